/*
 * Loads a row of pickups from its record and writes it back, with one field list shared by both
 * directions. The name, the pose and the position list are handled outside that list, as they
 * belong to the owner or need a replacement for null. The curve tool is added last on load, once
 * the row has its curve points.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Obstacles;

public static partial class ObstacleGroupTransition
{
    /// <summary>Outside play, a row that follows a curve also gets the tool that edits the curve.</summary>
    public static void TransPickupGroup(PickupSpawnGroup row, PickupSpawnGroupData data, bool isPlaying)
    {
        row.Owner.Name = data.name ?? "";
        row.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        // The row takes over the record's own list unless it is null, so the two share it
        // afterwards.
        row.position = data.position ?? [];
        PickupRow(FieldCopy.Load, row, data);

        // Needs at least one curve point; a null or empty list adds no tool.
        if (!isPlaying && data.splinePointsPos is { Length: > 0 })
            row.Owner.Add<SpawnCreater>().CreateSpawnCreater();
    }

    public static void TransPickupGroupData(PickupSpawnGroupData data, PickupSpawnGroup row)
    {
        data.name = row.Owner.Name;
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(row);
        data.position = row.position;
        PickupRow(FieldCopy.Save, row, data);
    }

    /// <summary>
    /// The row's field comes first in each call and the record's second, in both directions.
    /// </summary>
    private static void PickupRow(FieldCopy copy, PickupSpawnGroup row, PickupSpawnGroupData data)
    {
        copy.Value(ref row.containerId, ref data.containerId);
        copy.Number(ref row.spawnGroupType, ref data.spawnGroupType);
        copy.Number(ref row.spawnType, ref data.spawnType);
        copy.Value(ref row.spawnID, ref data.spawnID);
        copy.Value(ref row.fruitRate, ref data.fruitRate);
        copy.Value(ref row.isAllFruit, ref data.isAllFruit);
        copy.Value(ref row.minFruitIndex, ref data.minFruitIndex);
        copy.Value(ref row.maxFruitIndex, ref data.maxFruitIndex);
        copy.Value(ref row.isTriggerCreate, ref data.isTriggerCreate);
        copy.Value(ref row.splinePointsPos, ref data.splinePointsPos);
        copy.Value(ref row.isAutoAbsorb, ref data.isAutoAbsorb);
    }
}
