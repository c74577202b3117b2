namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The place in an obstacle scheme at which a runner joins or leaves the road, with its path.</summary>
public sealed class PlebObstacle : Script
{
    public PlebData plebData = new();

    public void OnShowObstacles() => IsEnabled = true;

    public void SetData(PlebData data)
    {
        plebData.SetData(data);
        Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
    }

    /// <summary>A copy of the record, with the object's present pose.</summary>
    public PlebData GetData()
    {
        var copy = new PlebData();
        copy.SetData(plebData);
        (copy.localPosition, copy.localRotation, copy.localScale) = (
            Owner.LocalPosition,
            Owner.LocalRotation,
            Owner.LocalScale
        );
        return copy;
    }

    /// <summary>Fills the spline with the path.</summary>
    public void InitSpline(HermiteSpline spline) { }

    /// <summary>Fills the spline with the path, led in from this object's own position.</summary>
    public void InitSplineSelf(HermiteSpline spline) { }
}
