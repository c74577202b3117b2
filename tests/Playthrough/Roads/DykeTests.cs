using LaneRunner.Common;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using Lane = LaneRunner.Game.Gameplay.Run.Lane;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// The coin meadow's dyke, whose causeway turns square to the right and square to the left again: a runner goes round
/// each corner in the lane that it came in, on the causeway, and runs on beyond.
/// </summary>
public sealed class DykeTests
{
    private const float Speed = 30;
    private const int CoinsRoundTheFirstCorner = 20;
    private static readonly string Dyke = $"Road_1_{DykeRoads.DykePiece}";

    [Theory]
    [InlineData(Lane.Left)]
    [InlineData(Lane.Middle)]
    [InlineData(Lane.Right)]
    public void A_runner_goes_round_both_corners_in_its_lane_and_on_the_causeway(int lane) =>
        Isolated.Run(() =>
        {
            using TestRun run = OnTheDyke();
            Ground dyke = run.Ground;
            while (run.Player.character.trackId != lane)
                run.Swipe(run.Player.character.trackId < lane ? Vector2.Right : Vector2.Left).Wait(0.4f);

            int[] corners = Corners(dyke);
            Assert.Equal(2, corners.Length);
            float laneWidth = run.Player.roadWidth;
            foreach (int corner in corners)
            {
                var turn = new Turn(dyke, corner);
                float widest = 0;
                run.World.WaitUntil(
                    () =>
                    {
                        widest = MathF.Max(widest, MathF.Abs(turn.Offset(run.Position)));
                        Assert.Equal(turn.Corner.Y, run.Position.Y, tolerance: 0.2f);
                        return turn.IsPast(run.Position, by: 6);
                    },
                    10
                );

                Assert.Equal(lane, run.Player.character.trackId);
                Assert.Equal(lane * laneWidth, turn.Offset(run.Position), tolerance: 0.1f);
                // The runner keeps to its lane all the way round, and far from the causeway's edge.
                Assert.InRange(widest, 0, MathF.Abs(lane * laneWidth) + 0.1f);
            }

            run.World.WaitUntil(() => run.Ground != dyke, 20);
            Assert.Same(dyke.nextGround, run.Ground);
            Assert.Equal(lane, run.Player.character.trackId);
            Assert.Equal(0, run.Deaths);
            Assert.True(Master.IsGameRun);
        });

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.05f)]
    [InlineData(0.1f)]
    [InlineData(0.2f)]
    public void A_lane_change_begun_just_before_a_corner_ends_in_its_lane_beyond_it(float secondsBefore) =>
        Isolated.Run(() =>
        {
            using TestRun run = OnTheDyke();
            var turn = new Turn(run.Ground, Corners(run.Ground)[0]);
            run.World.WaitUntil(() => turn.IsPast(run.Position, by: -Speed * secondsBefore), 10);
            run.Swipe(Vector2.Right);
            run.World.WaitUntil(() => turn.IsPast(run.Position, by: 12), 10);
            Assert.Equal(Lane.Right, run.Player.character.trackId);
            Assert.Equal(run.Player.roadWidth, turn.Offset(run.Position), tolerance: 0.1f);
        });

    [Fact]
    public void The_camera_starts_round_a_corner_before_the_runner_and_turns_without_a_jump() =>
        Isolated.Run(() =>
        {
            using TestRun run = OnTheDyke();
            var turn = new Turn(run.Ground, Corners(run.Ground)[0]);
            SceneObject lens = Camera.Main!.Owner;
            float Heading(Vector3 direction) => Vector3.SignedAngle(turn.In, direction.WithY(0), Vector3.Up);

            run.World.WaitUntil(() => turn.IsPast(run.Position, by: -Speed * 0.6f), 10);
            float before = Heading(lens.Forward);
            var headings = new List<(float Heading, bool IsPast)>();
            run.World.WaitUntil(
                () =>
                {
                    headings.Add((Heading(lens.Forward), turn.IsPast(run.Position, by: 0)));
                    return turn.IsPast(run.Position, by: Speed * 1.5f);
                },
                10
            );

            float turned = Heading(turn.Out);
            float atMitre = headings.First(heading => heading.IsPast).Heading;
            Assert.InRange(MathF.Abs(atMitre - before), 10, MathF.Abs(turned) / 2);
            // It eases into the turn and out of it: from frame to frame its pace changes by little.
            float[] paces = [.. headings.Zip(headings.Skip(1), (from, to) => to.Heading - from.Heading)];
            Assert.All(paces.Zip(paces.Skip(1)), pace =>
                Assert.InRange(MathF.Abs(pace.Second - pace.First), 0, 1)
            );
            Assert.Equal(turned, Heading(lens.Forward), tolerance: 3);
        });

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, CoinsRoundTheFirstCorner, int.MaxValue)]
    public void A_magnet_pulls_in_the_coins_of_the_other_lanes_round_a_corner(
        bool hasMagnet,
        int least,
        int most
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = OnTheDyke(obstacleId: 1);
            var turn = new Turn(run.Ground, Corners(run.Ground)[0]);
            run.World.WaitUntil(() => turn.IsPast(run.Position, by: -30), 10);
            if (hasMagnet)
                SkillManager.Instance.UseProp(PropType.Magnet, 10);

            // The middle lane has no coins of its own round the first corner, where the left and right lanes have ten
            // each. The magnet reaches the coins that lead on beyond it as well.
            int before = GameDataManager.getVali(G_DataType.Coin_Collection);
            run.World.WaitUntil(() => turn.IsPast(run.Position, by: 16), 10);
            Assert.InRange(GameDataManager.getVali(G_DataType.Coin_Collection) - before, least, most);
        });

    [Fact]
    public void The_coin_meadow_lays_the_dyke_and_the_autopilot_takes_the_runner_through() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.CoinLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Dyke, atMostSeconds: 120);
            Ground dyke = run.Ground;
            Assert.Equal(2, Corners(dyke).Length);
            (int hits, int deaths) = (run.Hits.Count, run.Deaths);

            run.PilotWhile(() => run.Ground == dyke, atMostSeconds: 30);
            Assert.Same(dyke.nextGround, run.Ground);
            Assert.Equal((hits, deaths), (run.Hits.Count, run.Deaths));
        });

    /// <summary>
    /// A road of dykes, with nothing on them unless a scheme is named, from the moment that the runner is on the first.
    /// </summary>
    private static TestRun OnTheDyke(int obstacleId = 0)
    {
        var run = TestRun.On(
            new Course().Lay(Theme.Meadow, Speed, new PieceCode(DykeRoads.DykePiece, ObstacleId: obstacleId))
        );
        run.World.WaitUntil(() => run.Ground.Owner.Name == Dyke, 30);
        return run;
    }

    /// <summary>The nodes at which the piece's way turns sharply, as the game finds them.</summary>
    private static int[] Corners(Ground piece) =>
        [
            .. Enumerable
                .Range(0, piece.roadBreakPoint.Length)
                .Where(k => piece.roadBreakPoint[k])
                .Select(k => k + 1),
        ];

    /// <summary>A sharp corner seen from the road: its legs, and the mitre where they meet.</summary>
    private sealed class Turn(Ground piece, int node)
    {
        public Vector3 Corner { get; } = piece.trackNode[node].Position;

        public readonly Vector3 In = (piece.trackNode[node].Position - piece.trackNode[node - 1].Position)
            .WithY(0)
            .Normalized;
        public readonly Vector3 Out = (piece.trackNode[node + 1].Position - piece.trackNode[node].Position)
            .WithY(0)
            .Normalized;

        /// <summary>How far to the right of the centre line of the leg that the position lies on.</summary>
        public float Offset(Vector3 position) =>
            Vector3.Dot(position - Corner, Lane.RightOf(IsPast(position, by: 0) ? Out : In));

        public bool IsPast(Vector3 position, float by) =>
            Vector3.Dot((position - Corner).WithY(0), (In + Out).Normalized) > by;
    }
}
