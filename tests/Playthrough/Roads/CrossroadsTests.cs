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
    private static readonly int[] Farmland = [2, 3, 4, 5, 6, DykeRoads.DykePiece];
    private static readonly int[] Woods = [7, 8, 9, 10];

    private static int PieceOf(Ground ground) =>
        int.Parse(ground.Owner.Name.Split('_')[^1], CultureInfo.InvariantCulture);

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
            // The road beyond is laid after the fork, and must join the way taken.
            Assert.Null(fork.nextGround);
            run.World.WaitUntil(() => fork.nextGround != null, 30);
            Ground next = fork.nextGround!;
            Assert.Equal(end, fork.EndPoint.Name);
            Assert.Equal(0, Vector3.Distance(fork.EndPoint.Position, next.DefaultStartPoint.Position), 0.01f);
            run.PilotWhile(() => run.Ground == fork, atMostSeconds: 30);
            Assert.Same(next, run.Ground);

            GroundManager chain = GroundManager.Instance;
            MapRandomManager courses = chain.mapRandomManager!;
            Assert.Same(courses.mapRandomList[course].Get<MapRandom>(), chain.mapRandom);
            // The way's course begins right at its end, not one piece later.
            Assert.Contains(PieceOf(next), way == 2 ? Woods : Farmland);
            run.PilotWhile(() => run.Ground == next, atMostSeconds: 40);
            Assert.Contains(PieceOf(run.Ground), way == 2 ? Woods : Farmland);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_piece_laid_before_the_fork_is_moved_to_the_end_of_the_second_way() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.CoinLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Crossroads, atMostSeconds: 60);
            Ground fork = run.Ground;
            while (run.Player.character.trackId != 1)
                run.Swipe(Vector2.Right).Wait(0.4f);

            // As the look-ahead lays it when the view reaches past the piece's end: at the end of the first way.
            GroundManager.Instance.AddNextRoad();
            Ground laid = fork.nextGround!;
            Assert.Equal(0, Vector3.Distance(fork.EndPoint.Position, laid.DefaultStartPoint.Position), 0.01f);

            Vector3 start = fork.StartPoint.Position;
            run.World.WaitUntil(() => Vector3.Distance(run.Position, start) > CrossroadsRoads.Fork + 5, 30);
            Assert.Equal(RoadModelConfig.BranchEndName, fork.EndPoint.Name);
            run.PilotWhile(() => run.Ground == fork, atMostSeconds: 30);
            Assert.Same(laid, run.Ground);
            Assert.Equal(0, Vector3.Distance(fork.EndPoint.Position, laid.DefaultStartPoint.Position), 0.01f);
            Assert.Equal(0, run.Deaths);
        });
}
