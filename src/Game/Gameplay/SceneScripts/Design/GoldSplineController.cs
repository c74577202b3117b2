/*
 * Turns scene objects into a timed Hermite curve and tells where a coin lies on it and how it is
 * turned. The order of calls matters: SetupSplineController stores the points, Setup feeds their
 * positions at that moment into the caller's interpolator, and only then do the getters follow
 * them. Points moved later need another Setup.
 */
namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Where the rotations along a curve of coins come from.</summary>
public enum GoldeOrientationMode
{
    NODE,
    TANGENT,
}

/// <summary>The curve of a <see cref="GoldCreater"/>: its points at even times over <see cref="Duration"/>.</summary>
public sealed class GoldSplineController
{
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

    public void SetupSplineInterpolator(HermiteSpline interpolator, SceneObject[] points) =>
        NodeCurve.Feed(
            interpolator,
            points,
            Duration,
            AutoClose,
            OrientationMode == GoldeOrientationMode.TANGENT
        );

    public void SetupSplineController(SceneObject[] points) => mTransforms = points;

    /// <summary>
    /// Forgets the points but leaves the interpolator as it was last fed, so the getters still
    /// answer from the old curve.
    /// </summary>
    public void Clear() => mTransforms = [];

    public Vector3 getPointAtTime(float t) => mSplineInterp.PositionAt(t);

    public Quaternion GetQuaternionAtTime(float t) =>
        hasRotations ? mSplineInterp.RotationAt(t) : Quaternion.Identity;

    /// <summary>
    /// Scales a share of the curve to its time: with the default Duration of 10, 0.25 asks for time
    /// 2.5.
    /// </summary>
    public Vector3 getPoint(float fraction) => getPointAtTime(fraction * Duration);

    public Quaternion getQuaternion(float fraction) => GetQuaternionAtTime(fraction * Duration);

    public void DrawGizmos()
    {
        if (drawGizmos)
            NodeCurve.Draw(mSplineInterp, mTransforms, Duration);
    }
}
