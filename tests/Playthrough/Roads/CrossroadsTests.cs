using System.Globalization;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// The coin meadow's crossroads: a runner in the right lane at the fork takes the second way, whose end the road
/// goes on from, and beyond it the woods' course; a runner in another lane keeps to the farmland.
/// </summary>
public sealed class CrossroadsTests
{
    private static readonly string Crossroads = $"Road_1_{CrossroadsRoads.CrossroadsPiece}";

    /// <summary>The meadow's pieces of the farmland's course, and of the woods'.</summary>
    private static readonly int[] Farmland = [2, 3, 4, 5, 6];
    private static readonly int[] Woods = [7, 8, 9, 10];

    [Theory]
    [InlineData(1, 2, RoadModelConfig.BranchEndName, Chapter1Courses.CoinWoodsCourse)]
    [InlineData(0, 1, RoadModelConfig.LastPointName, 0)]
    [InlineData(-1, 1, RoadModelConfig.LastPointName, 0)]
    public void The_lane_at_the_fork_chooses_the_way_and_the_course_beyond_it(
        int lane,
        int way,
        string end,
        int course
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.CoinLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Crossroads, atMostSeconds: 60);
            Ground fork = run.Ground;
            while (run.Player.character.trackId != lane)
                run.Swipe(run.Player.character.trackId < lane ? Vector2.Right : Vector2.Left).Wait(0.4f);

            // Nothing stands on the stem but coins, so the runner keeps the lane without steering up to the fork.
            Vector3 start = fork.StartPoint.Position;
            run.World.WaitUntil(() => Vector3.Distance(run.Position, start) > CrossroadsRoads.Fork + 5, 30);
            Assert.Equal(way, fork.curRoadID);
            run.PilotWhile(() => run.Ground == fork, atMostSeconds: 30);
            Assert.Equal(end, fork.EndPoint.Name);
            Ground next = run.Ground;
            Assert.Equal(0, Vector3.Distance(fork.EndPoint.Position, next.DefaultStartPoint.Position), 0.01f);

            GroundManager chain = GroundManager.Instance;
            MapRandomManager courses = chain.mapRandomManager!;
            Assert.Same(courses.mapRandomList[course].Get<MapRandom>(), chain.mapRandom);
            run.PilotWhile(() => run.Ground == next, atMostSeconds: 40);
            int piece = int.Parse(run.Ground.Owner.Name.Split('_')[^1], CultureInfo.InvariantCulture);
            Assert.Contains(piece, way == 2 ? Woods : Farmland);
            Assert.Equal(0, run.Deaths);
        });
}
