/*
 * Builds a chain of cubic Bézier segments from a row of anchors and samples position, rotation and
 * scale on it by time. A build first stores the settings and empties the list, then appends
 * anchors with their controls, then gives the anchors distances and times; each step relies on the
 * one before. The three getters share one evaluator, which finds the segment by anchor time and
 * blends its four points.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A timed chain of cubic Bézier segments through the positions, rotations and scales of its anchors.</summary>
public sealed class TolvaneSplineLogic
{
    /// <summary>The distance in <see cref="pointList"/> from one anchor to the next.</summary>
    public const int Stride = 3;

    // How far towards the neighbouring anchor a control point reaches.
    private const float LERP = 0.3f;
    /// <summary>
    /// Used for the rotation of every control, but for the scale only of those at the ends of an
    /// open chain; inner controls take their scale share from LERP.
    /// </summary>
    private const float LERP_ROT = 0.25f;

    /// <summary>
    /// Read only while building, like timeType, so a change needs a rebuild. isLoop is read at each
    /// sample. duration is read by both, and changing it alone leaves the anchor times as they
    /// were.
    /// </summary>
    public bool isClose;
    public bool isLoop;
    public float duration = 1f;
    public TolvaneSplineTimeType timeType = TolvaneSplineTimeType.距离;

    /// <summary>Anchor, control, control, anchor, and so on.</summary>
    public List<TolvaneSplinePointVO> pointList = [];

    private IEnumerable<TolvaneSplinePointVO> Anchors => pointList.Where((_, index) => index % Stride == 0);

    public void Init(
        bool closed,
        bool loop,
        float seconds,
        TolvaneSplineTimeType timing,
        SceneObject[] nodes
    ) => Init(closed, loop, seconds, timing, AnchorsAt(nodes));

    /// <summary>
    /// The anchors themselves go into the list, not copies, so the build writes distance and time
    /// into the caller's objects. Under 空 the inner anchors' own times are used and should ascend.
    /// </summary>
    public void Init(
        bool closed,
        bool loop,
        float seconds,
        TolvaneSplineTimeType timing,
        TolvaneSplinePointVO[] anchors
    )
    {
        SetInitData(closed, loop, seconds, timing);
        InitPointList(anchors);
        AddPointTime();
    }

    /// <summary>Becomes a copy of a spline's curve as that was last built.</summary>
    public void Init(TolvaneSpline spline)
    {
        // Copied before SetInitData clears the list, so a spline whose logic is this very object
        // does not lose its points. The copies bring their distances and times, so AddPointTime is
        // not needed.
        var copies = spline.logic.pointList.ConvertAll(point => new TolvaneSplinePointVO(point));
        SetInitData(spline.isClose, spline.isLoop, spline.duration, spline.timeType);
        pointList.AddRange(copies);
    }

    public void SetInitData(bool closed, bool loop, float seconds, TolvaneSplineTimeType timing)
    {
        pointList.Clear();
        (isClose, isLoop, duration, timeType) = (closed, loop, seconds, timing);
    }

    public void InitPointList(SceneObject[] nodes) => InitPointList(AnchorsAt(nodes));

    /// <summary>
    /// Needs at least two anchors and an empty list, since it only appends. Four anchors give 10
    /// points when open (2 + 3 + 3 + 2) and 13 when closed (4 × 3, plus the repeated first).
    /// </summary>
    public void InitPointList(TolvaneSplinePointVO[] anchors)
    {
        if (isClose)
            AddTransControl(anchors[^1], anchors[0], anchors[1]);
        else
            AddTransControl(anchors[0], anchors[1], isLast: false);

        for (int i = 1; i < anchors.Length - 1; i++)
            AddTransControl(anchors[i - 1], anchors[i], anchors[i + 1]);

        if (!isClose)
        {
            AddTransControl(anchors[^1], anchors[^2], isLast: true);
            return;
        }

        // The control before the first anchor belongs to the segment that closes the chain.
        AddTransControl(anchors[^2], anchors[^1], anchors[0]);
        // Moving the leading control to the end puts the first anchor at index 0, which the steps
        // of Stride count on. The closing anchor is a copy because it needs its own distance and
        // time: the start has 0, the end the full length and duration.
        pointList.Add(pointList[0]);
        pointList.RemoveAt(0);
        pointList.Add(new TolvaneSplinePointVO(pointList[0]));
    }

    public void AddPointTime()
    {
        (pointList[0].distance, pointList[0].time) = (0f, 0f);
        for (int i = Stride; i < pointList.Count; i += Stride)
        {
            TolvaneSplinePointVO before = pointList[i - Stride];
            pointList[i].distance = before.distance + Vector3.Distance(before.pos, pointList[i].pos);
        }

        // A second pass, because sharing by distance needs the total, which is known only once the
        // last anchor has been measured. Under 点 with 10 points, the anchor at index 3 gets 3 / 9
        // of the duration.
        for (int i = Stride; i < pointList.Count; i += Stride)
        {
            if (timeType == TolvaneSplineTimeType.距离)
                pointList[i].time =
                    duration * Scalar.InverseLerp(0f, pointList[^1].distance, pointList[i].distance);
            else if (timeType == TolvaneSplineTimeType.点)
                pointList[i].time = duration * i / (pointList.Count - 1);
        }

        pointList[^1].time = duration;
    }

    public Vector3 GetPos(float time) => Evaluate(time, static point => point.pos, Vector3.Lerp);

    public Quaternion GetRot(float time) => Evaluate(time, static point => point.quat, Quaternion.Lerp);

    public Vector3 GetScale(float time) => Evaluate(time, static point => point.scale, Vector3.Lerp);

    public void LogTime() =>
        TolvaneLog.Log("曲线总时间", duration, "曲线点时间", Anchors.Select(anchor => anchor.time).ToList());

    public void LogDistance() =>
        TolvaneLog.Log(
            "曲线总时间",
            duration,
            "曲线点距离",
            Anchors.Select(anchor => anchor.distance).ToList()
        );

    /// <summary>Appends an inner anchor between its two controls, on a tangent parallel to its neighbours.</summary>
    private void AddTransControl(
        TolvaneSplinePointVO previous,
        TolvaneSplinePointVO centre,
        TolvaneSplinePointVO next
    )
    {
        // Both controls lie on one line through the anchor, so the curve passes it without a kink,
        // though their reaches differ with the distance to each neighbour.
        Vector3 tangent = (next.pos - previous.pos).Normalized;
        pointList.Add(Control(centre, previous, -tangent, LERP));
        pointList.Add(centre);
        pointList.Add(Control(centre, next, tangent, LERP));
    }

    /// <summary>Appends an end of an open chain, with its one control.</summary>
    private void AddTransControl(TolvaneSplinePointVO centre, TolvaneSplinePointVO other, bool isLast)
    {
        TolvaneSplinePointVO control = Control(centre, other, (other.pos - centre.pos).Normalized, LERP_ROT);
        pointList.Add(isLast ? control : centre);
        pointList.Add(isLast ? centre : control);
    }

    private static TolvaneSplinePointVO[] AnchorsAt(SceneObject[] nodes) =>
        Array.ConvertAll(nodes, node => new TolvaneSplinePointVO(node));

    private static TolvaneSplinePointVO Control(
        TolvaneSplinePointVO anchor,
        TolvaneSplinePointVO neighbour,
        Vector3 direction,
        float scaleShare
    ) =>
        new()
        {
            pos = anchor.pos + direction * (LERP * Vector3.Distance(anchor.pos, neighbour.pos)),
            quat = Quaternion.Lerp(anchor.quat, neighbour.quat, LERP_ROT),
            scale = Vector3.Lerp(anchor.scale, neighbour.scale, scaleShare),
        };

    /// <summary>
    /// The list must have been built, as an empty one fails at the first index. When looping, a
    /// time equal to duration wraps to 0 and gives the start; negative times give the start too.
    /// </summary>
    private T Evaluate<T>(float time, Func<TolvaneSplinePointVO, T> read, Func<T, T, float, T> blend)
    {
        if (isLoop)
            time %= duration;
        if (time <= pointList[0].time)
            return read(pointList[0]);
        if (time >= duration)
            return read(pointList[^1]);

        // With anchor times 0, 2, 5 and 10, time 6 stops at i = 6, and t is (6 - 5) / (10 - 5) =
        // 0.2. The bound on i keeps four points available.
        int i = 0;
        while (i + Stride < pointList.Count - 1 && pointList[i + Stride].time < time)
            i += Stride;

        float t = Scalar.InverseLerp(pointList[i].time, pointList[i + Stride].time, time);
        return CubicBezier.At(
            read(pointList[i]),
            read(pointList[i + 1]),
            read(pointList[i + 2]),
            read(pointList[i + 3]),
            t,
            blend
        );
    }
}
