using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Physics;

/// <summary>Finds the pairs of volumes that touch now, or touched on their way since the last frame.</summary>
internal sealed class ContactFinder
{
    /// <summary>Units a second. Whatever seems faster was put in its new place, and swept nothing.</summary>
    private const float FastestSweep = 300f;

    private const float ShortestFrame = 1f / 60f;

    private readonly List<Candidate> candidates = [];

    // Apart from the candidates, so that the inner loop runs through little memory.
    private readonly List<Bounds> sweptBounds = [];
    private readonly List<(Contact Contact, float Time)> found = [];
    private float lastFrameSeconds;

    /// <summary>The contacts in the order in which they came about. The list is reused by the next call.</summary>
    public List<(Contact Contact, float Time)> Find(VolumeRegistry registry, HashSet<Contact> ongoing)
    {
        Survey(registry);
        found.Clear();
        var all = CollectionsMarshal.AsSpan(candidates);
        var bounds = CollectionsMarshal.AsSpan(sweptBounds);
        for (int i = 0; i < all.Length; i++)
        {
            if (!all[i].Seeks)
                continue;

            var layers = registry.LayersMeeting(all[i].Volume.Owner.Layer);
            for (int j = 0; j < all.Length; j++)
            {
                // Two seekers come across each other twice.
                if (
                    bounds[i].Intersects(bounds[j])
                    && !(j <= i && all[j].Seeks)
                    && MayReport(all[i], all[j], layers)
                )
                    Examine(all[i], all[j], ongoing);
            }
        }

        found.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return found;
    }

    private void Survey(VolumeRegistry registry)
    {
        // The movement to be judged was made in the frame before this one.
        float longestSweep = FastestSweep * MathF.Max(lastFrameSeconds, ShortestFrame);
        lastFrameSeconds = Time.Delta;

        candidates.Clear();
        sweptBounds.Clear();
        foreach (var volume in registry.Running)
        {
            var position = volume.Owner.Position;
            var motion = position - volume.SweepStart;
            volume.SweepStart = position;

            var bounds = volume.Bounds;
            if (!(motion?.LengthSquared <= longestSweep * longestSweep))
                motion = null;
            else if (motion.Value != Vector3.Zero)
                bounds = bounds.Including(bounds.Moved(-motion.Value));

            candidates.Add(new(volume, volume.Body, motion));
            sweptBounds.Add(bounds);
        }
    }

    private static bool MayReport(in Candidate seeker, in Candidate other, LayerMask layers) =>
        (seeker.Volume.IsTrigger || other.Volume.IsTrigger)
        && layers.Contains(other.Volume.Owner.Layer)
        && seeker.Volume.Owner != other.Volume.Owner
        && (seeker.Body is null || seeker.Body != other.Body);

    private void Examine(Candidate mover, Candidate target, HashSet<Contact> ongoing)
    {
        // Only the target can be a mesh; of two meshes, the seeker counts as its box.
        if (mover.Volume is MeshVolume && target.Volume is not MeshVolume)
            (mover, target) = (target, mover);

        // A contact that has begun is not swept, or it would outlast the parting by a frame.
        var contact = new Contact(mover.Volume, target.Volume);
        var motion = ongoing.Contains(contact)
            ? Vector3.Zero
            : (mover.Motion - target.Motion) ?? Vector3.Zero;
        if (target.Volume.IsTouchedBy(mover.Volume.Hull, motion, out float time))
            found.Add((contact, time));
    }

    /// <summary>A volume in this frame. It has no motion if it has only just appeared where it is.</summary>
    private readonly record struct Candidate(Volume Volume, Body? Body, Vector3? Motion)
    {
        public bool Seeks { get; } = Body is not null || Volume is CapsuleMover;
    }
}
