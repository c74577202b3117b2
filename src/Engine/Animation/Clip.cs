using LaneRunner.Engine.Tweening;

namespace LaneRunner.Engine.Animation;

/// <summary>
/// A named motion of the joints under one object. Moments are phases from 0 to 1. Values are relative
/// to each joint's rest pose, so figures of different build can share a clip. Finish it before it plays.
/// </summary>
public sealed class Clip : IAsset
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    /// <summary>Tracks that are worked out only when they are first needed.</summary>
    private Action<Clip>? pending;

    public Clip(string name, float seconds, ClipWrap wrap = ClipWrap.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        Wrap = wrap == ClipWrap.Default ? ClipWrap.Once : wrap;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ClipWrap Wrap { get; }

    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<ClipTrack> Tracks => Filled().tracks;

    internal bool IsAbsolute { get; private set; }

    /// <summary>Whether no tracks are left for later: playing, copying or preparing the clip costs nothing more.</summary>
    public bool IsWorkedOut => pending is null;

    /// <summary>Offsets a joint from its rest position.</summary>
    /// <param name="joint">A path, the name of a descendant at any depth, or "" for the object itself.</param>
    /// <param name="keys">The offsets.</param>
    public Clip Move(string joint, params ClipKey[] keys) => Move(joint, Through(keys));

    public Clip Move(string joint, Func<float, Vector3> atPhase) =>
        With(new ClipTrack(joint, TrackKind.Position, null, atPhase));

    /// <summary>Turns a joint by Euler angles. They blend as numbers, so 0 to 720 is two full turns.</summary>
    public Clip Turn(string joint, params ClipKey[] keys) => Turn(joint, Through(keys));

    public Clip Turn(string joint, Func<float, Vector3> atPhase) =>
        With(new ClipTrack(joint, TrackKind.Rotation, null, atPhase));

    /// <summary>Multiplies a joint's rest scale.</summary>
    public Clip Scale(string joint, params ClipKey[] keys) => Scale(joint, Through(keys));

    public Clip Scale(string joint, Func<float, Vector3> atPhase) =>
        With(new ClipTrack(joint, TrackKind.Scale, null, atPhase));

    /// <summary>Sets a number, such as an image's alpha. Its values are never relative.</summary>
    public Clip Drive(string joint, ClipProperty property, params ClipKey[] keys) =>
        With(new ClipTrack(joint, TrackKind.Property, property, Through(keys)));

    public Clip Drive(string joint, ClipProperty property, Func<float, float> atPhase) =>
        With(new ClipTrack(joint, TrackKind.Property, property, phase => Vector3.One * atPhase(phase)));

    /// <summary>Switches a joint on and off. The first key also holds before its phase.</summary>
    public Clip Show(string joint, params (float Phase, bool IsShown)[] keys) =>
        Drive(
            joint,
            ClipProperty.Active,
            [
                .. keys.Select(key => new ClipKey(
                    key.Phase,
                    key.IsShown ? Vector3.One : Vector3.Zero,
                    Ease.Step
                )),
            ]
        );

    /// <summary>Sends a message to the animated object whenever the clip passes a phase.</summary>
    public Clip Call(float phase, string method, object? argument = null) =>
        Add(new ClipEvent(phase, method, argument));

    /// <summary>Sends a message to the animated object and to each of its parents whenever the clip passes a phase.</summary>
    public Clip CallUpwards(float phase, string method, object? argument = null) =>
        Add(new ClipEvent(phase, method, argument, ClipEventReach.Upwards));

    /// <summary>
    /// Sends a message to the object that holds the animated one whenever the clip passes a phase, and to none
    /// further up, whose namesakes are no concern of the model's.
    /// </summary>
    public Clip CallHolder(float phase, string method, object? argument = null) =>
        Add(new ClipEvent(phase, method, argument, ClipEventReach.Holder));

    private Clip Add(ClipEvent message)
    {
        if (message.Phase is < 0f or > 1f)
            throw new ArgumentOutOfRangeException("phase", message.Phase, "A phase lies between 0 and 1.");

        events.Insert(events.Count(other => other.Phase <= message.Phase), message);
        return this;
    }

    /// <summary>Makes the values local poses in their own right, as a camera path wants.</summary>
    public Clip Absolute()
    {
        IsAbsolute = true;
        return this;
    }

    /// <summary>The same motion under another name. Tracks added to the copy replace those it took over.</summary>
    public Clip Copy(string name, float? seconds = null, ClipWrap? wrap = null)
    {
        var copy = new Clip(name, seconds ?? Length, wrap ?? Wrap) { IsAbsolute = IsAbsolute };
        copy.tracks.AddRange(Filled().tracks);
        copy.events.AddRange(events);
        return copy;
    }

    /// <summary>The joints that a figure lacks. Playing passes over them, so this is for content checks.</summary>
    public IEnumerable<string> JointsMissingFrom(SceneObject figure) =>
        Filled()
            .tracks.Select(track => track.Joint)
            .Distinct()
            .Where(joint => Rig.FindJoint(figure, joint) == null);

    /// <summary>
    /// Leaves tracks that are costly to work out until the clip first plays, is copied or gains a track, so that
    /// a figure with many clips that are seldom played is quick to build.
    /// </summary>
    public Clip Later(Action<Clip> addTracks)
    {
        Filled().pending = addTracks;
        return this;
    }

    /// <summary>Works out now the tracks that were left for later, as a load does for what its scene will play.</summary>
    public void Prepare() => Filled();

    private Clip Filled()
    {
        if (pending is { } addTracks)
        {
            pending = null;
            using StepTimes.Scope step = StepTimes.Measure("working out clips");
            addTracks(this);
        }
        return this;
    }

    private Func<float, Vector3> Through(ClipKey[] keys) => new KeyedMotion(keys, Wrap == ClipWrap.Loop).At;

    private Clip With(ClipTrack track)
    {
        Filled();
        tracks.RemoveAll(old =>
            (old.Joint, old.Kind, old.Property) == (track.Joint, track.Kind, track.Property)
        );
        tracks.Add(track);
        return this;
    }
}
