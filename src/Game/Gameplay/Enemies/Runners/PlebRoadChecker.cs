/*
 * Decides what each lane ray of RoadChecker has struck and records it for the lane decision. Init
 * sets up the base, which takes its ray mask from Layers and calls Classify for each hit. Classify
 * tries enemy, obstacle, pickup and buff prop in that order, writing to the slot records and flags
 * that the base reads afterwards. Only a repeated obstacle can end the check early.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The lane AI of the runners that share the road: it sees obstacles, enemies, pickups and props.</summary>
public sealed class PlebRoadChecker : RoadChecker
{
    private const int AncestorsSearched = 7;

    public int itemLayerInd;

    public override void Init()
    {
        itemLayerInd = Gameplay.Layers.Item.Index;
        base.Init();
    }

    protected override LayerMask Layers() =>
        LayerMask.Of(Gameplay.Layers.Obstacle, Gameplay.Layers.Item, Gameplay.Layers.Enemy);

    protected override Seen Classify(int slot, int offset, int lane, RayHit hit)
    {
        SceneObject struck = hit.Volume.Owner;
        if (struck.Layer == Gameplay.Layers.Enemy)
        {
            if (offset == lane && struck.GetInParents<EnemyBase>() is { } enemy)
            {
                isHaveObs = true;
                // A fresh record is used, so the slot's own record stays as it was; Decide takes
                // the swipe direction from this one.
                curRoadObsInfo = new CheckObstacleInfo
                {
                    trackId = offset,
                    isHaveObstacle = true,
                    dir = (int)enemy.GetNpcPassDir(),
                };
            }
            else
            {
                roadObsInfo[slot].Clear();
            }
            return Seen.Next;
        }
        if (struck.Layer == Gameplay.Layers.Obstacle)
        {
            return FindObstacle(struck) is { } obstacle
                ? JudgeObstacle(slot, offset, lane, obstacle)
                : Seen.Next;
        }

        // A pickup's collider may sit on a child, so the layer and component are looked for on the
        // owner of its body when it has one.
        SceneObject item = hit.Volume.Body?.Owner ?? struck;
        if (item.Layer == Gameplay.Layers.Item)
        {
            if (item.Has<PickupSpawn>())
                MarkProp(slot, offset, null);
            return Seen.Next;
        }
        if (struck.Get<BaseBuffProp>() is { } box)
        {
            MarkProp(slot, offset, box);
            return Seen.Next;
        }
        roadObsInfo[slot].Clear();
        return Seen.Next;
    }

    private static ObstacleComponent? FindObstacle(SceneObject struck)
    {
        SceneObject? place = struck;
        // Level 0 is the struck object itself, so up to eight objects are searched: it and seven
        // ancestors. The nearest component wins.
        for (int level = 0; level <= AncestorsSearched && place != null; level++, place = place.Parent)
        {
            if (place.Get<ObstacleComponent>() is { } found)
                return found;
        }
        return null;
    }
}
