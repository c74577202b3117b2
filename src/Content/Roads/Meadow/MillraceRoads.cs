using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The mill race: a flask of poison on the lane to the jetty, cured by the coins behind it, then a dinghy down the
/// race and over the weir, where time slows as the boat tips and rushes on the drop, and out at the mill's landing.
/// </summary>
public static class MillraceRoads
{
    public const int MillracePiece = 27;

    public const float Launch = 72;
    public const float WeirTop = 138;
    public const float WeirFoot = 186;
    public const float Landing = 277;

    /// <summary>Coins, by spawn id, that cure the flask's poison.</summary>
    private const int CoinSpawnId = 1;

    private const float BoatCoinSpacing = 3.5f;

    public static Road Millrace()
    {
        Road road = new Road(Theme.Meadow.Number, id: MillracePiece, Track.Meadow)
            .Straight(72)
            .River(68)
            .On(Track.River)
            .Slope(40, rise: -8)
            .On(Track.Meadow)
            .River(96)
            .Straight(40);

        // The paces differ only on foot: the harder the pace, the less of the lane is left to cure the poison.
        foreach (int extraHazards in (int[])[0, 1, 2])
            road.Obstacles(scheme => OnFoot(scheme, extraHazards));
        return road.Scenery(Dress);
    }

    private static void OnFoot(ObstacleScheme scheme, int extraHazards)
    {
        scheme.Put(PoisonFlask, new Spot(18)).obstacleDebuff = Poison();
        foreach (float lane in (float[])[Lane.Left, Lane.Middle, Lane.Right])
            scheme.Coins(new Spot(30, lane), count: 8);
        // Brambles sway each in its own way: one always, one until it shakes itself as the runner comes, one
        // idling on a clip drawn for it, and one that only shakes, then sways.
        scheme.Put(Bramble, new Spot(56, Lane.Left)).Idling(ObstacleClips.Looped);
        scheme
            .Put(Bramble, new Spot(60, Lane.Right))
            .Idling(ObstacleClips.Looped)
            .WhenNear(ObstacleClips.Act);
        scheme
            .Put(Bramble, new Spot(64, Lane.Left))
            .IdlingAmong(ObstacleClips.Looped, FestivalProps.Rustle, FestivalProps.Shiver);
        if (extraHazards > 0)
            scheme
                .Put(Bramble, new Spot(68, Lane.Right))
                .ActingThenIdling(ObstacleClips.Act, ObstacleClips.Looped);
        if (extraHazards > 1)
            scheme.Put(HayBale, new Spot(66, Lane.Middle));
        scheme.Coins(new Spot(250), count: 8);
    }

    /// <summary>The runner's own poison: quick to rise, and four of the coins behind it take it away.</summary>
    private static ObstacleComponentDebuffVO Poison() =>
        new()
        {
            debuffType = ObstacleDebuffType.自己,
            iconId = ObstacleDebuffIcon.毒药,
            debuffCurr = 40f,
            debuffAddSpeed = 3f,
            debuffRemoveSpeed = 12f,
            debuffLifeTime = 10f,
            debuffSeflLiveIdList = [CoinSpawnId],
        };

    private static void Dress(BuildScheme scheme)
    {
        scheme.Put(ModeGates.RowingStart, new Spot(Launch));
        BoatCoins(scheme, new Spot(90), count: 8);
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(112, Lane.Left));
        scheme.Put(BoatRoadItems.BalloonBomb, new Spot(120, Lane.Right));
        scheme.Put(ModeGates.WeirTop, new Spot(WeirTop));
        BoatCoins(scheme, new Spot(150), count: 8);
        scheme.Put(ModeGates.WeirFoot, new Spot(WeirFoot));
        scheme.Put(BoatRoadItems.Magnet, new Spot(200, Lane.Right));
        BoatCoins(scheme, new Spot(214, Lane.Left), count: 6);
        BoatCoins(scheme, new Spot(214, Lane.Right), count: 6);
        scheme.Put(BoatRoadItems.DriftingBomb, new Spot(244, Lane.Left));
        scheme.Put(ModeGates.RowingEnd, new Spot(Landing));

        // The weir's water falls from the banks on either side of the drop.
        scheme.Put("Waterfall", (150, 20), turn: -100);
        scheme.Put("Waterfall", (160, -20), turn: 100);
        scheme.Put(Build.Pond, new Spot(40, -16));
        scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Birch, Build.Poplar], treeEvery: 26);
    }

    private static void BoatCoins(BuildScheme scheme, Spot first, int count)
    {
        for (int i = 0; i < count; i++)
            scheme.Put(BoatRoadItems.Coin, first with { Distance = first.Distance + i * BoatCoinSpacing });
    }
}
