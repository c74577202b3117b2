namespace LaneRunner.Game.Gameplay.Run;

// Where the player is on the road, how far it has come, and flights along a spline.
public sealed partial class PlayerControl
{
    private const float FlightShiftEasing = 6f;

    private SplineController? flySplineCtrl;
    private float flySplineTime;

    /// <summary>The sideways offset during a spline flight, in lanes.</summary>
    private float flySplineShift;

    /// <summary>The player's place on the road. It has no ground before the first frame of running.</summary>
    public EnemyTrackInfo playerTrackInfo { get; } = new();

    /// <summary>The same, a frame earlier.</summary>
    public EnemyTrackInfo preplayerTrackInfo { get; } = new();

    /// <summary>The road distance covered in this frame.</summary>
    public float runDis { get; private set; }

    public void ResetPosition(Vector3 position) => Owner.Position = position;

    public void SetFlySplineController(SplineController flight)
    {
        character.isFlySpline = true;
        flySplineCtrl = flight;
        flight.Setup(true);
        flySplineTime = 0f;
        flySplineShift = character.trackId;
    }

    private void FollowFlySpline(SplineController flight)
    {
        flySplineTime += Time.Delta;
        Vector3 centre = flight.getPointAtTime(flySplineTime);
        Owner.Rotation = flight.GetQuaternionAtTime(flySplineTime);
        flySplineShift = Scalar.Lerp(flySplineShift, character.trackId, FlightShiftEasing * Time.Delta);

        // The time as the factor draws the player onto the spline within the first second.
        Vector3 target = centre + Owner.Right * (flySplineShift * roadWidth);
        Owner.Position = Vector3.Lerp(Owner.Position, target, flySplineTime);
        if (flySplineTime < flight.Duration)
            return;

        flySplineTime = 0f;
        character.isFlySpline = false;
        flySplineCtrl = null;
    }

    private void UpdatePlayerTrackInfo()
    {
        if (GroundManager.Instance.curGround.OrNull() is not { } ground)
            return;

        SceneObject[] nodes = ground.trackNode;
        preplayerTrackInfo.Clone(playerTrackInfo);
        (int index, float distance) = IsSplineRun()
            ? (splineRun.trackInfo.wayPointIndex, splineRun.trackInfo.deltaDistance)
            : PlaceOnLanes(nodes);

        // A place names a segment of its own piece, or every distance measured from it would read past the nodes.
        // Until the movement state counts in the new piece, the player stays where it was.
        if (!HasSegment(nodes, index))
            return;

        EnemyTrackInfo place = playerTrackInfo;
        place.trackPoint.curIndex = index;
        place.trackPoint.deltaDistance = distance;
        place.curGround = ground;
        place.curGroundNodes = nodes;
        place.start = nodes[index].Position;
        Vector3 segment = nodes[index + 1].Position - place.start;
        place.moveDir = segment.Normalized;
        place.wayPointDis = segment.Length;
    }

    private (int Index, float Distance) PlaceOnLanes(SceneObject[] nodes)
    {
        TrackInfo track = running.curTrackInfo;
        float length = HasSegment(nodes, track.id) ? Running.GetGroundDistance(nodes, track.id) : 0f;
        return (track.id, length * track.percent);
    }

    /// <summary>Just after the piece has changed, the movement state may still count in the old one.</summary>
    private static bool HasSegment(SceneObject[] nodes, int index) => index >= 0 && index + 1 < nodes.Length;

    /// <summary>One unit of road scores one point. Neither the tutorial nor a fishing award counts.</summary>
    private void UpdateRunTime()
    {
        if (IsInTutorial || FishAwardLevelManager.instance.OrNull()?.CheckAward() == true)
            return;

        DynamicData.RunTime += Time.Delta;
        bool counts = preplayerTrackInfo.curGround != null && !GameControl.instance.delayShowGameUI;
        runDis = counts ? playerTrackInfo - preplayerTrackInfo : 0f;

        // After a move to an unconnected piece there is no distance, and NaN would stay in the score for good.
        if (float.IsNaN(runDis))
            runDis = 0f;
        DynamicData.RunDistance += runDis;
        DynamicData.RunScore += runDis;
    }
}
