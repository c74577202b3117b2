/*
 * Times the drops of a runner. SetDropProp loads the settings and arms the timer; UpdateDrops,
 * called from OnUpdate, counts it down and calls DropProp when it runs out, until the count is
 * used up or the runner is knocked into the air.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// The collectibles that a runner drops behind it as it goes.
public sealed partial class PlebControl
{
    public bool isDropProp;
    public SpawnType dropPropType = SpawnType.收集物;

    /// <summary>1-based template ids, one drawn per drop.</summary>
    public int[] dropPropId = [];
    public float dropPropGapTime;
    public float dropPropCountTotal;
    public float dropPropTimeCurr;

    public void SetDropProp(PlebData data)
    {
        dropPropType = SpawnType.收集物;
        isDropProp = true;
        dropPropId = data.dropPropId ?? [];
        dropPropGapTime = data.dropPropGapTime;
        dropPropCountTotal = data.dropPropCountTotal;
        // The first drop waits for the delay plus one gap: 2 and 3 give 5 s, then 3 s between
        // drops.
        dropPropTimeCurr = data.dropPropDelayTime + data.dropPropGapTime;
    }

    private void UpdateDrops()
    {
        if (!isDropProp)
            return;
        if (isHitFly)
        {
            isDropProp = false;
            return;
        }

        dropPropTimeCurr -= Time.Delta;
        if (dropPropTimeCurr > 0f)
            return;
        if (!IsRuning() || running.selfGround == null)
        {
            // Holding the timer at 0 makes the drop due as soon as the runner runs on a ground
            // piece again, with no count spent.
            dropPropTimeCurr = 0f;
            return;
        }

        // Spent before the drop is tried, so a missing template uses up a turn too.
        dropPropCountTotal -= 1f;
        dropPropTimeCurr = dropPropGapTime;
        DropProp();
        if (dropPropCountTotal <= 0f)
            isDropProp = false;
    }

    private void DropProp()
    {
        if (dropPropId.Length == 0)
            return;

        int id = Chance.Pick(dropPropId);
        SpawnManager spawns = SpawnManager.instance;
        if (spawns.GetSpawnObject(dropPropType, id) is not { } drop)
        {
            TolvaneLog.Log("NPC 找不到物品", (int)dropPropType, id);
            return;
        }

        drop.SetParent(null);
        drop.SetActive(true);
        spawns.SetDropPropSite(id, drop, Owner.Position);
        if (dropPropType != SpawnType.收集物 || drop.Get<PickupSpawn>() is not { } pickup)
            return;

        pickup.isNpcDrop = true;
        running.selfGround?.Get<Obstacles.Obstacles>()?.AddDropItem(pickup);
    }
}
