namespace LaneRunner.Game.UI.Run;

/// <summary>Where a model or its picture stands in a view: local position, Euler turn in degrees, uniform scale.</summary>
public sealed class PosInfo
{
    public float size = 1;
    public Vector3 pos;
    public Vector3 rotate;
}
