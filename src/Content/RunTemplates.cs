using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Companions.Rides;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Pickups;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content;

/// <summary>Offers the obstacles, pickups, props and effects as resources, and to a run's spawn pools.</summary>
public static class RunTemplates
{
    public const string PickupFolder = "Pickup/";
    public const string PropFolder = "Prop/";

    /// <summary>What a level's preload list names: its cut-scenes and the scenery beside its start.</summary>
    public const string PreloadFolder = "Preload/";

    public static void Register(ResourceCatalog resources)
    {
        RunEffects.Register(resources);
        foreach (ObstacleKind kind in ObstacleCatalog.All)
            resources.Add(ObstacleKind.Folder + kind.Name, kind.Build);
        foreach (var (name, build) in PickupCatalog.Templates)
            resources.Add(PickupFolder + name, build);
        foreach (var (name, build) in PropCatalog.Templates)
            resources.Add(PropFolder + name, build);
    }

    /// <summary>Fills in the lists of obstacles, pickups and props.</summary>
    public static void Stock(SpawnManager pools)
    {
        int slots = ObstacleCatalog.All.Max(kind => kind.Id);
        pools.prefabNames = [.. Enumerable.Range(1, slots).Select(id => ObstacleCatalog.Find(id)?.Name)];
        // A run meets a few of the kinds, so each is built when first met, or ahead while the run's world idles.
        pools.prefabs = new SceneObject?[slots];
        pools.prefabPaths =
        [
            .. pools.prefabNames.Select(name => name is null ? null : ObstacleKind.Folder + name),
        ];
        // The head props take their heads from two old slots of the list by kind.
        pools.prefabPaths[(int)SpawnType.ShaYuTou] = SeaRides.SharkHeadPath;
        pools.prefabPaths[(int)SpawnType.HaitunTou] = SeaRides.DolphinHeadPath;
        // Coin lines take the boat's coin from its old slot, and the drifting pair its bombs from a slot of their own.
        pools.prefabPaths[(int)SpawnType.Gold] = Builds.Folder + BoatRoadItems.LineCoin;
        pools.prefabPaths[BoatRoadItems.DriftingBombKind - 1] = Builds.Folder + BoatRoadItems.DriftingBomb;
        pools.pickups = ById(
            PickupCatalog.Templates.Select(each => Resources.Require<SceneObject>(PickupFolder + each.Name))
        );
        pools.props =
        [
            .. PropCatalog.Templates.Select(each => Resources.Require<SceneObject>(PropFolder + each.Name)),
        ];
        pools.goldLinePickupInds = [PickupCatalog.Peach, PickupCatalog.Watermelon, PickupCatalog.Strawberry];
    }

    /// <summary>The pickups at the places of their ids, which need not follow one another.</summary>
    private static SceneObject?[] ById(IEnumerable<SceneObject> templates)
    {
        SceneObject[] all = [.. templates];
        var byId = new SceneObject?[all.Max(template => template.Require<PickupSpawn>().spawnID)];
        foreach (SceneObject template in all)
            byId[template.Require<PickupSpawn>().spawnID - 1] = template;
        return byId;
    }
}
