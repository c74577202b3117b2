namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Where the rotations along a designer's curve of pickups come from.</summary>
public enum SpawnOrientationMode
{
    NODE,

    /// <summary>Each node faces the next.</summary>
    TANGENT,
}

public enum SpawnWrapMode
{
    ONCE,
    LOOP,
}

/// <summary>The curve of a <see cref="SpawnCreater"/>: its nodes at even times over <see cref="Duration"/>.</summary>
public sealed class SpawnSplineController
{
    public SceneObject? SplineRoot;
    public float Duration = 10f;
    public SpawnOrientationMode OrientationMode;
    public SpawnWrapMode WrapMode;
    public bool AutoStart = true;

    /// <summary>The curve leads from the last node back to the first.</summary>
    public bool AutoClose;
    public bool HideOnExecute = true;
    public bool drawGizmos = true;
    public HermiteSpline? mSplineInterp;
    public SceneObject[]? mTransforms;

    private bool hasRotations;

    public void SetupSplineController(SceneObject[] nodes) => mTransforms = nodes;

    public void Clear() => mTransforms = null;

    public void Setup(bool withRotations, HermiteSpline interpolator)
    {
        (mSplineInterp, hasRotations) = (interpolator, withRotations);
        SetupSplineInterpolator(interpolator, mTransforms ?? []);
        interpolator.Loops = WrapMode == SpawnWrapMode.LOOP;
        drawGizmos = true;
    }

    public void SetupSplineInterpolator(HermiteSpline interpolator, SceneObject[] nodes) =>
        NodeCurve.Feed(
            interpolator,
            nodes,
            Duration,
            AutoClose,
            OrientationMode == SpawnOrientationMode.TANGENT
        );

    public Vector3 getPointAtTime(float time) => mSplineInterp?.PositionAt(time) ?? Vector3.Zero;

    public Quaternion GetQuaternionAtTime(float time) =>
        hasRotations && mSplineInterp is { } curve ? curve.RotationAt(time) : Quaternion.Identity;

    public Vector3 getPoint(float fraction) => getPointAtTime(Duration * fraction);

    public Quaternion getQuaternion(float fraction) => GetQuaternionAtTime(Duration * fraction);

    public void DrawGizmos()
    {
        if (drawGizmos && mSplineInterp is { } curve)
            NodeCurve.Draw(curve, mTransforms ?? [], Duration);
    }
}
