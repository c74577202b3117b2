namespace LaneRunner.Engine.Physics;

/// <summary>Where a ray met a volume, in world space.</summary>
public readonly record struct RayHit(Volume Volume, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object of the volume's body, or the volume's own object if it has no body.</summary>
    public SceneObject Target => Volume.Body?.Owner ?? Volume.Owner;
}
