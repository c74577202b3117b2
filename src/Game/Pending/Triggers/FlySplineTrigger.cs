namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume that ends a flight, or sets its height and the spline it follows.</summary>
public sealed class FlySplineTrigger : Script
{
    public bool stopFly;
    public float height = 10f;
    public bool useSpline;
    public SplineController? splineController;

    public void Init() => Owner.SetActive(true);
}
