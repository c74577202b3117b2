using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Developer pieces on which the runner changes his way of moving: tilt, water, snow and poison.</summary>
public static class ModeRoads
{
    public const int FairgroundPiece = 30;

    /// <summary>Coins, by spawn id, that cure the flask's poison.</summary>
    private const int CoinSpawnId = 1;

    /// <summary>
    /// A stretch steered by tilt, a flask of poison cured by the coins behind it, a ford to swim and a slope
    /// to roll down as a snowball, each between its pair of gates and clear of hazards.
    /// </summary>
    public static Road Fairground() =>
        new Road(Theme.Meadow.Number, id: FairgroundPiece, Track.Meadow)
            .Straight(170)
            .River(90)
            .Straight(160)
            .Obstacles(scheme =>
            {
                scheme.Coins(new Spot(50), count: 8);
                scheme.Put(PoisonFlask, new Spot(125)).obstacleDebuff = Poison();
                foreach (float lane in (float[])[Lane.Left, Lane.Middle, Lane.Right])
                    scheme.Coins(new Spot(140, lane), count: 6);
                scheme.Coins(new Spot(200), count: 8);
                scheme.Coins(new Spot(320), count: 10);
            })
            .Scenery(scheme =>
            {
                scheme.Put(ModeGates.BalanceStart, new Spot(30));
                scheme.Put(ModeGates.BalanceEnd, new Spot(100));
                scheme.Put(ModeGates.WaterStart, new Spot(180));
                scheme.Put(ModeGates.WaterEnd, new Spot(250));
                scheme.Put(ModeGates.SnowStart, new Spot(290));
                scheme.Put(ModeGates.SnowEnd, new Spot(380));
                scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Cherry], treeEvery: 30);
            });

    public const int MelonCartPiece = 31;

    /// <summary>A straight lane past the melon cart, whose thrown melon slows time until it lands or is cut up.</summary>
    public static Road MelonCart() =>
        new Road(Theme.Meadow.Number, id: MelonCartPiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme => scheme.Coins(new Spot(40), count: 10))
            .Scenery(scheme =>
            {
                scheme.Put(MelonThrower.Name, new Spot(150, 9.5f), turn: -90);
                scheme.KeepClear(new Spot(150, 9.5f), radius: 3);
                scheme.Pastureland([Build.Daisies, Build.Bluebells], [Build.Oak, Build.Birch], treeEvery: 28);
            });

    /// <summary>The runner's own poison: slow to rise, and six coins take it away.</summary>
    internal static ObstacleComponentDebuffVO Poison() =>
        new()
        {
            debuffType = ObstacleDebuffType.自己,
            iconId = ObstacleDebuffIcon.毒药,
            debuffCurr = 40f,
            debuffAddSpeed = 2f,
            debuffRemoveSpeed = 10f,
            debuffLifeTime = 12f,
            debuffSeflLiveIdList = [CoinSpawnId],
        };
}
