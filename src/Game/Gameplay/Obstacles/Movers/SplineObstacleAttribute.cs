using System.Globalization;

namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Moves a part along a smooth path through pivots. Without a path the part stands still.</summary>
public sealed class SplineObstacleAttribute : ObstacleMover
{
    private const string PivotNameFormat = "pivot{0:D2}";
    private const string ScenePointPrefix = "ScenePoint__";
    private const float LookAheadTime = 0.02f;
    private const float GuideStepTime = 0.01f;

    private readonly HermiteSpline mSplineInterp = new();

    /// <summary>The part that moves.</summary>
    public SceneObject? Child;

    /// <summary>The pivots, in the order of the path.</summary>
    public SceneObject[] mTransforms = [];

    /// <summary>Spline time per second.</summary>
    public float speed = 1f;

    /// <summary>The path's length in spline time. The pivots are spread evenly over it.</summary>
    public float Duration = 10f;
    public ObstacleWrapMode WrapMode;

    /// <summary>Whether the path leads from the last pivot back to the first.</summary>
    public bool AutoClose = true;

    /// <summary>Whether the part faces along the path itself, or else turns from pivot to pivot.</summary>
    public bool isRot2;

    /// <summary>Whether the path runs through the pivots' local positions.</summary>
    public bool isLocal;
    public bool drawGizmos = true;

    private float updateTime;

    protected override float LegSeconds => speed == 0f ? 0f : Duration / speed;

    private bool HasPath => mSplineInterp.NodeCount > 0;

    /// <summary>1 if the first "ScenePoint__" name carries the larger number, else -1.</summary>
    public static int CompareString(string first, string second) =>
        NumberIn(first) > NumberIn(second) ? 1 : -1;

    /// <summary>Binds the mover and starts at the first pivot. The path is laid only if there is none yet.</summary>
    public void Init(SceneObject anchor, SceneObject? moving)
    {
        (Self, Child, targetObs) = (anchor, moving, anchor.Get<ObstacleComponent>());
        if (!HasPath)
            LayPath();
        (enableMove, drawGizmos, updateTime) = (true, true, 0f);
    }

    public override void Deserialize(ObstacleComponentFieldInfo info, SceneObject obstacle)
    {
        (AutoClose, isRot2, speed) = (info.AutoClose, info.isRot2, info.moveSpeed);
        ReplacePivots(obstacle, info.splineNodePos, info.splineNodeRot);
        base.Deserialize(info, obstacle);
    }

    public void Deserialize(ObstacleContainerFieldInfo info, SceneObject container)
    {
        (AutoClose, isRot2, speed) = (info.AutoClose, info.isRot2, info.moveSpeed);
        ReplacePivots(container, info.splineNodePos, info.splineNodeRot);
        TakeActivation(info);
    }

    /// <summary>Lays the path again, from where the pivots now stand, and returns to its start.</summary>
    public override void Reset()
    {
        base.Reset();
        updateTime = 0f;
        if (Self != null)
            LayPath();
    }

    public override void Update()
    {
        if (PausesForKeyframe() || !enableMove || !HasPath || Child == null)
            return;

        Child.Position = getPointAtTime(updateTime);
        if (isRot2)
            FaceAlongPath(Child);
        else
            Child.Rotation = GetQuaternionAtTime(updateTime);

        if (AdvanceToEnd())
            EndMove();
    }

    /// <summary>One frame of a path that the caller walks itself; true when one that doesn't loop has ended.</summary>
    public bool UpdateLocalPos(out Vector3 localOffsetPos)
    {
        localOffsetPos = getPointAtTime(updateTime);
        if (HasPath && mTransforms[0].Parent != Self)
            localOffsetPos = mTransforms[0].Rotation * localOffsetPos;
        return AdvanceToEnd();
    }

    public Vector3 getPointAtTime(float time) => HasPath ? mSplineInterp.PositionAt(time) : Vector3.Zero;

    public Quaternion GetQuaternionAtTime(float time) =>
        HasPath ? mSplineInterp.RotationAt(time) : Quaternion.Identity;

    public Vector3 getPoint(float fraction) => getPointAtTime(Duration * fraction);

    public Quaternion getQuaternion(float fraction) => GetQuaternionAtTime(Duration * fraction);

    /// <summary>Fills a spline with the pivots, each facing the next. One open pivot makes no path.</summary>
    public void SetupSplineInterpolator(HermiteSpline spline, SceneObject[] pivots)
    {
        spline.Clear();
        spline.Loops = WrapMode == ObstacleWrapMode.LOOP;
        int stretches = AutoClose ? pivots.Length : pivots.Length - 1;
        if (stretches < 1)
            return;

        float step = Duration / stretches;
        Quaternion rotation = Quaternion.Identity;
        for (int i = 0; i < pivots.Length; i++)
        {
            SceneObject pivot = pivots[i];
            if (i < stretches)
                rotation = Quaternion.LookAlong(
                    pivots[(i + 1) % pivots.Length].Position - pivot.Position,
                    pivot.Up
                );
            spline.Add(isLocal ? pivot.LocalPosition : pivot.Position, rotation, step * i);
        }
        if (AutoClose)
            spline.Close(Duration);
    }

    public void SetupSplineController(SceneObject[] pivots) => mTransforms = pivots;

    public void Clear() => mTransforms = [];

    public void Inverse() => Array.Reverse(mTransforms);

    public void RenameChildren()
    {
        for (int i = 0; i < mTransforms.Length; i++)
            mTransforms[i].Name = Pivots.NameAt(PivotNameFormat, i);
    }

    /// <summary>Orders the pivots by the numbers in their "ScenePoint__" names.</summary>
    public void Sort()
    {
        SceneObject[] sorted = [.. mTransforms.OrderBy(pivot => NumberIn(pivot.Name))];
        foreach (SceneObject pivot in mTransforms)
            TolvaneLog.Log($"id:{Array.IndexOf(sorted, pivot)}");
        mTransforms = sorted;
    }

    public void DrawGizmos()
    {
        if (!drawGizmos || mTransforms.Length < 2 || Array.Exists(mTransforms, static pivot => pivot == null))
            return;

        // On a spline of its own: a container carries its pivots along as it moves.
        var preview = new HermiteSpline();
        SetupSplineInterpolator(preview, mTransforms);
        Vector3 from = mTransforms[0].Position;
        Vector3 origin = isLocal ? from : Vector3.Zero;
        for (float time = 0f; time < Duration; time += GuideStepTime)
        {
            Vector3 to = origin + preview.PositionAt(time + GuideStepTime);
            Guides.Line(from, to, Color.Green);
            from = to;
        }
    }

    protected override Vector3 OffsetAfter(float seconds, SceneObject obstacle)
    {
        LayPath();
        return HasPath
            ? obstacle.Rotation.Inverse * (getPointAtTime(seconds * speed) - obstacle.Position)
            : Vector3.Zero;
    }

    private static int NumberIn(string name) =>
        int.Parse(name.AsSpan(ScenePointPrefix.Length), CultureInfo.InvariantCulture);

    private void LayPath() => SetupSplineInterpolator(mSplineInterp, mTransforms);

    private void ReplacePivots(SceneObject parent, Vector3[]? positions, Quaternion[]? rotations)
    {
        foreach (SceneObject pivot in mTransforms)
            pivot.OrNull()?.DestroyNow();
        mTransforms = Pivots.Make(parent, PivotNameFormat, positions, rotations);
        mSplineInterp.Clear();
    }

    private void FaceAlongPath(SceneObject part)
    {
        Vector3 way = getPointAtTime(updateTime + LookAheadTime) - part.Position;
        if (way != Vector3.Zero)
            part.Rotation = Quaternion.LookAlong(way);
    }

    /// <summary>Lets a frame's time pass, and answers whether a path that doesn't loop has ended.</summary>
    private bool AdvanceToEnd()
    {
        updateTime += Time.Delta * speed;
        if (isLoop && updateTime >= Duration)
            updateTime -= Duration;
        return !isLoop && updateTime >= Duration;
    }
}
