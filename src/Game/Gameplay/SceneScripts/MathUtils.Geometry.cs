namespace LaneRunner.Game.Gameplay.SceneScripts;

// Planes, segments and aiming at a moving target.
public static partial class MathUtils
{
    private const float Negligible = 0.000001f;

    public static Quaternion QuaternionFromMatrix(Matrix m) => m.Rotation;

    /// <summary>The midpoint between the two lines' starts. Their ends play no part.</summary>
    public static Vector3 LineIntersection(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) => (a1 + b1) / 2f;

    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

    public static Bounds NewBounds(Vector3 centre, Vector3 size) => new(centre, Vector3.Abs(size));

    public static float PointPlaneDistance(Vector3 point, Vector3 normal, Vector3 planePoint) =>
        Vector3.Dot(normal, point - planePoint);

    public static Vector3 PointPlaneProjection(Vector3 point, Vector3 normal, Vector3 planePoint) =>
        point - normal * PointPlaneDistance(point, normal, planePoint);

    public static Vector4 PlaneEquation(Vector3 normal, Vector3 planePoint) =>
        new(normal, -Vector3.Dot(normal, planePoint));

    public static Matrix CalculateReflectionMatrix(Vector4 plane)
    {
        Vector3 push = -2f * plane.XYZ;
        return Matrix.FromAxes(
            Vector3.Right + push * plane.X,
            Vector3.Up + push * plane.Y,
            Vector3.Forward + push * plane.Z,
            push * plane.W
        );
    }

    public static float ProjectPointToLineSegmentAndReturnT(Vector3 a, Vector3 b, Vector3 p) =>
        TolvaneMathUtil.PointToLine(a, b, p);

    public static Vector3 ProjectPointToLineSegment(Vector3 a, Vector3 b, Vector3 p, out float t) =>
        Vector3.Lerp(a, b, t = ProjectPointToLineSegmentAndReturnT(a, b, p));

    public static Vector3 ProjectPointToLineSegmentWithoutClamping(Vector3 a, Vector3 b, Vector3 p) =>
        Lerp(a, b, ProjectPointToLineSegmentAndReturnT(a, b, p));

    public static float ProjectPointToLineSegmentIgnoringYAndReturnT(Vector3 a, Vector3 b, Vector3 p) =>
        TolvaneMathUtil.PointToLine(a.WithY(0f), b.WithY(0f), p);

    public static Vector3 ProjectPointToLineSegmentIgnoringY(Vector3 a, Vector3 b, Vector3 p, out float t) =>
        Vector3.Lerp(a, b, t = ProjectPointToLineSegmentIgnoringYAndReturnT(a, b, p));

    public static Vector3 ProjectPointToLineSegmentIgnoringYWithoutClamping(
        Vector3 a,
        Vector3 b,
        Vector3 p
    ) => Lerp(a, b, ProjectPointToLineSegmentIgnoringYAndReturnT(a, b, p));

    /// <summary>Where to aim so that a shot meets a target that keeps its velocity, if it can.</summary>
    public static bool CalculateIntersection(
        Vector3 src,
        Vector3 target,
        Vector3 targetVelocity,
        float firingSpeed,
        out Vector3 shootAt
    )
    {
        Vector3 gap = target - src;
        float[]? roots = SolveQuadratic(
            targetVelocity.LengthSquared - firingSpeed * firingSpeed,
            2f * Vector3.Dot(targetVelocity, gap),
            gap.LengthSquared
        );
        float seconds = roots is null ? 0f : roots.Where(root => root >= 0f).DefaultIfEmpty().Min();
        shootAt = seconds > 0f ? target + targetVelocity * seconds : Vector3.Zero;
        return seconds > 0f;
    }

    public static bool CalculateIntersection(
        Vector2 src,
        Vector2 target,
        Vector2 targetVelocity,
        float firingSpeed,
        out Vector2 shootAt
    )
    {
        bool meets = CalculateIntersection(src, target, targetVelocity, firingSpeed, out Vector3 point);
        shootAt = point.XY;
        return meets;
    }

    /// <summary>The two roots of ax² + bx + c, which may be the same, or none.</summary>
    public static float[]? SolveQuadratic(float a, float b, float c)
    {
        if (MathF.Abs(a) < Negligible)
        {
            if (MathF.Abs(b) >= Negligible)
                return [-c / b, -c / b];
            return MathF.Abs(c) < Negligible ? [0f, 0f] : null;
        }

        float discriminant = b * b - 4f * a * c;
        if (discriminant < 0f)
            return null;

        float root = MathF.Sqrt(discriminant);
        return [(-b - root) / (2f * a), (-b + root) / (2f * a)];
    }
}
