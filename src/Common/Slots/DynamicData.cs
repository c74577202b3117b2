namespace LaneRunner.Common;

/// <summary>The running totals of the current run.</summary>
public static class DynamicData
{
    private static Disguised runTime = new();
    private static Disguised runDistance = new();
    private static Disguised runScore = new();
    private static Disguised usePropTime = new();

    /// <summary>Seconds since the run began.</summary>
    public static float RunTime
    {
        get => runTime.Float;
        set => runTime.Float = value;
    }

    /// <summary>Metres along the road.</summary>
    public static float RunDistance
    {
        get => runDistance.Float;
        set => runDistance.Float = value;
    }

    public static float RunScore
    {
        get => runScore.Float;
        set => runScore.Float = value;
    }

    /// <summary>Seconds spent under the power of a prop.</summary>
    public static float UsePropTime
    {
        get => usePropTime.Float;
        set => usePropTime.Float = value;
    }

    public static void Clear() => RunTime = RunDistance = RunScore = UsePropTime = 0;
}
