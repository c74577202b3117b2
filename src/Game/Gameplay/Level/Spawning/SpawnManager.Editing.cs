namespace LaneRunner.Game.Gameplay.Level;

// Unpooled instances, for building a level by hand. A run calls none of these.
public sealed partial class SpawnManager
{
    public SceneObject? GetSpawnObjectInEdit(SpawnType type) =>
        ObstacleAt((int)type + 1) is { } template ? Make(template) : null;

    public SceneObject? GetSpawnObjectInEdit(int obstacleID)
    {
        if (obstacleID < 1 || obstacleID > prefabs.Length)
            DebugLog.Info($"GetSpawnObjectInEdit ID无效 ：{obstacleID}");

        return ObstacleAt(obstacleID) is { } template ? WithLightData(Make(template)) : null;
    }

    public SceneObject? GetBuildObjectInEdit(string? buildName)
    {
        if (GetBuildPrefab(buildName) is not { } template)
        {
            DebugLog.Error($"error: 未找到build({buildName})!");
            return null;
        }

        SceneObject build = Make(template);
        build.Name = template.Name;
        return WithLightData(build);
    }

    /// <summary>Gives every pickup template the id of its slot.</summary>
    public void UpdateObstacleID()
    {
        for (int slot = 0; slot < pickups.Length; slot++)
        {
            if (pickups[slot]?.Get<PickupSpawn>() is { } pickup)
                pickup.spawnID = slot + 1;
        }
    }
}
