/*
 * Answers questions about planes, segments and moving targets with stateless functions. The plane
 * functions work from a normal and a point, the segment ones get a fraction from TolvaneMathUtil
 * and interpolate with it, and aiming and quadratics go to the road system's class. That class is
 * also called MathUtils, so the alias is needed: the bare name would mean this class, and the
 * forwarding calls would call themselves.
 */
using RoadMaths = LaneRunner.RoadSystem.Meshes.MathUtils;

namespace LaneRunner.Game.Gameplay.SceneScripts;

// Planes, segments and aiming at a moving target.
public static partial class MathUtils
{
    public static Quaternion QuaternionFromMatrix(Matrix m) => m.Rotation;

    /// <summary>The midpoint between the two lines' starts. Their ends play no part.</summary>
    public static Vector3 LineIntersection(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) => (a1 + b1) / 2f;

    /// <summary>
    /// In degrees from -180 to 180, positive when the cross product of a and b points along n. The
    /// lengths of a and b cancel out, but n must be a unit vector. From (1,0,0) to (0,1,0) about
    /// (0,0,1) is 90; reversing n gives -90.
    /// </summary>
    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(a, b)), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

    public static Bounds NewBounds(Vector3 centre, Vector3 size) => new(centre, Vector3.Abs(size));

    /// <summary>
    /// Signed: negative behind the plane. It is a true distance only for a unit normal, which the
    /// projection below needs too.
    /// </summary>
    public static float PointPlaneDistance(Vector3 point, Vector3 normal, Vector3 planePoint) =>
        Vector3.Dot(normal, point - planePoint);

    public static Vector3 PointPlaneProjection(Vector3 point, Vector3 normal, Vector3 planePoint) =>
        point - normal * PointPlaneDistance(point, normal, planePoint);

    /// <summary>
    /// Points on the plane give zero for normal · point + W. Normal (0,1,0) through (0,3,0) gives
    /// (0,1,0,-3).
    /// </summary>
    public static Vector4 PlaneEquation(Vector3 normal, Vector3 planePoint) =>
        new(normal, -Vector3.Dot(normal, planePoint));

    /// <summary>
    /// Takes the form that PlaneEquation returns, with a unit normal. For (0,1,0,-3), up becomes
    /// (0,-1,0) and the offset (0,6,0), so a height of 1 lands at 5.
    /// </summary>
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

    /// <summary>
    /// Uses this class's own Lerp, where the method above uses Vector3.Lerp.
    /// </summary>
    public static Vector3 ProjectPointToLineSegmentWithoutClamping(Vector3 a, Vector3 b, Vector3 p) =>
        Lerp(a, b, ProjectPointToLineSegmentAndReturnT(a, b, p));

    public static float ProjectPointToLineSegmentIgnoringYAndReturnT(Vector3 a, Vector3 b, Vector3 p) =>
        TolvaneMathUtil.PointToLine(a.WithY(0f), b.WithY(0f), p);

    /// <summary>
    /// The fraction comes from the flattened segment but is applied to the real ends, so the result
    /// lies at the segment's own height.
    /// </summary>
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
    ) => RoadMaths.CalculateIntersection(src, target, targetVelocity, firingSpeed, out shootAt);

    public static bool CalculateIntersection(
        Vector2 src,
        Vector2 target,
        Vector2 targetVelocity,
        float firingSpeed,
        out Vector2 shootAt
    ) => RoadMaths.CalculateIntersection(src, target, targetVelocity, firingSpeed, out shootAt);

    /// <inheritdoc cref="RoadMaths.SolveQuadratic"/>
    public static float[]? SolveQuadratic(float a, float b, float c) => RoadMaths.SolveQuadratic(a, b, c);
}
