/*
 * Turns a row of scene points into a timed spline that gives positions and rotations. The points
 * go to SetupSplineController first, then Setup fills the caller's spline from them and keeps it
 * for later sampling. Positions are read at that moment, so moving a point afterwards changes
 * nothing until Setup runs again.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Where the rotations along a curve of coins come from.</summary>
public enum GoldeOrientationMode
{
    NODE,
    TANGENT,
}

/// <summary>The curve of a <see cref="GoldCreater"/>: its points at even times over <see cref="Duration"/>.</summary>
public sealed class GoldSplineController
{
    private const float GuideStep = 0.01f;

    public float Duration = 10f;
    public GoldeOrientationMode OrientationMode;
    public ClipWrap WrapMode;

    /// <summary>The curve leads from the last point back to the first.</summary>
    public bool AutoClose;
    public bool drawGizmos = true;

    private HermiteSpline mSplineInterp = new();
    private SceneObject[] mTransforms = [];
    private bool hasRotations;

    public void Setup(bool withRotations, HermiteSpline interpolator)
    {
        (mSplineInterp, hasRotations) = (interpolator, withRotations);
        SetupSplineInterpolator(interpolator, mTransforms);
        interpolator.Loops = WrapMode == ClipWrap.Loop;
        drawGizmos = true;
    }

    public void SetupSplineInterpolator(HermiteSpline interpolator, SceneObject[] points)
    {
        interpolator.Clear();
        // Four points over a Duration of 10 lie 2.5 apart when closed, which leaves the last
        // stretch for the way back, and about 3.33 apart when open, so the last falls on 10. The
        // floor of 1 keeps a lone open point from dividing by zero.
        float step = Duration / Math.Max(1, AutoClose ? points.Length : points.Length - 1);
        for (int i = 0; i < points.Length; i++)
            interpolator.Add(points[i].Position, RotationOf(points, i), step * i);

        if (AutoClose && points.Length > 0)
            interpolator.Close(Duration);
    }

    public void SetupSplineController(SceneObject[] points) => mTransforms = points;

    /// <summary>
    /// The spline already laid is kept, so sampling still gives the old curve until the next Setup.
    /// </summary>
    public void Clear() => mTransforms = [];

    public Vector3 getPointAtTime(float t) => mSplineInterp.PositionAt(t);

    public Quaternion GetQuaternionAtTime(float t) =>
        hasRotations ? mSplineInterp.RotationAt(t) : Quaternion.Identity;

    public Vector3 getPoint(float fraction) => getPointAtTime(fraction * Duration);

    public Quaternion getQuaternion(float fraction) => GetQuaternionAtTime(fraction * Duration);

    public void DrawGizmos()
    {
        if (!drawGizmos || mTransforms.Length < 2 || Array.Exists(mTransforms, point => point == null))
            return;

        for (float t = 0f; t < Duration; t += GuideStep)
            Guides.Line(getPointAtTime(t), getPointAtTime(t + GuideStep), Color.Yellow);
    }

    private Quaternion RotationOf(SceneObject[] points, int index)
    {
        SceneObject point = points[index];
        // The last point of an open curve has no next one to face, so it keeps its own rotation
        // even under TANGENT.
        bool hasNext = AutoClose || index < points.Length - 1;
        return OrientationMode == GoldeOrientationMode.TANGENT && hasNext
            ? Quaternion.LookAlong(points[(index + 1) % points.Length].Position - point.Position, point.Up)
            : point.Rotation;
    }
}
