using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Developers' pieces of the meadow whose obstacles walk their own ways.</summary>
internal static class BurrowRoads
{
    public const int MoleCrossingPiece = 35;

    /// <summary>Seconds of walking from the verge to the middle lane.</summary>
    private const float MoleSpeed = 4f;
    private const float Verge = 7f;

    /// <summary>Moles trot across from burrow to burrow, each dropping a fruit in the middle lane as it passes.</summary>
    public static Road MoleCrossing() =>
        new Road(Theme.Meadow.Number, id: MoleCrossingPiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme =>
            {
                float[] crossings = [60, 110, 160];
                for (int i = 0; i < crossings.Length; i++)
                {
                    float side = i % 2 == 0 ? -1 : 1;
                    scheme
                        .Put(Mole, new Spot(crossings[i], side * Verge))
                        .Walking(
                            within: 50,
                            (Vector3.Right * (-side * Verge), MeadowHurdles.MoleWalk, MoleSpeed),
                            (Vector3.Right * (-side * 2 * Verge), MeadowHurdles.MoleWalk, MoleSpeed)
                        )
                        .Dropping(PickupCatalog.Peach, atLeg: 2);
                    scheme.Coins(new Spot(crossings[i] - 25, side * Lane.Width), count: 6);
                }
            })
            .Scenery(scheme =>
            {
                foreach (float at in (float[])[60, 110, 160])
                {
                    scheme.Put(Build.Daisies, (at, -Verge - 1.5f));
                    scheme.Put(Build.Daisies, (at, Verge + 1.5f));
                }
                scheme.Pastureland([Build.Daisies, Build.Clover], [Build.Oak, Build.Birch], treeEvery: 22);
            });
}
