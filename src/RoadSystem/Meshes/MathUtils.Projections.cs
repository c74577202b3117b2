namespace LaneRunner.RoadSystem.Meshes;

// Points against segments and planes. A segment's t is 0 at a and 1 at b, and is never clamped.
public abstract partial class MathUtils
{
    public static float ProjectPointToLineSegmentAndReturnT(Vector3 a, Vector3 b, Vector3 p) =>
        Vector3.Dot(p - a, b - a) / (b - a).LengthSquared;

    public static Vector3 ProjectPointToLineSegment(Vector3 a, Vector3 b, Vector3 p, out float t) =>
        Vector3.Lerp(a, b, t = ProjectPointToLineSegmentAndReturnT(a, b, p));

    public static Vector3 ProjectPointToLineSegmentWithoutClamping(Vector3 a, Vector3 b, Vector3 p) =>
        Lerp(a, b, ProjectPointToLineSegmentAndReturnT(a, b, p));

    public static float ProjectPointToLineSegmentIgnoringYAndReturnT(Vector3 a, Vector3 b, Vector3 p) =>
        ProjectPointToLineSegmentAndReturnT(a.WithY(0f), b.WithY(0f), p.WithY(0f));

    public static Vector3 ProjectPointToLineSegmentIgnoringY(Vector3 a, Vector3 b, Vector3 p, out float t) =>
        Vector3.Lerp(a, b, t = ProjectPointToLineSegmentIgnoringYAndReturnT(a, b, p));

    public static Vector3 ProjectPointToLineSegmentIgnoringYWithoutClamping(
        Vector3 a,
        Vector3 b,
        Vector3 p
    ) => Lerp(a, b, ProjectPointToLineSegmentIgnoringYAndReturnT(a, b, p));

    /// <summary>Only a stand-in for the crossing: the point half-way between the two lines' starts.</summary>
    public static Vector3 LineIntersection(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2) =>
        Lerp(a1, b1, 0.5f);

    /// <summary>The signed distance, in units of the normal's length.</summary>
    public static float PointPlaneDistance(Vector3 point, Vector3 planeNormal, Vector3 planePoint) =>
        Vector3.Dot(point - planePoint, planeNormal);

    public static Vector3 PointPlaneProjection(Vector3 point, Vector3 planeNormal, Vector3 planePoint) =>
        point - planeNormal * PointPlaneDistance(point, planeNormal, planePoint);

    /// <summary>The (a, b, c, d) of ax + by + cz + d = 0.</summary>
    public static Vector4 PlaneEquation(Vector3 planeNormal, Vector3 planePoint) =>
        new(planeNormal, -Vector3.Dot(planeNormal, planePoint));

    public static Matrix CalculateReflectionMatrix(Vector4 plane)
    {
        Vector3 twice = 2f * plane.XYZ;
        return Matrix.FromAxes(
            Vector3.Right - twice * plane.X,
            Vector3.Up - twice * plane.Y,
            Vector3.Forward - twice * plane.Z,
            -twice * plane.W
        );
    }
}
