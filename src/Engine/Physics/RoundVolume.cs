using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>A sphere or a capsule. It stays round when its object is stretched, and takes the largest scale.</summary>
public abstract class RoundVolume : Volume
{
    private protected RoundVolume() { }

    public Vector3 Center
    {
        get;
        set => Reshape(out field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(out field, value);
    } = 0.5f;

    internal sealed override bool Raycast(Ray ray, ref float distance, out Vector3 normal)
    {
        normal = default;
        var spine = Hull.Spine;
        float radius = Hull.Radius;
        if (Vector3.Distance(ray.Origin, spine.ClosestPoint(ray.Origin)) <= radius)
            return false;

        float entry = MathF.Min(
            Entry(ray.Origin - spine.Start, ray.Direction, radius),
            Entry(ray.Origin - spine.End, ray.Direction, radius)
        );

        // Seen along the spine, the side is a circle too.
        float side = Entry(
            Vector3.ProjectOnPlane(ray.Origin - spine.Start, spine.Along),
            Vector3.ProjectOnPlane(ray.Direction, spine.Along),
            radius
        );
        if (side < entry && spine.ClosestFraction(ray.PointAt(side)) is > 0f and < 1f)
            entry = side;
        if (float.IsInfinity(entry) || entry > distance)
            return false;

        distance = entry;
        normal = (ray.PointAt(entry) - spine.ClosestPoint(ray.PointAt(entry))).Normalized;
        return true;
    }

    internal sealed override void CollectSurfaces(in Bounds region, Vector3 origin, List<Surface> surfaces)
    {
        var (start, end) = Hull.Spine;
        surfaces.Add(new(new Triangle(start - origin, end - origin, end - origin), Hull.Radius));
    }

    /// <summary>When a moving point first comes within a radius of the origin; infinity if it never does.</summary>
    private static float Entry(Vector3 start, Vector3 velocity, float radius)
    {
        float nearest = -Vector3.Dot(start, velocity) / velocity.LengthSquared;
        float spare = radius * radius - (start + velocity * nearest).LengthSquared;
        float entry = nearest - MathF.Sqrt(spare / velocity.LengthSquared);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
