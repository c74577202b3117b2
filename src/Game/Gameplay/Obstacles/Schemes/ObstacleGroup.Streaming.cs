/*
 * Brings out obstacles and pickup rows near the player and returns obstacles that have been
 * passed. ShowObstacles calls StartStreaming, OnUpdate then works in each frame of the run, and
 * PutbackObstacles ends it through StopStreaming. The record, the loan and the component of an
 * obstacle share one index. A record's isSpawned stays set after its obstacle returns, so each
 * comes out at most once per showing.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Obstacles and rows appear as the player comes near, and obstacles leave again behind the player.
public sealed partial class ObstacleGroup
{
    public const float ShowDistance = 180f;
    public const float HideDistance = 30f;

    /// <summary>The obstacle that is out for each record, and its component.</summary>
    private PoolLoan[] obstacleObjs = [];
    private ObstacleComponent?[] obstacleComps = [];
    private SceneObject? player;
    private bool startShow;

    /// <summary>The containers are reloaded in the first frame of the run after the showing.</summary>
    private bool showAllContainer;

    protected override void OnUpdate()
    {
        if (!startShow || player == null || !Master.IsGameRun)
            return;

        // Comes before any spawning, so obstacles join containers that are back in their recorded
        // state.
        if (showAllContainer)
            ResetContainers();

        Vector3 position = player.Position;
        Vector3 forward = PlayerControl.Instance.RunningForward;
        for (int i = 0; i < obstacleInfoList.Length; i++)
        {
            ObstacleComponentFieldInfo info = obstacleInfoList[i];
            if (info.isSpawned)
                ReturnIfPassed(i, position, forward);
            else if (IsWithin(Owner.TransformPoint(info.localPosition) - position, ShowDistance))
                Spawn(i);
        }

        foreach (PickupSpawnGroup row in pickupGroups)
        {
            if (
                row.isSpawned
                || row.isTriggerCreate
                || !IsWithin(row.StartPickupPosition - position, ShowDistance)
            )
                continue;

            row.ShowPickup();
            row.isSpawned = true;
        }
    }

    public bool IsRunAfterLevel() =>
        LevelModelManager.Instance != null && LevelModelManager.Instance.IsRunAfterLevel();

    public bool IsShowObstacle(
        Vector3 obstaclePosition,
        Vector3 playerPosition,
        bool useOwnShowDistance,
        float showDis
    )
    {
        float distance = useOwnShowDistance ? showDis : ShowDistance;
        Vector3 offset = obstaclePosition - playerPosition;
        // In a chase only the distance along the player's forward counts, so everything behind
        // passes: 500 behind gives -500, which is below 180. Otherwise it is the straight distance
        // in any direction.
        return IsRunAfterLevel()
            ? Vector3.Dot(player!.Forward, offset) < distance
            : IsWithin(offset, distance);
    }

    public bool IsHideObstacle(Vector3 obstaclePosition, Vector3 playerPosition) =>
        Vector3.Distance(obstaclePosition, playerPosition)
        > (IsRunAfterLevel() ? ShowDistance : HideDistance);

    /// <summary>Whether a point is more than so far behind the player; in a chase, so far ahead.</summary>
    public bool CheckRecycle(Vector3 obstaclePos, float dis)
    {
        // Positive ahead of the player, negative behind. With dis 20, a point at -25 is recycled
        // in a normal run and one at 25 in a chase.
        float ahead = Vector3.Dot(obstaclePos - player!.Position, PlayerControl.Instance.RunningForward);
        return IsRunAfterLevel() ? ahead > dis : ahead < -dis;
    }

    private static bool IsWithin(Vector3 offset, float distance) =>
        offset.LengthSquared < distance * distance;

    private void StartStreaming()
    {
        // OnUpdate uses the indices of obstacleInfoList in both arrays, so they must be as long
        // before startShow is set.
        Array.Resize(ref obstacleObjs, obstacleInfoList.Length);
        Array.Resize(ref obstacleComps, obstacleInfoList.Length);
        showAllContainer = true;
        startShow = obstacleInfoList.Length > 0 || pickupGroups.Length > 0;
    }

    private void StopStreaming()
    {
        startShow = false;
        foreach (ObstacleComponentFieldInfo info in obstacleInfoList)
            info.isSpawned = false;
        for (int i = obstacleObjs.Length - 1; i >= 0; i--)
            obstacleObjs[i].Return();
    }

    private void ResetContainers()
    {
        showAllContainer = false;
        for (int i = 0; i < obstacleContainers.Length; i++)
        {
            if (obstacleContainers[i].OrNull() is not { } container)
                continue;

            container.Deserialize(obstacleContainerList[i]!);
            container.Init();
        }
    }

    private void Spawn(int index)
    {
        ObstacleComponentFieldInfo info = obstacleInfoList[index];
        // Set before the exits below, so a lost draw is final for this showing. Otherwise the draw
        // would be repeated in each frame until the obstacle won.
        info.isSpawned = true;

        // The draw includes both ends, so a rate of 0 still wins one time in 101.
        info.isHide = info.random && info.randomRate < Chance.Range(0, 101) / 100f;
        if (info.isHide || (info.isDisableOnLow && QualityManager.isLow))
            return;
        if (SpawnManager.Instance.GetSpawnObject(info.obstacleID) is not { } taken)
            return;

        obstacleObjs[index] = new PoolLoan(taken);
        taken.SetActive(true);
        taken.SetParent(ParentFor(info.containerId, isPlaying: true));

        // An object without this component stays out until StopStreaming, because ReturnIfPassed
        // passes over a null entry.
        ObstacleComponent? obstacle = obstacleComps[index] = taken.Get<ObstacleComponent>();
        obstacle?.Deserialize(info, true);
        obstacle?.Init();
    }

    private void ReturnIfPassed(int index, Vector3 playerPosition, Vector3 forward)
    {
        if (obstacleObjs[index].Held is null || obstacleComps[index] is not { } obstacle)
            return;
        // A set isRecycle returns the obstacle at once, even if it is paused or near. Without it,
        // a paused obstacle stays however far behind it is.
        if (!obstacle.isRecycle && (obstacle.isPause || !IsFarBehind(obstacle, playerPosition, forward)))
            return;

        obstacleInfoList[index].isHide = true;
        obstacleObjs[index].Return();
    }

    private static bool IsFarBehind(ObstacleComponent obstacle, Vector3 playerPosition, Vector3 forward)
    {
        Vector3 offset = obstacle.ObstacleTrans.Position - playerPosition;
        float squaredLimit = obstacle.obstacleRecycle?.sqrtdistance ?? HideDistance * HideDistance;
        // Behind is judged along the running direction, but the distance is straight. With the
        // default limit of 30, an obstacle 5 behind and 31 to the side goes, as 25 + 961 = 986
        // exceeds 900.
        return Vector3.Dot(offset, forward) < 0f && offset.LengthSquared > squaredLimit;
    }
}
