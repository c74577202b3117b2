namespace LaneRunner.Game.Gameplay.Obstacles;

public static partial class ObstacleGroupTransition
{
    /// <summary>Outside play, a row that follows a curve also gets the tool that edits the curve.</summary>
    public static void TransPickupGroup(PickupSpawnGroup row, PickupSpawnGroupData data, bool isPlaying)
    {
        row.Owner.Name = data.name ?? "";
        row.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        row.containerId = data.containerId;
        row.spawnGroupType = (SpawnGroupType)data.spawnGroupType;
        row.spawnType = (SpawnType)data.spawnType;
        row.position = data.position ?? [];
        row.spawnID = data.spawnID;
        row.fruitRate = data.fruitRate;
        row.isAllFruit = data.isAllFruit;
        row.minFruitIndex = data.minFruitIndex;
        row.maxFruitIndex = data.maxFruitIndex;
        row.isTriggerCreate = data.isTriggerCreate;
        row.splinePointsPos = data.splinePointsPos;
        row.isAutoAbsorb = data.isAutoAbsorb;

        if (!isPlaying && data.splinePointsPos is { Length: > 0 })
            row.Owner.Add<SpawnCreater>().CreateSpawnCreater();
    }

    public static void TransPickupGroupData(PickupSpawnGroupData data, PickupSpawnGroup row)
    {
        data.name = row.Owner.Name;
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(row);
        data.containerId = row.containerId;
        data.spawnGroupType = (int)row.spawnGroupType;
        data.spawnType = (int)row.spawnType;
        data.position = row.position;
        data.spawnID = row.spawnID;
        data.fruitRate = row.fruitRate;
        data.isAllFruit = row.isAllFruit;
        data.minFruitIndex = row.minFruitIndex;
        data.maxFruitIndex = row.maxFruitIndex;
        data.isTriggerCreate = row.isTriggerCreate;
        data.splinePointsPos = row.splinePointsPos;
        data.isAutoAbsorb = row.isAutoAbsorb;
    }
}
