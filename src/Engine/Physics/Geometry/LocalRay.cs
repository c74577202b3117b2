namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>A ray of the world as an object sees it.</summary>
internal readonly struct LocalRay
{
    private readonly Matrix worldToLocal;

    public LocalRay(Ray ray, in Matrix worldToLocal)
    {
        this.worldToLocal = worldToLocal;
        var direction = worldToLocal.TransformVector(ray.Direction);
        Ray = new(worldToLocal.TransformPoint(ray.Origin), direction);
        Stretch = direction.Length;
    }

    public Ray Ray { get; }

    /// <summary>Local units for each world unit along the ray.</summary>
    public float Stretch { get; }

    /// <summary>False for an object that is scaled to nothing.</summary>
    public bool Exists => Stretch > 0f;

    public Vector3 NormalToWorld(Vector3 normal) =>
        worldToLocal.Transposed.TransformVector(normal / normal.Length).Normalized;
}
