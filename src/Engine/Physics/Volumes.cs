using LaneRunner.Engine.Physics.Geometry;

namespace LaneRunner.Engine.Physics;

/// <summary>Questions about the running volumes, triggers included, as they stand at this moment.</summary>
public static class Volumes
{
    private static VolumeRegistry Registry => World.Current.System<VolumeRegistry>();

    /// <summary>Finds the first volume that a ray enters. One that the ray starts inside doesn't count.</summary>
    public static bool Raycast(Ray ray, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == Vector3.Zero)
            return false;

        bool found = false;
        var region = float.IsFinite(length)
            ? Bounds.Around(ray.Origin, ray.PointAt(length)).Grown(TriangleTree.RayMargin)
            : Everywhere;
        foreach (var volume in Registry.Running)
        {
            if (
                layers.Contains(volume.Owner.Layer)
                && volume.Bounds.Intersects(region)
                && volume.Bounds.Grown(TriangleTree.RayMargin).Raycast(ray, out _)
                && volume.Raycast(ray, ref length, out var normal)
            )
                (found, hit) = (true, new RayHit(volume, ray.PointAt(length), normal, length));
        }
        return found;
    }

    /// <inheritdoc cref="Raycast(Ray, float, LayerMask, out RayHit)"/>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        out RayHit hit
    ) => Raycast(new Ray(origin, direction), length, layers, out hit);

    /// <summary>Whether a ray enters any volume.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask layers) =>
        Raycast(origin, direction, length, layers, out _);

    /// <summary>A ray from one point as far as another.</summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask layers, out RayHit hit) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layers, out hit);

    /// <summary>The volumes that reach into a sphere.</summary>
    public static List<Volume> InSphere(Vector3 center, float radius, LayerMask layers)
    {
        List<Volume> found = [];
        CollectInSphere(center, radius, layers, found);
        return found;
    }

    /// <summary>As <see cref="InSphere"/>, appending to a list that the caller reuses.</summary>
    public static void CollectInSphere(Vector3 center, float radius, LayerMask layers, List<Volume> found)
    {
        var sphere = Convex.Sphere(center, radius);
        var region = sphere.Bounds;
        foreach (var volume in Registry.Running)
        {
            if (
                layers.Contains(volume.Owner.Layer)
                && volume.Bounds.Intersects(region)
                && volume.IsTouchedBy(sphere, Vector3.Zero, out _)
            )
                found.Add(volume);
        }
    }

    private static Bounds Everywhere =>
        Bounds.FromMinMax(Vector3.One * float.MinValue, Vector3.One * float.MaxValue);
}
