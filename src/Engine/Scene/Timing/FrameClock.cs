namespace LaneRunner.Engine.Scene;

/// <summary>A world's clocks, in seconds. They move only when the host steps the world.</summary>
internal sealed class FrameClock
{
    /// <summary>After a stall the game slows down instead of leaping ahead.</summary>
    private const float LongestFrame = 1f / 3f;

    /// <summary>Keeps rounding from costing a wait one more frame.</summary>
    private const double Slack = 1e-6;

    private double fixedDebt;
    private float frameDelta;

    public double Scaled { get; private set; }
    public double Real { get; private set; }
    public double SceneLoadedAt { get; set; }
    public int Frame { get; private set; }
    public float Scale { get; set; } = 1f;
    public float RealDelta { get; private set; }
    public bool InFixedStep { get; private set; }
    public float Delta => InFixedStep ? Time.FixedDelta : frameDelta;

    public double ScaledAfter(float seconds) => Scaled + seconds - Slack;

    public double RealAfter(float seconds) => Real + seconds - Slack;

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        Real += realSeconds;
        frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        Scaled += frameDelta;
        fixedDebt += frameDelta;
    }

    /// <summary>Counts a frame in which neither of the game's clocks moves.</summary>
    public void Hold(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = 0f;
    }

    /// <summary>Begins the next fixed step of this frame, if one is due.</summary>
    public bool NextFixedStep()
    {
        InFixedStep = fixedDebt + Slack >= Time.FixedDelta;
        if (InFixedStep)
            fixedDebt -= Time.FixedDelta;
        return InFixedStep;
    }
}
