/*
 * Builds a world-space sphere whose radius is multiplied by the largest absolute axis scale: scale
 * (1, -3, 2) triples it.
 */
using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>A sphere.</summary>
public sealed class SphereVolume : RoundVolume
{
    private protected override Convex BuildHull()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        return Convex.Sphere(
            Owner.TransformPoint(Center),
            Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
        );
    }
}
