namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The start or the end of the stretch where the boat drops: at the start time slows down and then rushes
/// (to 3.05 times), and the end brings it back to normal. Lay them in pairs.
/// </summary>
public sealed class StartFalloff : Script
{
    public bool isFalloff = true;

    /// <summary>The speed at which the boat falls.</summary>
    public float speed = 1.2f;

    /// <summary>The progress of the current half of the time effect, from 0 to 1.</summary>
    public float upTime;

    // One effect for the whole run: the end of the drop is another volume than its start.
    private static Routine? slowTime;

    /// <summary>The time effect of a drop is under way.</summary>
    public static bool IsSlowing => slowTime is { IsDone: false };

    protected override void OnContact(Volume other)
    {
        if (GameControl.instance.OrNull()?.rowingBoatControl.OrNull() is not { } boat)
            return;

        boat.StartFalloff(isFalloff, speed);
        if (isFalloff)
        {
            // A second collider, or a second volume, must not stack another effect: two would reach 0.
            if (!IsSlowing)
                slowTime = StartRoutine(SlowTime());
            return;
        }

        slowTime?.Stop();
        slowTime = null;
        Time.Scale = 1f;
        CameraFollowSc.self.OrNull()?.StopSpeedEffect();
    }

    private IEnumerator<Wait> SlowTime()
    {
        for (upTime = 0f; upTime < 1f; )
        {
            upTime += 0.05f;
            Time.Scale -= 0.025f;
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(0.3f);
        for (upTime = 0f; upTime < 1f; )
        {
            upTime += 0.02f;
            Time.Scale += 0.05f;
            yield return Wait.Seconds(0.015f);
        }
    }
}
