namespace LaneRunner.Engine.Animation;

/// <summary>A component that poses the joints under its object with clips, and gets their events sent.</summary>
public abstract class ClipDriver : Component, IClipSource
{
    private protected ClipDriver() { }

    [Cloned]
    private protected Rig Rig { get; } = new();

    private protected Queue<ClipEvent> DueEvents { get; } = [];

    /// <summary>Every clip that this driver can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>
    /// Works out the tracks of every clip that the drivers and the other sources here and beneath may play, shown
    /// or not, so that none is worked out while the scene runs.
    /// </summary>
    public static void PrepareAll(SceneObject root)
    {
        foreach (Clip clip in ClipsUnder(root))
            clip.Prepare();
    }

    /// <summary>
    /// A routine that works out those of the clips that are not yet worked out, a few in each frame: until the
    /// frame's share of real time is spent, and at least one. A clip that plays before its turn is worked out then.
    /// </summary>
    public static IEnumerator<Wait> WorkOut(IEnumerable<Clip> clips, double millisecondsPerFrame)
    {
        Clip[] due = [.. clips.Where(clip => !clip.IsWorkedOut).Distinct()];
        var budget = new FrameBudget(millisecondsPerFrame);
        foreach (Clip clip in due)
        {
            clip.Prepare();
            if (!budget.Spent)
                continue;

            yield return Wait.Frame;
            budget.Restart();
        }
    }

    /// <summary>Every clip that the sources here and beneath name, shown or not; a shared clip may come twice.</summary>
    public static IEnumerable<Clip> ClipsUnder(SceneObject root) =>
        root.GetAllInChildren<IClipSource>(includeInactive: true).SelectMany(source => source.Clips);

    /// <summary>Moves on and poses the figure now. The engine does this once a frame; 0 only poses.</summary>
    public abstract void Advance(float seconds);

    protected override void OnEnable() => Owner.World.System<AnimationSystem>().Add(this);

    /// <summary>Called last in a step, so that receivers see the new pose and may start other clips.</summary>
    private protected void SendDueEvents()
    {
        while (DueEvents.TryDequeue(out ClipEvent? due))
        {
            switch (due.Reach)
            {
                case ClipEventReach.Upwards:
                    Owner.SendUpwards(due.Method, due.Argument);
                    break;
                case ClipEventReach.Holder:
                    Owner.Parent?.Send(due.Method, due.Argument);
                    break;
                default:
                    Owner.Send(due.Method, due.Argument);
                    break;
            }
        }
    }

    /// <summary>The factor by which the other clips' shares shrink while one rises to the full share.</summary>
    private protected static float FadeFactor(ref float secondsLeft, float seconds)
    {
        float before = secondsLeft;
        secondsLeft = MathF.Max(0f, before - seconds);
        return before > 0f ? secondsLeft / before : 0f;
    }
}
