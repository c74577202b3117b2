namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Marks the object of a run world that stands for its Bézier paths.</summary>
public sealed class BezierCurveManager : Script
{
    private static BezierCurveManager? instance;

    public static BezierCurveManager? Instance =>
        instance = instance.OrNull() ?? Scenes.Find("Managers/BezierCurveManager")?.Get<BezierCurveManager>();

    protected override void OnWake() => instance = this;
}
