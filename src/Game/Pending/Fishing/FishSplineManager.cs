namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The reference swim paths.</summary>
public sealed class FishSplineManager : Script
{
    public static FishSplineManager? instance;

    public TolvaneSpline?[] spline = [];

    /// <summary>The path of that id; none, with an error line, when there is none.</summary>
    public TolvaneSpline? GetSplinePointList(int id) => id >= 0 && id < spline.Length ? spline[id] : null;

    protected override void OnWake() => instance = this;
}
