using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Hurdles = LaneRunner.Content.Obstacles.Models.Marmots;
using Placed = LaneRunner.RoadSystem.Records.Obstacles.ObstacleComponentFieldInfoData;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>
/// The marmots' meadow high on the piste: marmots bustle across ahead, each leaving a peach in the middle lane,
/// and the coins swing from lane to lane on curves and fly over a spring. It has three schemes.
/// </summary>
public static class MarmotRoads
{
    public const int MarmotMeadowPiece = 15;

    private const float Length = 264;

    /// <summary>Where a marmot's burrow lies, beside the road.</summary>
    private const float Burrow = 8;

    /// <summary>How far a marmot goes towards the runner on each leg.</summary>
    private const float Lead = 4;

    internal static Road MarmotMeadow() =>
        new Road(Theme.Mountain.Number, id: MarmotMeadowPiece, Track.Snow)
            .Straight(Length)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line =>
                line.Row(36, ".ox")
                    .Curve(8, (60, Lane.Middle), (84, Lane.Left), (104, Lane.Left))
                    .And(scheme => Crossing(scheme, 128, fromLeft: true, Pace.Easy))
                    .Row(146, "oxx")
                    .Bounce(Spring, (170, Lane.Middle), landing: 200)
                    .Curve(8, (212, Lane.Middle), (232, Lane.Right), (248, Lane.Right))
            )
            .Obstacles(Pace.Medium, MountainHazards.Piste, line =>
                line.Row(30, "xo.")
                    .Curve(9, (54, Lane.Middle), (78, Lane.Right), (100, Lane.Middle))
                    .And(scheme => Crossing(scheme, 112, fromLeft: false, Pace.Medium))
                    .Row(132, "xJx")
                    .Bounce(Spring, (160, Lane.Middle), landing: 194)
                    .And(scheme => Raid(scheme, 208, Pace.Medium))
                    .Row(226, "ox.")
            )
            .Obstacles(Pace.Hard, MountainHazards.Wild, line =>
                line.Row(28, "xox")
                    .Curve(9, (52, Lane.Middle), (76, Lane.Left), (100, Lane.Middle))
                    .And(scheme => Crossing(scheme, 118, fromLeft: true, Pace.Hard))
                    .Row(130, "jJr")
                    .Bounce(Spring, (166, Lane.Right), landing: 200)
                    .And(scheme => Crossing(scheme, 204, fromLeft: false, Pace.Hard))
                    .Row(232, "xRx")
            )
            .Scenery(scheme =>
            {
                foreach (float at in (float[])[112, 118, 128, 204, 208])
                {
                    scheme.Put("SnowDrift", (at + Lead, -Burrow - 2.5f));
                    scheme.Put("SnowDrift", (at + Lead, Burrow + 2.5f));
                }
                scheme.Put("SnowShrub", (60, -9));
                scheme.Put("IceCrystals", (176, 10));
                scheme.Snowfields(0, Length);
            });

    /// <summary>
    /// A marmot that dashes from its burrow to the middle lane and on over the road to the other side, dropping a
    /// peach in the middle as it passes. It faces the way it goes, and starts early enough to be over before a
    /// runner at the pace arrives.
    /// </summary>
    private static void Crossing(ObstacleScheme scheme, float at, bool fromLeft, Pace pace) =>
        Dash(scheme, at, fromLeft, pace).Dropping(PickupCatalog.Peach, atLeg: 2);

    /// <summary>
    /// A marmot that dashes over the road from the left along a line of coins, sweeping them away, and carries off
    /// the peach that lies in the middle of it.
    /// </summary>
    private static void Raid(ObstacleScheme scheme, float at, Pace pace)
    {
        Dash(scheme, at, fromLeft: true, pace).Catching(PickupCatalog.Peach);
        foreach (float lane in Lane.All)
        {
            var spot = new Spot(at - Lead * (lane / Burrow + 1), lane);
            if (lane == Lane.Middle)
                scheme.CoinsAt([spot]).AllOf(PickupCatalog.Peach);
            else
                scheme.CoinsAt([spot]);
        }
    }

    private static Placed Dash(ObstacleScheme scheme, float at, bool fromLeft, Pace pace)
    {
        const float Speed = 9;
        float side = fromLeft ? -1 : 1;
        float leg = MathF.Sqrt(Burrow * Burrow + Lead * Lead);
        float heading = float.RadiansToDegrees(MathF.Atan2(side * Burrow, Lead));
        Vector3 ahead = new(0, 0, -leg);
        return scheme
            .Put(Marmot, new Spot(at, side * Burrow))
            .Turned(heading)
            .Walking(
                within: pace.Fastest * (2 * leg / Speed + 0.5f),
                (ahead, Hurdles.Bustle, Speed),
                (2 * ahead, Hurdles.Bustle, Speed)
            );
    }
}
