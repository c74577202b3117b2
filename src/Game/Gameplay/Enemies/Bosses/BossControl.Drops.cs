namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class BossControl
{
    public int dropInd;
    public int dropItemInd;

    /// <summary>Seconds until the current item drops.</summary>
    public float dropTimeCurr;

    /// <summary>How each kind of drop is thrown. Without any, nothing drops.</summary>
    public List<BossDropAnimStartVO> animStartList = [];

    private BossDataDropVO? CurrentPhase => bossData.itemList.ElementAtOrDefault(dropInd);

    public void InitDrop()
    {
        dropInd = dropItemInd = 0;
        dropTimeCurr = 0;
        CheckDropVO(0);
    }

    /// <summary>After a hit that leaves life: below the phase's life the next phase begins, one phase per hit.</summary>
    public void CheckNextDrop()
    {
        if (CurrentPhase is { } phase && bossLifeCurr < phase.lifeMin)
            CheckDropVO(dropInd + 1);
    }

    public void CheckDropVO(int phase)
    {
        dropInd = Math.Min(phase, Math.Max(bossData.itemList.Length - 1, 0));
        CheckDropItemVO(0);
    }

    public void ChekNextDropItem()
    {
        // A schedule without phases or items has nothing to drop.
        if (CurrentPhase is not { itemList.Length: > 0 } phase)
            return;

        dropTimeCurr -= Time.Delta;
        if (dropTimeCurr > 0)
            return;

        BossDataDropItemVO item = phase.itemList[dropItemInd];
        if (
            Chance.Range(0, 100) < 100 - item.hideRandom
            && GetDropAnimVO((int)item.obsType, item.obsId) is { } anim
        )
            Drop(item, anim);
        CheckDropItemVO(dropItemInd + 1);
    }

    /// <summary>Past the end of the phase its items repeat from its round index, or from the first if that is out of range.</summary>
    public void CheckDropItemVO(int item)
    {
        if (CurrentPhase is not { itemList.Length: > 0 } phase)
            return;

        if (item >= phase.itemList.Length)
            item = phase.roundInd >= 0 && phase.roundInd < phase.itemList.Length ? phase.roundInd : 0;
        dropItemInd = item;
        dropTimeCurr = phase.itemList[item].time;
    }

    /// <summary>The first launch setting for the drop, else the first of all; none when there are none.</summary>
    public BossDropAnimStartVO? GetDropAnimVO(int obsType, int obsId) =>
        animStartList.Find(anim => (int)anim.obsType == obsType && anim.obsId == obsId)
        ?? animStartList.FirstOrDefault();

    private void Drop(BossDataDropItemVO item, BossDropAnimStartVO anim)
    {
        animControl.SetAttack(anim.animInd);
        switch (item.obsType)
        {
            case BossDataDropItemObsType.Boss属性:
                DropSelfBulletType(item.obsId);
                break;
            case BossDataDropItemObsType.收集物:
                DropItem(item, SpawnType.收集物, anim);
                break;
            default:
                DropItem(item, SpawnType.障碍物, anim);
                break;
        }
        if (anim.isSnd && anim.sndRandom > Chance.Range(0, 100))
            DLLMgr.PlaySound(anim.sndDrop);
    }

    /// <summary>Throws an obstacle or pickup from the boss onto its lane of the road, and hands it to the road.</summary>
    public void DropItem(BossDataDropItemVO item, SpawnType spawnType, BossDropAnimStartVO anim)
    {
        if (SpawnManager.Instance.GetSpawnObject(spawnType, item.obsId) is not { } dropped)
        {
            DebugLog.Error($"Boss 找不到物品 {item.obsId}");
            return;
        }

        dropped.SetParent(null);
        dropped.Position = anim.startPoint.Position;
        dropped.Rotation = Owner.Rotation * anim.startPoint.LocalRotation;
        dropped.LocalScale = anim.startPoint.LocalScale;
        dropped.SetActive(true);

        float roadWidth = trackInfo.curGround.OrNull()?.roadWidth ?? Ground.RoadWidth;
        Vector3 landing =
            Owner.Position + TrackRight * (item.road * roadWidth) + Owner.Rotation * anim.endPointGap;
        dropped.TweenPath([anim.centerPoint.Position, landing], anim.dropTime).Eased(anim.moveEase);

        if (spawnType == SpawnType.收集物)
        {
            if (dropped.Has(out PickupSpawn? pickup))
                GroundObstacles.OrNull()?.AddDropItem(pickup);
            return;
        }
        if (!dropped.Has(out ObstacleComponent? obstacle))
            return;
        GroundObstacles.OrNull()?.AddObstacles(obstacle);
        obstacle.Init();
        if (item.obsDrop && dropped.GetInChildren<BossBulletObstacleBox>(true) is { } box)
        {
            box.lifeCurr = item.obsLife;
            box.obs2Id = item.obs2Id;
            box.SetLifeUI((int)bulletType);
        }
    }
}
