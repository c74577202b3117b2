/*
 * Turns a fixed table of swim paths into scene objects under a spline manager. Build makes one
 * holder per table row, fills it with node objects, a spline and its times, and calls the
 * manager's own set-up last. A path's id is its row index, so constants, table order and holder
 * names must agree.
 */
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Fishing;

/// <summary>
/// The reference swim paths, by path id. Each starts at the origin, where a fish copies it onto its spawn point,
/// and its time list gives the seconds at each node and so the length of the swim.
/// </summary>
public static class FishPaths
{
    /// <summary>
    /// Row 0 of All; AwardPhases.SharkCurve is also 0, so a change to that row alters the shark's
    /// swim too.
    /// </summary>
    public const int Meander = 0;
    public const int CrossToRight = 1;
    public const int CrossToLeft = 2;
    public const int Circle = 3;
    public const int Oncoming = 4;
    public const int Zigzag = 5;

    private sealed record Path(bool IsLoop, (float X, float Z)[] Nodes, float[] Times);

    /// <summary>
    /// Each row has as many times as nodes, rising from 0. The loop ends on its first point again,
    /// (0, 0) at 6 seconds.
    /// </summary>
    private static readonly Path[] All =
    [
        new(false, [(0, 0), (1.5f, 6), (-1.5f, 12), (1, 18), (0, 24)], [0, 4, 8, 12, 16]),
        new(false, [(0, 0), (2.5f, 4), (5, 9), (7, 14)], [0, 5, 10, 16]),
        new(false, [(0, 0), (-2.5f, 4), (-5, 9), (-7, 14)], [0, 5, 10, 16]),
        new(true, [(0, 0), (2, 2), (0, 4), (-2, 2), (0, 0)], [0, 1.5f, 3, 4.5f, 6]),
        new(false, [(0, 0), (1, -6), (-1, -12), (0, -18)], [0, 5, 10, 16]),
        new(false, [(0, 0), (3, 4), (-3, 8), (3, 12), (-3, 16), (0, 20)], [0, 3, 6, 9, 12, 15]),
    ];

    public static void Build(FishSplineManager manager)
    {
        var parent = new SceneObject("Paths", manager.Owner);
        manager.splineParent = parent;
        for (int id = 0; id < All.Length; id++)
        {
            Path path = All[id];
            var holder = new SceneObject(NumberText.Of(id), parent);
            SceneObject[] nodes =
            [
                .. path.Nodes.Select(
                    (node, i) =>
                        new SceneObject($"P_{i:D2}", holder) { LocalPosition = new(node.X, 0, node.Z) }
                ),
            ];
            // The last time is the duration, so Meander lasts 16 seconds; an empty time list would
            // throw here.
            holder.Add(
                new TolvaneSpline
                {
                    transList = nodes,
                    isLoop = path.IsLoop,
                    duration = path.Times[^1],
                    timeType = TolvaneSplineTimeType.点,
                }
            );
            holder.Add(new FishSplineTimeControl { timeList = path.Times });
        }
        // Runs after the loop, when each holder has its nodes, spline and times.
        manager.AutoSetSpline();
    }
}
