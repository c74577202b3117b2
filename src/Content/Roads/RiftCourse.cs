using LaneRunner.Content.Roads.Kit;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads;

/// <summary>
/// A course of a long bend and then one gap across the road: the rift in the glacier's hall and the broken sluice
/// under the water gate. Each theme lays its own road, hazards, harder lines and scenery over it; the easy line that
/// leads over the gap is one for both.
/// </summary>
internal static class RiftCourse
{
    /// <summary>Where the gap begins, after the bend.</summary>
    public const float GapStart = 192;

    public const float GapWidth = 8;

    /// <summary>Where a jump over the gap takes off, in its middle.</summary>
    public const float Over = GapStart + GapWidth / 2;

    public static SafeLine Easy(SafeLine line) =>
        line.Row(32, ".ox")
            .Row(84, "ox.")
            .Row(120, ".ox")
            .Row(156, "xo.")
            .Jump(Over, Lane.Middle)
            .Meet(CoinSack, 232, Lane.Middle)
            .Row(272, ".xo");
}
