namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Wipes its object's trail each time the object is shown again, so that a pooled effect does not draw a streak
/// from where it was last used.
/// </summary>
public sealed class RendererClear : Script
{
    private const float RegrowDelay = 0.04f;
    private const float ShortestTrail = 0.1f;

    public TrailDrawer? rend;

    /// <summary>The trail's length in seconds, as the template made it.</summary>
    public float time;

    protected override void OnWake()
    {
        rend = Get<TrailDrawer>();
        if (rend is null)
            IsEnabled = false;
        else
            time = rend.Seconds;
    }

    protected override void OnEnable()
    {
        if (rend.OrNull() is not { } trail)
            return;

        trail.Seconds = 0;
        StopRoutines();
        StartRoutine(Regrow());
    }

    private IEnumerator<Wait> Regrow()
    {
        yield return Wait.Seconds(RegrowDelay);
        if (rend.OrNull() is { Seconds: < ShortestTrail } trail)
            trail.Seconds = time;
    }
}
