namespace LaneRunner.Engine.Scene;

/// <summary>The current world's time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Game time since launch, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Clock.Scaled;

    /// <summary>Game time since the last frame; within a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Time since launch, whatever the scale. It stands still within a frame.</summary>
    public static float Real => (float)Clock.Real;

    public static float RealDelta => Clock.RealDelta;
    public static float SinceSceneLoad => (float)(Clock.Scaled - Clock.SceneLoadedAt);
    public static int Frame => Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on. At 0 frame hooks go on and waits stop.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0f, value);
    }

    private static FrameClock Clock => World.Current.Clock;
}
