namespace LaneRunner.Engine.Animation;

/// <summary>Binds clips to the joints of one figure and blends them into a pose.</summary>
internal sealed class Rig
{
    // Clones take these over: the copy of a figure in mid-stride can't read its rest pose off its joints.
    private readonly List<RigChannel> channels = [];

    [NotCloned]
    private Dictionary<Clip, RigChannel?[]>? bindings;

    public static SceneObject? FindJoint(SceneObject figure, string joint) =>
        joint.Length == 0 ? figure : figure.Find(joint) ?? FindBelowChildren(figure, joint);

    /// <summary>Gives a clip a share in the next pose. What the shares leave of 1 goes to the rest pose.</summary>
    public void Add(SceneObject figure, Clip clip, float phase, float share)
    {
        bindings ??= [];
        if (!bindings.TryGetValue(clip, out RigChannel?[]? bound))
            bindings[clip] = bound = Bind(figure, clip);

        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Add(clip.Tracks[i].At(phase), clip.IsAbsolute, share);
    }

    /// <summary>Remembers the pose as it stands, to fade out of it.</summary>
    public void Hold()
    {
        foreach (RigChannel channel in channels)
            channel.Held = channel.IsPosed && channel.Joint != null ? channel.Read() : null;
    }

    public void AddHeld(float share)
    {
        foreach (RigChannel channel in channels)
        {
            if (channel.Held is { } held)
                channel.Add(held, share);
        }
    }

    public void Apply()
    {
        // By index: showing a joint runs hooks, which may bind further clips.
        for (int i = 0; i < channels.Count; i++)
            channels[i].Apply();
    }

    private RigChannel?[] Bind(SceneObject figure, Clip clip) =>
        [
            .. clip.Tracks.Select(track =>
                FindJoint(figure, track.Joint) is { } joint ? ChannelOf(joint, track) : null
            ),
        ];

    private RigChannel ChannelOf(SceneObject joint, ClipTrack track)
    {
        RigChannel? channel = channels.Find(known =>
            known.Joint == joint && known.Kind == track.Kind && known.Property == track.Property
        );
        if (channel is not null)
            return channel;

        channel = new RigChannel
        {
            Joint = joint,
            Kind = track.Kind,
            Property = track.Property,
        };
        channel.Rest = channel.Read();
        channels.Add(channel);
        return channel;
    }

    private static SceneObject? FindBelowChildren(SceneObject parent, string joint) =>
        parent.Children.Select(child => FindJoint(child, joint)).FirstOrDefault(found => found != null);
}
