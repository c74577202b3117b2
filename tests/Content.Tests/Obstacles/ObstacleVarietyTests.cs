using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Tests.Obstacles;

public sealed class ObstacleVarietyTests
{
    private static ObstacleComponentFieldInfoData[] Placed =>
        [
            .. SegmentCatalog
                .All()
                .SelectMany(road => road.ToSegment().obstacles ?? [])
                .SelectMany(scheme => scheme.obstacleInfoList ?? []),
        ];

    [Fact]
    public void Between_them_the_templates_use_every_trigger_result_and_the_roads_every_animation_mode()
    {
        // A placement's mode replaces its template's, so the modes are counted where the roads place them.
        var results = ObstacleCatalog.All.Select(kind => kind.Result);
        var modes = Placed.Select(obstacle => (ObstacleAnimType)obstacle.animType);

        Assert.Equal("", Named(Enum.GetValues<TriggerResult>().Except(results)));
        Assert.Equal("", Named(Enum.GetValues<ObstacleAnimType>().Except(modes)));
    }

    /// <summary>Numbers with names, so that a failure lists each value.</summary>
    private static string Named<T>(IEnumerable<T> values)
        where T : struct, Enum => string.Join(", ", values.Select(value => $"{value:D} {value}"));
}
