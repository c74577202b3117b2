using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads;

/// <summary>
/// A course of three gaps across the road, at the same marks whatever their widths, and the safe lines that lead over
/// them at each pace. A theme lays it with its own hazards, its own crossing of the middle gap and its own scenery.
/// </summary>
/// <param name="widths">The three gaps' widths, in the order that the runner meets them.</param>
internal sealed class GapCourse(params float[] widths)
{
    /// <summary>Where each gap begins.</summary>
    public static readonly float[] Starts = [64, 144, 224];

    public const float Length = 288;

    /// <summary>The road, with the gaps in it.</summary>
    public Road Lay(Road road) =>
        road.Straight(Starts[0])
            .Gap(widths[0])
            .Straight(Starts[1] - Starts[0] - widths[0])
            .Gap(widths[1])
            .Straight(Starts[2] - Starts[1] - widths[1])
            .Gap(widths[2])
            .Straight(Length - Starts[2] - widths[2]);

    /// <summary>Where a jump over the gap takes off, in its middle.</summary>
    public float Over(int gap) => Starts[gap] + widths[gap] / 2;

    /// <param name="secondRow">Where the row after the first gap stands.</param>
    /// <param name="overMiddleGap">How the line crosses the middle gap.</param>
    public SafeLine Easy(SafeLine line, float secondRow, Func<SafeLine, SafeLine> overMiddleGap) =>
        overMiddleGap(line.Row(30, ".ox").Jump(Over(0), Lane.Middle).Row(secondRow, "ox."))
            .Meet(Crate, 186, Lane.Middle)
            .Jump(Over(2), Lane.Middle)
            .Prop(256, PropCatalog.Magnet, chance: 0.5f);

    public SafeLine Medium(SafeLine line) =>
        line.Row(30, ".xo")
            .Jump(Over(0), Lane.Right)
            .Row(104, "xox")
            .Jump(Over(1), Lane.Middle)
            .Row(186, "xRr")
            .Jump(Over(2), Lane.Middle)
            .Row(264, "xo.");

    public SafeLine Hard(SafeLine line) =>
        line.Row(28, "oxx")
            .Jump(Over(0), Lane.Left)
            .Row(106, "Rxx")
            .Jump(Over(1), Lane.Left)
            .Row(184, "xox")
            .Prop(198, PropCatalog.Shield, chance: 0.5f)
            .Jump(Over(2), Lane.Middle)
            .Row(264, "xxo");
}
