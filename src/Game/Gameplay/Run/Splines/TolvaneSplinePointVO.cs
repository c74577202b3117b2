namespace LaneRunner.Game.Gameplay.Run;

/// <summary>An anchor of a Bézier chain, or a control point beside one.</summary>
public sealed class TolvaneSplinePointVO
{
    public bool isControl;
    public Vector3 pos;
    public Quaternion quat;
    public Vector3 scale;

    /// <summary>For an anchor, the sum of the straight distances from the first one.</summary>
    public float distance;

    /// <summary>For an anchor, when the curve passes it.</summary>
    public float time;

    /// <summary>An empty control point.</summary>
    public TolvaneSplinePointVO() => isControl = true;

    /// <summary>An anchor with a node's pose.</summary>
    public TolvaneSplinePointVO(SceneObject node) =>
        (pos, quat, scale) = (node.Position, node.Rotation, node.LocalScale);

    public TolvaneSplinePointVO(TolvaneSplinePointVO other)
    {
        (pos, quat, scale) = (other.pos, other.quat, other.scale);
        (isControl, distance, time) = (other.isControl, other.distance, other.time);
    }
}
