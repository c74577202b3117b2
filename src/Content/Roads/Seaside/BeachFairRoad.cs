using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// The beach fair: a straight boardwalk between the stalls, whose huts drive the runner from lane to lane. Its
/// schemes are what a level hunts for: melons from the fruit stall, beach balls to knock about, and flasks of
/// poison with the coins that cure it. The endless road never lays it.
/// </summary>
public static class BeachFairRoad
{
    public const int Id = 21;

    public const int MelonScheme = 1;
    public const int BallScheme = 2;
    public const int PoisonScheme = 3;

    private const float Length = 288;
    private const int Hut = 26;
    private const int Plank = 19;

    public static Road Build() =>
        new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(Length)
            .Obstacles(Melons)
            .Obstacles(Balls)
            .Obstacles(Poison)
            .Scenery(Dress);

    /// <summary>
    /// The huts that every scheme shares: the middle lane is open first, then the left, a plank across to jump,
    /// then the right, then the middle again.
    /// </summary>
    private static void Stalls(ObstacleScheme scheme)
    {
        scheme.Row(40, Hut, 0, Hut);
        scheme.Row(100, 0, Hut, Hut);
        scheme.Row(150, Plank, Plank, Plank);
        scheme.Row(200, Hut, Hut, 0);
        scheme.Row(256, Hut, 0, Hut);
    }

    /// <summary>A melon row in each lane left open, and a lone one off the way for those who look.</summary>
    private static void Melons(ObstacleScheme scheme)
    {
        Stalls(scheme);
        scheme.Coins(new Spot(48), count: 4).AllOf(PickupCatalog.Watermelon);
        scheme.Coins(new Spot(108, Lane.Left), count: 4).AllOf(PickupCatalog.Watermelon);
        scheme.Coins(new Spot(166, Lane.Right), count: 3).AllOf(PickupCatalog.Watermelon);
        scheme.Coins(new Spot(208, Lane.Right), count: 4).AllOf(PickupCatalog.Watermelon);
        scheme.Coins(new Spot(264), count: 3).AllOf(PickupCatalog.Watermelon);
        scheme.Coins(new Spot(166, Lane.Left), count: 5);
        scheme.Coins(new Spot(226), count: 5);
    }

    /// <summary>A row of balls across the road, and single ones in the open lanes.</summary>
    private static void Balls(ObstacleScheme scheme)
    {
        Stalls(scheme);
        scheme.Row(70, BeachBall, BeachBall, BeachBall);
        scheme.Put(BeachBall, new Spot(118, Lane.Left));
        scheme.Put(BeachBall, new Spot(176, Lane.Right));
        scheme.Put(BeachBall, new Spot(222, Lane.Right));
        scheme.Row(272, BeachBall, BeachBall, BeachBall);
        scheme.Coins(new Spot(48), count: 5);
        scheme.Coins(new Spot(108, Lane.Left), count: 4);
        scheme.Coins(new Spot(208, Lane.Right), count: 4);
    }

    /// <summary>
    /// Flasks across the road, so that one is met. The first is cured in two steps, so that its gauge is seen at
    /// work: two coins in every lane once the warning has shown the gauge, which take a part of the poison off, and,
    /// after the gauge has drained to its new level, eight in every lane, of which the first three finish the cure.
    /// The second row, for a runner who was quick about it, is cured at once by the coins behind it.
    /// </summary>
    private static void Poison(ObstacleScheme scheme)
    {
        Stalls(scheme);
        foreach (float lane in (float[])[Lane.Left, Lane.Middle, Lane.Right])
        {
            scheme.Put(PoisonFlask, new Spot(20, lane)).obstacleDebuff = ModeRoads.Poison();
            scheme.Coins(new Spot(70, lane), count: 2);
            scheme.Coins(new Spot(120, lane), count: 8);
        }
        foreach (float lane in (float[])[Lane.Left, Lane.Middle, Lane.Right])
            scheme.Put(PoisonFlask, new Spot(170, lane)).obstacleDebuff = ModeRoads.Poison();
        scheme.Coins(new Spot(180, Lane.Left), count: 4);
        scheme.Coins(new Spot(180), count: 4);
        scheme.Coins(new Spot(180, Lane.Right), count: 12);
        scheme.Coins(new Spot(228), count: 8);
        scheme.Coins(new Spot(262), count: 8);
    }

    private static void Dress(BuildScheme scheme)
    {
        scheme.Coast(0, Length);
        scheme.Holiday(0, Length);
        scheme.Facing("BeachHuts", (60, -16));
        scheme.Facing("BeachHuts", (130, -16));
        scheme.Facing("Lookout", (180, -14));
        scheme.Facing("BeachHuts", (240, -16));
        scheme.Put("LifeRing", (90, 7.6f));
        scheme.Put("Islet", (210, 25));
        scheme.Overhead("SeaBunting", 24, 88, 152, 216, 280);
        scheme.Overhead("Gulls", 120);
    }
}
