using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Long straight pieces on which a boss comes onto the road and the runner fights it.</summary>
internal static class BossRoads
{
    public const int QuarryPiece = 16;
    public const int SteamerPiece = 17;
    public const int StretchPiece = 18;
    private const float Length = 400;

    /// <summary>
    /// The badger's quarry road. It hurls hay and boulders; below 50 life it turns icy, offers a strike once and
    /// then fire charms in the outer lanes, and below 20 it bursts into flame and offers ice charms.
    /// </summary>
    public static Road Quarry() =>
        new Road(Theme.Meadow.Number, id: QuarryPiece, Track.Meadow)
            .Straight(Length)
            .Obstacles(scheme =>
            {
                scheme.Boss(
                    BossTemplates.Badger,
                    (40, Lane.Middle),
                    new RoadBossFight(ObstacleCatalog.HayBale, ObstacleCatalog.Boulder).Phases(50, 20),
                    activeDistance: 50,
                    playerDistance: BossTemplates.Lead
                );
            })
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, Length);
            });

    /// <summary>The river bank where the paddle steamer joins the road; the road runs straight on along +z.</summary>
    public static Road Steamer() =>
        new Road(Theme.Meadow.Number, id: SteamerPiece, Track.Meadow)
            .Straight(Length)
            .Obstacles(scheme => scheme.Put(ObstacleCatalog.BombBossMark, (120, Lane.Middle)))
            .Scenery(scheme => scheme.Fences(0, Length));

    /// <summary>More of the same straight road, for the fight to go on.</summary>
    public static Road Stretch() =>
        new Road(Theme.Meadow.Number, id: StretchPiece, Track.Meadow)
            .Straight(Length)
            .Obstacles(_ => { })
            .Scenery(scheme => scheme.Fences(0, Length));
}
