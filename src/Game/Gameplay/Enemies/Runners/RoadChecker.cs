/*
 * Steers a runner between three lanes, numbered -1, 0 and 1 and held in slots 0, 1 and 2. After
 * Init, each checkRoadObstacle call casts one ray per slot, and the subclass's Classify fills the
 * slot records and the two flags through JudgeObstacle and MarkProp. Decide then dodges or heads
 * for a prop by sending a swipe to npcCtrl through handleControl. That also sets isMoving for a
 * moment, during which further checks are skipped. npcCtrl must be set for a check to run.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A runner's lane AI: three rays ahead, one per lane, to dodge what blocks its own lane and steer toward
/// pickups and props. The two kinds of runner differ in what their rays see.
/// </summary>
public abstract class RoadChecker : Script
{
    /// <summary>
    /// Names the lock routine so that handleControl can stop it without touching others.
    /// </summary>
    private const string ActionRoutine = "startAction";
    private const float ActionLockSeconds = 0.1f;
    private const float RayHeight = 0.5f;

    public CharacterControl? npcCtrl;

    /// <summary>Look-ahead time: a ray is speed times this long.</summary>
    public float AIWatchDistance = 0.7f;
    public int AIHideObsProbably = 80;
    public bool autoFindProp = true;
    public int AIFindPropProbably = 80;
    public bool showRayLine;
    public CheckObstacleInfo[] roadObsInfo = [];
    public CheckObstacleInfo? curRoadObsInfo;
    public int targetPath;
    public int nextPath;
    public LayerMask obstacleLayerMask;
    public bool isStart;
    public bool isMoving;
    public float rayDis;

    protected bool isHaveObs;
    protected bool isNeedChangeRoad;

    public SceneObject? mTrans { get; private set; }

    /// <summary>
    /// Sets isStart last, once the mask and records that a check relies on exist. It does not set
    /// npcCtrl.
    /// </summary>
    public virtual void Init()
    {
        mTrans = Owner;
        obstacleLayerMask = Layers();
        initRoadInfos();
        isStart = true;
    }

    public void initRoadInfos() =>
        roadObsInfo = [
            new CheckObstacleInfo { trackId = -1 },
            new CheckObstacleInfo { trackId = 0 },
            new CheckObstacleInfo { trackId = 1 },
        ];

    /// <summary>One look ahead, and the decision it leads to.</summary>
    public void checkRoadObstacle()
    {
        if (!isStart || isMoving || npcCtrl.OrNull() is not { } runner)
            return;

        // Both flags describe one check only. curRoadObsInfo is not reset, but Decide reads it
        // only when isHaveObs was set in this check.
        isHaveObs = false;
        isNeedChangeRoad = false;
        SceneObject body = runner.Owner;
        int lane = runner.character.trackId;
        // Speed 10 with a watch time of 0.7 gives a ray of 7 units; a slow or standing runner
        // still looks 1 unit ahead.
        rayDis = MathF.Max(1f, runner.GetCurrentSpeed() * AIWatchDistance);
        for (int slot = 0; slot < roadObsInfo.Length; slot++)
        {
            int offset = slot - 1;
            // Taking off the runner's own lane shift gives the road's middle, from which each lane
            // is measured. In lane 1 with a road width of 3, slot 0 starts 6 units to the left and
            // slot 2 straight ahead of the runner.
            Vector3 origin =
                body.Position
                - body.Right * (lane * runner.roadWidth)
                + body.Right * (runner.roadWidth * offset)
                + Vector3.Up * RayHeight;
            if (showRayLine)
                Guides.Line(origin, origin + body.Forward * rayDis, Color.Yellow);
            if (!Volumes.Raycast(origin, body.Forward, rayDis, obstacleLayerMask, out RayHit hit))
            {
                roadObsInfo[slot].Clear();
                continue;
            }
            // Judged leaves the remaining slots unchecked and skips Decide.
            if (Classify(slot, offset, lane, hit) == Seen.Judged)
                return;
        }
        Decide();
    }

    public void handleControl(SwipeDir direction)
    {
        // A running lock is stopped first, so a new action gets its full 0.1 seconds and the older
        // routine cannot release isMoving early.
        StopRoutines(ActionRoutine);
        StartRoutine(LockActions(), ActionRoutine);
        npcCtrl.OrNull()?.HandleControl(direction);
    }

    /// <summary>One lane step toward <see cref="targetPath"/>.</summary>
    public void getNextPath()
    {
        int lane = npcCtrl!.character.trackId;
        if (lane == targetPath)
            return;

        // Moves a single lane even when the target is two away: from -1 to 1, nextPath is 0 and
        // the swipe goes right. The rest needs another call.
        nextPath = lane < targetPath ? lane + 1 : lane - 1;
        handleControl(lane < nextPath ? SwipeDir.Right : SwipeDir.Left);
    }

    public bool isPassThisObs() => Chance.Range(0, 100) <= AIHideObsProbably;

    public bool isFindThisProp() => Chance.Range(0, 100) <= AIFindPropProbably;

    /// <summary>
    /// Clearing isStart makes later checks return at once. Init rebuilds the records, but npcCtrl
    /// has to be assigned again as well.
    /// </summary>
    public void destroyThis()
    {
        isStart = false;
        StopRoutines();
        npcCtrl = null;
        mTrans = null;
        roadObsInfo = [];
        curRoadObsInfo = null;
    }

    protected enum Seen
    {
        Next,

        /// <summary>The obstacle was already judged: the check ends without a decision.</summary>
        Judged,
    }

    protected abstract LayerMask Layers();

    /// <summary>Sorts out what the ray of one slot hit.</summary>
    protected abstract Seen Classify(int slot, int offset, int lane, RayHit hit);

    /// <summary>Judges an obstacle found for a slot; answers whether the check ends here.</summary>
    protected Seen JudgeObstacle(int slot, int offset, int lane, ObstacleComponent obstacle)
    {
        CheckObstacleInfo record = roadObsInfo[slot];
        // An obstacle the slot still holds was dealt with on an earlier check, so the dodge chance
        // is not rolled again for it.
        if (obstacle == record.roadObjInfo)
            return Seen.Judged;

        record.roadObjInfo = obstacle;
        switch (obstacle.GetAIType())
        {
            case AIType.普通:
                record.dir = obstacle.GetMoveDir();
                record.isHaveObstacle = true;
                if (offset == lane)
                {
                    isHaveObs = true;
                    curRoadObsInfo = record;
                    record.trackId = offset;
                }
                else
                {
                    record.Clear();
                }
                break;
            // The record keeps the obstacle, which is how Decide finds this lane later. With
            // autoFindProp off, the case falls through to the default and the record is cleared.
            case AIType.道具 when autoFindProp:
                isNeedChangeRoad = true;
                break;
            default:
                record.Clear();
                break;
        }
        return Seen.Next;
    }

    /// <summary>Marks a prop in a slot; a red packet that the runners want is moved to be met first.</summary>
    protected void MarkProp(int slot, int offset, BaseBuffProp? box)
    {
        CheckObstacleInfo record = roadObsInfo[slot];
        isNeedChangeRoad = true;
        record.isProp = true;
        record.trackId = offset;
        if (box == null)
        {
            record.Clear();
            return;
        }
        // Decide searches from index 0, so the swap puts this record ahead of the others. Its
        // trackId travels with it: a box seen in slot 2 moves to index 0 and still leads to lane
        // 1.
        if (slot != 0 && box.isReward && box.isRandomRate)
            (roadObsInfo[0], roadObsInfo[slot]) = (roadObsInfo[slot], roadObsInfo[0]);
    }

    private void Decide()
    {
        // Dodging comes before collecting. When the runner's own lane is blocked, no prop is
        // sought, even if the roll decides against dodging.
        if (isHaveObs)
        {
            if (AIHideObsProbably >= Chance.Range(0, 100) && curRoadObsInfo != null)
                handleControl((SwipeDir)curRoadObsInfo.dir);
            return;
        }
        if (!isNeedChangeRoad || AIFindPropProbably < Chance.Range(0, 100))
            return;

        CheckObstacleInfo? wanted = Array.Find(roadObsInfo, record =>
            record.isProp || record.roadObjInfo.OrNull()?.GetAIType() == AIType.道具
        );
        if (wanted == null)
            return;

        targetPath = wanted.trackId;
        // The mark is used up, so a later check does not choose this record again unless a ray
        // marks it anew.
        wanted.isProp = false;
        getNextPath();
    }

    private IEnumerator<Wait> LockActions()
    {
        isMoving = true;
        yield return Wait.Seconds(ActionLockSeconds);
        isMoving = false;
    }
}
