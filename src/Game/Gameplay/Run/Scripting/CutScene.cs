namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Marks a cut-scene's state machine, which leaves for its ending on the event "Skip". The skip button reaches the
/// playing ones through the run's "Control" object.
/// </summary>
public sealed class CutScene : Script
{
    public const string SkipEvent = "Skip";

    private static readonly List<CutScene> Playing = [];

    public StateMachine machine;

    /// <summary>Takes every playing cut-scene to its ending.</summary>
    public static void SkipPlaying()
    {
        foreach (CutScene scene in Playing.ToArray())
            scene.machine.Raise(SkipEvent);
    }

    protected override void OnEnable() => Playing.Add(this);

    protected override void OnDisable() => Playing.Remove(this);
}
