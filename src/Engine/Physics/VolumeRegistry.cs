/*
 * Keeps a world's running volumes in a gapless list and, on each step, passes contacts from the
 * finder to the reporter, whose ongoing contacts feed the next search. A volume's Slot must equal
 * its index in that list, which Add and Remove maintain.
 */
using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Physics;

/// <summary>A world's running volumes and its layer matrix.</summary>
internal sealed class VolumeRegistry : WorldSystem
{
    private readonly List<Volume> running = [];
    private readonly LayerMask[] separated = new LayerMask[Layer.Capacity];
    private readonly ContactFinder finder = new();
    private readonly ContactReporter reporter = new();
    private long lastSerial;

    public override FramePhase Phase => FramePhase.Physics;

    /// <summary>Valid until a volume starts or stops running.</summary>
    public ReadOnlySpan<Volume> Running => CollectionsMarshal.AsSpan(running);

    /// <summary>Changes whenever a body comes or goes.</summary>
    public int BodiesVersion { get; set; }

    public LayerMask LayersMeeting(Layer layer) => ~separated[layer.Index];

    public void Separate(Layer a, Layer b)
    {
        separated[a.Index] |= b;
        separated[b.Index] |= a;
    }

    public void Add(Volume volume)
    {
        (volume.Slot, volume.Serial) = (running.Count, ++lastSerial);
        running.Add(volume);
    }

    public void Remove(Volume volume)
    {
        // The last volume fills the gap, so order is not kept: removing slot 1 of four moves slot
        // 3 there and updates its Slot.
        var last = running[^1];
        running[volume.Slot] = last;
        last.Slot = volume.Slot;
        running.RemoveAt(running.Count - 1);
        volume.Serial = 0;
    }

    public override void Step() => reporter.Report(finder.Find(this, reporter.Ongoing));
}
