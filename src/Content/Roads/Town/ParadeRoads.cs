using LaneRunner.Content.Models.Scenery.Crowds;
using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>The festival street, where the town turns out to watch: stands of onlookers behind both kerbs.</summary>
public static class ParadeRoads
{
    public const int FestivalId = 11;

    private const float Length = 304;

    /// <summary>Behind the lantern posts, with room for the stands' depth before the houses.</summary>
    private const float StandsAway = 11.2f;

    /// <summary>Where the cannons fire over the road; each stands midway between two lantern posts.</summary>
    private static readonly float[] Salutes = [48, 176, 272];

    /// <summary>Where the stands let a lantern go, and on which side of the road.</summary>
    private static readonly (float At, int Side)[] SkyLanterns =
    [
        (84, -1),
        (90, 1),
        (150, 1),
        (224, -1),
        (232, 1),
    ];

    /// <summary>Over the kerb, before the stands.</summary>
    private const float LanternsAway = 7.4f;

    private const float LanternsRise = 26;

    /// <summary>
    /// Lanterns rolled and dragons carried through the crowd, a jester's box on the busier days, then the rickshaws
    /// coming home.
    /// </summary>
    internal static Road Festival() =>
        new Road(Theme.Town.Number, FestivalId, Track.Street)
            .Straight(Length)
            .Obstacles(Pace.Easy, TownHazards.Lanterns, line =>
                line.Row(30, ".J.")
                    .Meet(DragonParade, 66, Lane.Middle)
                    .Row(104, "xo.")
                    .Prop(124, PropCatalog.Magnet, chance: 0.5f)
                    .Row(144, ".ox")
                    .Meet(DragonParade, 186, Lane.Middle)
                    .Among(TownHazards.Traffic)
                    .Row(230, "ox.")
                    .Row(270, ".xo")
            )
            .Obstacles(Pace.Medium, TownHazards.Lanterns, line => line.Row(28, "jJ.")
                    .Meet(DragonParade, 62, Lane.Middle)
                    .Row(96, "xox")
                    .Row(128, ".Jj")
                    .Meet(DragonParade, 166, Lane.Middle)
                    .Row(200, "oxx")
                    .Among(TownHazards.Traffic)
                    .Row(236, "xxo")
                    .Row(264, "xox")
                    // The jester's glove punches across the middle lane; the coins leap it.
                    .And(scheme => scheme.Put(JesterBox, (288, Lane.Left)))
                    .Jump(288, Lane.Middle))
            .Obstacles(Pace.Hard, TownHazards.Lanterns, line =>
                line.Row(28, "jJj")
                    .Meet(DragonParade, 70, Lane.Left)
                    .Row(108, "xox")
                    .Row(142, "Jjx")
                    .Meet(DragonParade, 182, Lane.Middle)
                    .Row(218, "xxo")
                    .Among(TownHazards.Traffic)
                    .Row(256, "oxx")
                    .Prop(266, PropCatalog.Shield, chance: 0.5f)
                    .Row(284, "xox")
            )
            .Scenery(scheme =>
            {
                scheme.Stands(0, Length);
                scheme.Overhead("Banner", 16, 144, 240);
                scheme.Overhead("LanternString", 80, 112, 208, 296);
                foreach (float at in Salutes)
                    scheme.Put(CrowdBuilds.Cannons, new Spot(at));
                // The stands let their lanterns go as the runner comes by.
                foreach (var (at, side) in SkyLanterns)
                    scheme
                        .Put(TownBuilds.SkyLantern, new Spot(at, side * LanternsAway))
                        .Moving(Vector3.Up * LanternsRise, speed: 2.6f, within: 70);
            });

    /// <summary>The kerb and its lanterns, a stand behind each gap between the posts, and the houses behind.</summary>
    private static void Stands(this BuildScheme scheme, float from, float to)
    {
        var along = (from, to);
        scheme.Line(["KerbStrip"], 16, away: 6.9f, along: along);
        scheme.Line(["LanternPost"], every: 16, away: 8.6f, along: along);
        scheme.Line(
            [
                CrowdBuilds.Cheering,
                CrowdBuilds.Greeters,
                CrowdBuilds.Flags,
                CrowdBuilds.Cheering,
                CrowdBuilds.Drummer,
            ],
            every: 16,
            away: StandsAway,
            along: along
        );
        scheme.Line(["TownHouses", "TownHouses", "TeaHouse"], every: 18, away: 19f, along: along);
    }
}
