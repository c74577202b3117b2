using LaneRunner.Content.Models.Scenery.Crowds;
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Models.Scenery.Mountain;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Content.Models.Scenery;

/// <summary>All that a build scheme can place, from every theme.</summary>
public static class Builds
{
    public const string Folder = "Build/";

    /// <summary>The templates by build name.</summary>
    public static IReadOnlyDictionary<string, Func<SceneObject>> All { get; } =
        RoadFittings
            .All.Concat(MeadowBuilds.All)
            .Concat(SeasideBuilds.All)
            .Concat(MountainBuilds.All)
            .Concat(TownBuilds.All)
            .Concat(ModeGates.All)
            .Concat(FairGadgets.All)
            .Concat(BoatRoadItems.All)
            .Concat(CrowdBuilds.All)
            .ToDictionary();

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in All)
            resources.Add(Folder + name, build);
    }
}
