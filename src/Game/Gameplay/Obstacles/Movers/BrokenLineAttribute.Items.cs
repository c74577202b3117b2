/*
 * Handles the one item that a walker carries, in one of two modes. When it drops, Reset makes the
 * item and sets its starting speed, ChangeAnimEvent lets it go at the chosen animation, and Logic
 * then calls Fall each frame until the ground is met. When it catches, a touch replaces the
 * touched thing with a new item on the catch point, which is recycled at the end of the line.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// The item on the catch point: made, dropped to the ground, caught, and given back to the pools.
public sealed partial class BrokenLineAttribute
{
    private const int OpenDrops = 0;
    private const int OpenCatches = 1;
    private const int CoinSpawnID = 1;

    private bool isItemFall;
    private SceneObject? curItem;
    private float curStartSpeed;

    /// <summary>From the item's origin down to the bottom of its trigger.</summary>
    private float offset_y;
    private Vector3 inertiaDir;

    public SceneObject? CurrentItem => curItem.OrNull();

    public bool IsItemFalling => isItemFall;

    /// <summary>Catches a touched obstacle or pickup of the item's kind, while nothing is carried.</summary>
    public void OnCatchItemTrigger(Volume other)
    {
        if (openType != OpenCatches)
            return;

        if (spawnType == (int)SpawnType.障碍物)
            CatchObstacle(other);
        else if (spawnType == (int)SpawnType.收集物)
            CatchPickup(other);
    }

    /// <summary>Gives the carried item back to the pools, where there are any, and forgets it.</summary>
    public void RecycleItem()
    {
        if (curItem.OrNull() is { } item)
            SpawnManager.instance.OrNull()?.PutbackSpawnObject(item);
        (curItem, isItemFall) = (null, false);
    }

    /// <summary>Makes the item on the catch point, and measures how far its trigger reaches below it.</summary>
    public void CreateItem()
    {
        SceneObject? item = SpawnManager
            .Instance.OrNull()
            ?.GetSpawnObjectInEdit((SpawnType)spawnType, spawnID);
        if (item is null)
        {
            DebugLog.Error("对象创建失败");
            return;
        }

        item.SetParent(catchTrans, keepWorldPose: false);
        item.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
        item.SetActive(true);
        curItem = item;
        if (item.GetInChildren<Volume>() is { IsTrigger: true } trigger)
        {
            Vector3 center = trigger switch
            {
                BoxVolume box => box.Center,
                RoundVolume round => round.Center,
                _ => Vector3.Zero,
            };
            // Half the trigger's height less its centre's scaled height: a half height of 0.5 with
            // the centre 0.2 above the origin gives 0.3.
            offset_y = (trigger.Bounds.Extents - Vector3.Scale(center, trigger.Owner.WorldScale)).Y;
        }
    }

    private void CatchObstacle(Volume other)
    {
        if (other.Owner.Tag is not (Tags.Obstacle or Tags.Obstacle_Interective))
            return;

        ObstacleComponent? touched = other.Owner.GetInParents<ObstacleComponent>();
        // The parent's name rules out an obstacle that already hangs on a catch point of the same
        // name.
        if (
            touched == null
            || touched.obstacleID != spawnID
            || curItem.OrNull() != null
            || touched.Owner.Parent is not { } parent
            || parent.Name == catchTrans.OrNull()?.Name
        )
            return;

        touched.Owner.SetActive(false);
        CreateItem();
    }

    private void CatchPickup(Volume other)
    {
        if (!other.Owner.Has(out PickupSpawn? pickup))
            return;

        if (pickup.spawnID == CoinSpawnID)
        {
            // Coins are collected at a touch, whatever the item's id, and are never carried.
            pickup.OnContackTroublemaker();
            return;
        }
        // The collecting call stands last, so a pickup of another id, or one met while carrying,
        // is left alone.
        if (pickup.spawnID != spawnID || curItem.OrNull() != null || !pickup.OnContackTroublemaker())
            return;

        CreateItem();
        CurrentItem?.Get<PickupSpawn>()?.Init(false, null);
    }

    private void DropItem()
    {
        if (curItem.OrNull() is not { } item || Self == null)
            return;

        // Once detached, the item no longer follows the walker; its drift keeps the level heading
        // of this moment, whatever corners follow.
        item.SetParent(null);
        isItemFall = true;
        Vector3 forward = Self.Forward;
        inertiaDir = new Vector3(forward.X, 0f, forward.Z).Normalized;
    }

    private void Fall()
    {
        if (curItem.OrNull() is not { } item)
            return;

        float dt = Time.Delta;
        // With speed 2, gravity 10 and a frame of 0.1 s, it falls 0.2 + 0.05 = 0.25, and the speed
        // becomes 3.
        float fall = curStartSpeed * dt + gravity * dt * dt * 0.5f;
        curStartSpeed += gravity * dt;
        Vector3 bottom = item.Position - Vector3.Up * offset_y;
        // The ray is as long as this frame's fall, so the item lands on ground that it would
        // otherwise pass through.
        if (Volumes.Raycast(bottom, Vector3.Down, fall, Layers.Ground, out RayHit hit))
        {
            item.Position = hit.Point + Vector3.Up * offset_y;
            isItemFall = false;
            return;
        }

        item.Position += Vector3.Down * fall;
        if (isInertia)
            item.Position += inertiaDir * (PlayerControl.Instance.currentSpeed * dt);
    }
}
