using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>A capsule along its object's y axis.</summary>
public class CapsuleVolume : RoundVolume
{
    /// <summary>From tip to tip. At less than twice the radius the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Reshape(out field, value);
    } = 2f;

    private protected virtual Vector3 Axis => Owner.Up;

    private protected sealed override Convex BuildHull()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfSpine = MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return Convex.Capsule(Owner.TransformPoint(Center), Axis * halfSpine, radius);
    }
}
