namespace LaneRunner.Game.UI.Framework;

/// <summary>Blinks a number of times, and reports its finish only after the last.</summary>
public sealed class WexoFlickerAnima : WexoAlphaAnima
{
    public int times = 3;

    /// <summary>Counts the fades out and ends hidden, where otherwise it counts those in and ends shown.</summary>
    public bool startAtIntro;

    private int curTimes;

    protected override void onAnimationEnd()
    {
        bool isShown = mStatus == AnimaStatus.SHOW;
        if (isShown != startAtIntro && ++curTimes >= times)
            curTimes = 0;
        else if (isShown)
            startOutro();
        else
            startIntro();
    }
}
