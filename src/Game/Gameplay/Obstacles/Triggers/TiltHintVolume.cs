namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// A mode volume that, on the first entry of an installation, shows the tilt hint and takes it away after
/// the player has tilted three times.
/// </summary>
public abstract class TiltHintVolume : PlayerModeVolume
{
    private const float TiltGain = 2f;
    private const float TiltStep = 0.2f;
    private const int ShakesToDismiss = 2;

    /// <summary>The tilt hint is on screen.</summary>
    public bool isTutorial;
    public float curHoriz;

    /// <summary>Tilt changes seen while the hint shows.</summary>
    public int shakeCount;

    /// <summary>The plain preference that says that the hint was shown.</summary>
    protected abstract string FirstTimeKey { get; }

    /// <summary>The hint has not been shown on this installation.</summary>
    public bool isFirstBalance
    {
        get => Preferences.GetInt(FirstTimeKey, 0) == 0;
        set => Preferences.SetInt(FirstTimeKey, value ? 0 : 1);
    }

    private static float Tilt => Controls.Tilt.X != 0f ? TiltGain * Controls.Tilt.X : Controls.Horizontal;

    /// <summary>Shows the hint on the first entry; leaving the mode takes away whatever hint is up.</summary>
    protected void ShowHintOnce(bool entering)
    {
        TutorialManager? tutorial = TutorialManager.instance.OrNull();
        if (isFirstBalance && tutorial != null)
        {
            tutorial.ShowTutorial(Gesture.River, null);
            curHoriz = Tilt;
            isFirstBalance = false;
            isTutorial = true;
        }

        if (!entering)
            tutorial?.hideCurTutorialTip();
    }

    protected override void OnUpdate()
    {
        if (!isTutorial)
            return;

        float tilt = Tilt;
        if (MathF.Abs(tilt - curHoriz) <= TiltStep)
            return;

        curHoriz = tilt;
        shakeCount++;
        if (shakeCount > ShakesToDismiss && TutorialManager.instance.OrNull() is { } tutorial)
        {
            tutorial.hideCurTutorialTip();
            isTutorial = false;
        }
    }
}
