using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The road that a runner with flying equipment flies in over at the start, before the course: open road of the theme
/// that the run starts in, without obstacles, so that the start flight shows the country and sets the runner down in
/// peace. The pace is the slowest of the easy roads, below which the endless road never starts.
/// </summary>
public static class FlyInCourse
{
    /// <summary>The level records' road types, 1 to 4, and 0 for a run without a level.</summary>
    private const int RoadTypes = 5;

    private const int OpenRoad = 2;
    private const int NoObstacles = 0;

    /// <summary>One for each road type. A world is built for the level that it plays, so all fly over its start.</summary>
    public static MapRandom[] Sequencers(int theme) =>
        [
            .. Enumerable
                .Range(0, RoadTypes)
                .Select(_ =>
                    new Course()
                        .Lay(
                            Theme.All.First(each => each.Number == theme),
                            Pace.Easy.Slowest,
                            new PieceCode(OpenRoad, NoObstacles, DecorationId: 1)
                        )
                        .ToSequencer()
                ),
        ];
}
