namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Eases the game's time scale towards a target.</summary>
public sealed class TimeScaleManager : Script
{
    public static TimeScaleManager? instance { get; private set; }

    public bool isStart;
    public float targetScale;

    /// <summary>The share of the remaining way that each frame covers.</summary>
    public float tweenTime;

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        if (!isStart)
            return;

        Time.Scale = Scalar.Lerp(Time.Scale, targetScale, tweenTime);
        isStart = Time.Scale != targetScale;
    }

    public void TweenTo(float scale, float rate)
    {
        targetScale = scale;
        tweenTime = rate;
        isStart = true;
    }

    public void Reset(bool tween)
    {
        if (tween)
            TweenTo(1f, rate: 1f);
        else
            Time.Scale = 1f;
    }
}
