using LaneRunner.Content.Models.Scenery.Crowds;
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Models.Scenery.Mountain;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;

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

    /// <summary>The names of the builds that belong to one theme; the rest stand by every road.</summary>
    private static IReadOnlyDictionary<int, IEnumerable<string>> ThemeBuilds { get; } =
        new Dictionary<int, IEnumerable<string>>
        {
            [Theme.Meadow.Number] = MeadowBuilds.All.Select(build => build.Key),
            [Theme.Seaside.Number] = SeasideBuilds.All.Select(build => build.Key),
            [Theme.Mountain.Number] = MountainBuilds.All.Select(build => build.Key),
            [Theme.Town.Number] = TownBuilds.All.Select(build => build.Key),
        };

    /// <summary>What a theme's roads take from another theme: the meadow's millrace falls as the seaside's rivers do.</summary>
    private static IReadOnlyDictionary<int, string[]> Borrowed { get; } =
        new Dictionary<int, string[]> { [Theme.Meadow.Number] = ["Waterfall"] };

    /// <summary>The names of the builds that roads of these themes can place, in the order of <see cref="All"/>.</summary>
    public static IEnumerable<string> Of(IEnumerable<int> themes)
    {
        int[] chosen = [.. themes];
        HashSet<string> left =
        [
            .. ThemeBuilds.Where(theme => !chosen.Contains(theme.Key)).SelectMany(theme => theme.Value),
        ];
        left.ExceptWith(chosen.SelectMany(theme => Borrowed.GetValueOrDefault(theme) ?? []));
        return All.Keys.Where(name => !left.Contains(name));
    }

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, build) in All)
            resources.Add(Folder + name, build);
    }
}
