using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The meadow fair's bubble lane, where nothing does harm: a breather among the easy pieces of the endless run.
/// </summary>
public static class FairRoads
{
    public const int BubbleLanePiece = 37;

    private const float Verge = 7.5f;

    /// <summary>Pinwheels line the way; bubbles float over the lanes, each with a coin line through it.</summary>
    public static Road BubbleLane() =>
        new Road(Theme.Meadow.Number, id: BubbleLanePiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme =>
            {
                for (float at = 20; at < 200; at += 30)
                {
                    scheme.Put(Pinwheel, new Spot(at, -Verge)).Turned(20);
                    scheme.Put(Pinwheel, new Spot(at + 15, Verge)).Turned(-20);
                }

                (float At, float Lane)[] bubbles =
                [
                    (50, Lane.Middle),
                    (85, Lane.Left),
                    (120, Lane.Right),
                    (160, Lane.Middle),
                ];
                foreach (var (at, lane) in bubbles)
                {
                    scheme.Put(Bubble, new Spot(at, lane));
                    scheme.Coins(new Spot(at - 18, lane), count: 5);
                }
                scheme.Put(Bubble, new Spot(185, Lane.Left)).Scaled(1.6f);
            })
            .Scenery(scheme =>
                scheme.Pastureland(
                    [Build.Daisies, Build.Bluebells],
                    [Build.Cherry, Build.Birch],
                    treeEvery: 26
                )
            );
}
