namespace LaneRunner.Engine.Physics.Geometry;

/// <summary>
/// Moves an upright capsule among surfaces, in strides so short that its spine can't cross one. After each
/// stride floors lift it straight up, which keeps its pace on slopes and steps, and walls push it aside.
/// </summary>
internal ref struct CapsuleSlide(
    ReadOnlySpan<Surface> surfaces,
    float radius,
    float spineLength,
    float stepHeight,
    float slopeLimit
)
{
    /// <summary>A gap or an overlap that is too small to matter.</summary>
    public const float Slack = 0.02f;

    private const float Settled = 1e-4f;
    private const int MaxPushes = 8;

    /// <summary>The sine of the steepest angle away from a floor that still counts as following it.</summary>
    private const float AlongFloor = 0.02f;

    private readonly ReadOnlySpan<Surface> surfaces = surfaces;
    private readonly float leastFloorRise = MathF.Cos(slopeLimit * Scalar.DegreesToRadians);

    /// <summary>The capsule's lowest point, which starts at the origin.</summary>
    public Vector3 Foot { get; private set; }

    /// <summary>The normal of the floor that carries the capsule, if one does.</summary>
    public Vector3? Floor { get; private set; }

    private readonly float Stride => radius / 2f;

    /// <param name="floor">What <see cref="Floor"/> was after the move before.</param>
    public void Move(Vector3 motion, Vector3? floor)
    {
        // The capsule may have been placed in something, or something may have moved into it.
        float overlap = PushOut(motion);

        int strides = Scalar.CeilingToInt(motion.Length / Stride);
        for (int i = 0; i < strides; i++)
        {
            var before = Foot;
            floor = Floor ?? floor;
            Floor = null;
            Foot += motion / strides;

            // Wedged: going on would squeeze the capsule through.
            if (PushOut(motion) > MathF.Max(overlap, Slack))
                Foot = before;
        }

        if (Floor is not null)
            return;
        if (floor is { } normal && (motion.Y == 0f || Follows(motion, normal)))
            Descend(MathF.Max(stepHeight, Slack));
        else if (floor is null && motion.Y <= 0f)
            Descend(Slack);
    }

    private static bool Follows(Vector3 motion, Vector3 floor) =>
        Vector3.Dot(motion, floor) <= AlongFloor * motion.Length;

    /// <summary>Sets the capsule down on a floor that lies within reach beneath it.</summary>
    private void Descend(float reach)
    {
        var start = Foot;
        for (float drop = 0f; drop < reach; )
        {
            drop = MathF.Min(drop == 0f ? Slack : drop + Stride, reach);
            Foot = start + Vector3.Down * drop;
            PushOut(Vector3.Down);
            if (Floor is not null && Vector3.Distance(Foot.WithY(0f), start.WithY(0f)) < Slack)
                return;
            Floor = null;
        }
        Foot = start;
    }

    /// <summary>Frees the capsule, and returns how deep it is still stuck if that fails.</summary>
    private float PushOut(Vector3 motion)
    {
        float highestStep = Foot.Y + stepHeight;
        for (int pushes = 0; ; pushes++)
        {
            var (floor, wall) = FindPushes(highestStep);
            float depth = MathF.Max(floor.Distance, wall.Distance);
            if (depth <= Settled || pushes == MaxPushes)
                return depth;

            // Floors first, because lifting the capsule onto a step also frees it from the step's side.
            if (floor.Distance > Settled)
            {
                Foot += Vector3.Up * floor.Distance;
                if (Follows(motion, floor.Normal))
                    Floor = floor.Normal;
            }
            else
            {
                Foot += AwayFrom(wall);
            }
        }
    }

    /// <summary>A slope that is too steep pushes level, or running at it would climb it.</summary>
    private static Vector3 AwayFrom(Push wall)
    {
        var level = wall.Normal.WithY(0f);
        return wall.Normal.Y > 0f && level != Vector3.Zero
            ? level * (wall.Distance / level.LengthSquared)
            : wall.Normal * wall.Distance;
    }

    /// <summary>The strongest push of each kind; the weaker ones are mostly seams within the same surface.</summary>
    private readonly (Push Floor, Push Wall) FindPushes(float highestStep)
    {
        var spine = new Segment(Foot + Vector3.Up * radius, Foot + Vector3.Up * (radius + spineLength));
        var bounds = Bounds.FromMinMax(spine.Start, spine.End).Grown(radius);
        Push floor = default,
            wall = default;
        foreach (ref readonly var surface in surfaces)
        {
            if (!surface.Bounds.Intersects(bounds) || !Overlaps(surface, spine, out var point, out var push))
                continue;

            var face =
                surface.Normal == Vector3.Zero ? push.Normal : surface.Normal * Scalar.Sign(surface.Normal.Y);
            if (face.Y >= leastFloorRise && (push.Normal.Y >= leastFloorRise || point.Y <= highestStep))
                floor = Stronger(floor, new(face, LiftOnto(point, face, push)));
            else if (!surface.IsOneSided || Vector3.Dot(push.Normal, surface.Normal) >= 0f)
                wall = Stronger(wall, push);
        }
        return (floor, wall);
    }

    private readonly bool Overlaps(in Surface surface, in Segment spine, out Vector3 point, out Push push)
    {
        (point, var onSpine) = surface.Triangle.ClosestPoints(spine);
        var normal = (onSpine - point).Normalized;
        float depth = radius + surface.Radius - Vector3.Distance(onSpine, point);
        if (normal == Vector3.Zero)
        {
            // The spine itself is in the surface. Out through the front, and never down through a floor.
            bool isLevel = surface.Normal == Vector3.Zero || MathF.Abs(surface.Normal.Y) >= leastFloorRise;
            normal = isLevel ? Vector3.Up : surface.Normal;
        }

        point += normal * surface.Radius;
        push = new(normal, depth);
        return depth > 0f;
    }

    /// <summary>How far the capsule must rise to rest on a floor, or on a point of its edge.</summary>
    private readonly float LiftOnto(Vector3 point, Vector3 face, Push push)
    {
        const float SameDirection = 0.99999f;

        var toPoint = point - (Foot + Vector3.Up * radius);
        if (Vector3.Dot(push.Normal, face) > SameDirection)
            return (radius + Vector3.Dot(toPoint, face)) / face.Y;

        return toPoint.Y + MathF.Sqrt(MathF.Max(radius * radius - toPoint.WithY(0f).LengthSquared, 0f));
    }

    private static Push Stronger(Push a, Push b) => b.Distance > a.Distance ? b : a;

    private readonly record struct Push(Vector3 Normal, float Distance);
}
