namespace LaneRunner.Engine.Rendering;

/// <summary>Where a camera stands and what it takes in, at one moment.</summary>
public readonly struct Viewpoint
{
    // At depth z the view reaches (halfSize + z * slope) to either side: one of the two is zero.
    private readonly Vector2 halfSize;
    private readonly Vector2 slope;
    private readonly float near;
    private readonly float far;

    private Viewpoint(
        Vector3 position,
        Quaternion rotation,
        float near,
        float far,
        Vector2 halfSize,
        Vector2 slope
    )
    {
        (this.near, this.far, this.halfSize, this.slope) = (near, far, halfSize, slope);
        Position = position;
        Right = rotation * Vector3.Right;
        Up = rotation * Vector3.Up;
        Forward = rotation * Vector3.Forward;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic => slope.Y == 0;

    /// <summary>From the world to the camera's own space, which looks along +z.</summary>
    public Matrix View =>
        Matrix.FromAxes(Right, Up, Forward, Vector3.Zero).Transposed * Matrix.Translate(-Position);

    public Matrix Projection =>
        IsOrthographic
            ? Matrix.Orthographic(-halfSize.X, halfSize.X, -halfSize.Y, halfSize.Y, near, far)
            : Matrix.Perspective(
                2 * MathF.Atan(slope.Y) * Scalar.RadiansToDegrees,
                slope.X / slope.Y,
                near,
                far
            );

    /// <summary>The field of view is vertical, in degrees; the aspect is width over height.</summary>
    public static Viewpoint Perspective(
        Vector3 position,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        float near,
        float far
    )
    {
        float slope = MathF.Tan(Scalar.Clamp(fieldOfView, 1, 179) * Scalar.DegreesToRadians / 2);
        return new(position, rotation, near, far, Vector2.Zero, new Vector2(slope * aspect, slope));
    }

    public static Viewpoint Orthographic(
        Vector3 position,
        Quaternion rotation,
        float halfHeight,
        float aspect,
        float near,
        float far
    ) => new(position, rotation, near, far, new Vector2(halfHeight * aspect, halfHeight), Vector2.Zero);

    /// <summary>(0, 0) is the bottom left of the view and (1, 1) its top right; z is the depth.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = ToLocal(point);
        var reach = ReachAt(local.Z);
        return reach.Y == 0
            ? default
            : new Vector3(0.5f + 0.5f * local.X / reach.X, 0.5f + 0.5f * local.Y / reach.Y, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var side = Vector2.Scale(point.XY * 2 - Vector2.One, ReachAt(point.Z));
        return Position + Right * side.X + Up * side.Y + Forward * point.Z;
    }

    /// <summary>The line of sight through a point of the view, from the near plane on.</summary>
    public Ray RayThrough(Vector2 point)
    {
        var side = Vector2.Scale(point * 2 - Vector2.One, slope);
        var origin = ViewportToWorld(new Vector3(point.X, point.Y, near));
        return new Ray(origin, Forward + Right * side.X + Up * side.Y);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False only when the box is surely out of view once it is bent; see <see cref="Bend.Curvature"/>.</summary>
    public bool Sees(in Bounds box, Vector2 curvature = default)
    {
        var centre = ToLocal(box.Center);
        var extents = box.Extents;
        float thickness = Vector3.Dot(extents, Vector3.Abs(Forward));
        float nearest = MathF.Max(centre.Z - thickness, near);
        float farthest = MathF.Min(centre.Z + thickness, far);
        if (nearest > farthest)
            return false;

        var reach = ReachAt(centre.Z);
        var nearShift = curvature * (nearest * nearest);
        var farShift = curvature * (farthest * farthest);
        var least = centre.XY + Vector2.Min(nearShift, farShift);
        var most = centre.XY + Vector2.Max(nearShift, farShift);
        return least.X - Radius(Right - Forward * slope.X) <= reach.X
            && most.X + Radius(Right + Forward * slope.X) >= -reach.X
            && least.Y - Radius(Up - Forward * slope.Y) <= reach.Y
            && most.Y + Radius(Up + Forward * slope.Y) >= -reach.Y;

        float Radius(Vector3 direction) => Vector3.Dot(extents, Vector3.Abs(direction));
    }

    /// <summary>Half the width and half the height of the view at a depth.</summary>
    public Vector2 ReachAt(float depth) => halfSize + slope * depth;

    /// <summary>The way in which a band along a direction must spread at a point, to face the camera.</summary>
    public Vector3 SideOf(Vector3 point, Vector3 direction) =>
        Vector3.Cross(IsOrthographic ? Forward : point - Position, direction).Normalized;

    private Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
