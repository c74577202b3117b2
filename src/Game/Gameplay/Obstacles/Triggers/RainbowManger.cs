namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Takes the run onto the rainbow road and back, each time behind a white flash. On the rainbow road the
/// boat runs at a fixed speed and coin lines lay no chests or treats.
/// </summary>
public sealed class RainbowManger : Script
{
    private const string FlashRoutine = nameof(ShowWhiteFlash);
    private const float BlankSeconds = 3f;
    private const float SwitchAfterSeconds = 1f;
    private const float ExitInvincibleSeconds = 5f;

    public static RainbowManger? instance;

    /// <summary>The rainbow road last entered.</summary>
    public int RainbowRoadID;

    /// <summary>The flash under way leads onto the rainbow road, not off it.</summary>
    public bool openSpc;
    public bool isInRainbow;

    protected override void OnWake()
    {
        instance = this;
        isInRainbow = false;
    }

    /// <summary>Enters, or enters again: each entry lays the road ahead anew.</summary>
    public void EnterRainbowRoad(int rainbowId)
    {
        RainbowRoadID = rainbowId;
        isInRainbow = true;
        openSpc = true;
        StartRoutine(ShowWhiteFlash(), FlashRoutine);
    }

    /// <summary>Leaves, once: a second way out finds the run on the normal road already.</summary>
    public void ExitRainbowRoad()
    {
        if (!isInRainbow)
            return;

        openSpc = false;
        isInRainbow = false;
        Healthy.instance.OrNull()?.SetInvincible(ExitInvincibleSeconds);
        GroundManager.instance.groundType = GroundType.Normal;
        StartRoutine(ShowWhiteFlash(), FlashRoutine);
    }

    public IEnumerator<Wait> ShowWhiteFlash()
    {
        WexoUIInterface.instance.OrNull()?.ShowBlankView(BlankSeconds);
        yield return Wait.Seconds(SwitchAfterSeconds);
        GroundManager.instance.EnterRainbowRoad(openSpc);
    }
}
