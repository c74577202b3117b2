namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A smooth curve through a row of nodes that are evenly spaced in time.</summary>
public sealed class SplineController : Script
{
    private const float GuideStepSeconds = 0.01f;

    public float Duration = 1f;
    public eOrientationMode OrientationMode;
    public eWrapMode WrapMode;

    /// <summary>The curve returns to its first node, within the duration.</summary>
    public bool AutoClose = true;
    public SceneObject[] mTransforms = [];

    private readonly HermiteSpline mSplineInterp = new();
    private bool hasRotations;

    protected override void OnDrawGuides()
    {
        if (mTransforms.Length < 2 || Array.Exists(mTransforms, node => node == null))
            return;

        // A curve of its own, so that drawing never disturbs whoever follows the real one.
        var curve = new HermiteSpline();
        SetupSplineInterpolator(curve, mTransforms);
        for (float time = 0f; time < Duration; time += GuideStepSeconds)
            CurveGuides.Step(curve.PositionAt(time), curve.PositionAt(time + GuideStepSeconds));
    }

    /// <summary>
    /// Lays the curve through the nodes as they stand now. Due before any query. Without rotations
    /// the curve only moves its follower, and every rotation it answers is the identity.
    /// </summary>
    public void Setup(bool withRotations)
    {
        hasRotations = withRotations;
        SetupSplineInterpolator(mSplineInterp, mTransforms);
        mSplineInterp.Loops = WrapMode == eWrapMode.LOOP;
    }

    public void SetupSplineInterpolator(HermiteSpline interpolator, SceneObject[] nodes)
    {
        interpolator.Clear();
        float step = Duration / Math.Max(1, AutoClose ? nodes.Length : nodes.Length - 1);
        for (int i = 0; i < nodes.Length; i++)
            interpolator.Add(nodes[i].Position, RotationOf(nodes, i), i * step);

        if (AutoClose && nodes.Length > 0)
            interpolator.Close(nodes.Length * step);
    }

    public Vector3 getPoint(float fraction) => getPointAtTime(Duration * fraction);

    public Vector3 getPointAtTime(float time) => mSplineInterp.PositionAt(time);

    /// <summary>The point of the curve that is nearest to the given one.</summary>
    public Vector3 getPointAtPoint(Vector3 point) => getPointAtTime(mSplineInterp.TimeNearest(point));

    public Quaternion getQuaternion(float fraction) => GetQuaternionAtTime(Duration * fraction);

    public Quaternion GetQuaternionAtTime(float time) =>
        hasRotations ? mSplineInterp.RotationAt(time) : Quaternion.Identity;

    public Quaternion GetQuaternionAtPoint(Vector3 point) =>
        GetQuaternionAtTime(mSplineInterp.TimeNearest(point));

    public void RenameChildren()
    {
        for (int i = 0; i < mTransforms.Length; i++)
            mTransforms[i].Name = FormattableString.Invariant($"pivot{i + 1:D2}");
    }

    private Quaternion RotationOf(SceneObject[] nodes, int index)
    {
        SceneObject node = nodes[index];
        bool hasNext = AutoClose || index < nodes.Length - 1;
        return OrientationMode == eOrientationMode.切线 && hasNext
            ? Quaternion.LookAlong(nodes[(index + 1) % nodes.Length].Position - node.Position, node.Up)
            : node.Rotation;
    }
}
