/*
 * Drives the endless chain of road pieces and checks which piece comes next, where it lies and
 * what a retreat restores. A TestChain is given a sequence of pieces and commands; Initialize lays
 * the start and what follows it, and Advance or Run takes the player onward and reports the pieces
 * reached. Commands in the sequence are not laid as road but change what follows. The chain keeps
 * a current piece and the one after it, so a piece is chosen before the player gets there, which
 * matters in the tests on retreats and the rainbow road.
 */
using static LaneRunner.Game.Gameplay.Level.GroundManager;
using static LaneRunner.Game.Tests.Gameplay.Level.Sequences;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class GroundManagerTests
{
    [Fact]
    public void Pieces_are_laid_end_to_start_reused_and_never_slower() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(1, speed: 30f), Piece(2, speed: 20f), Piece(3, speed: 25f));
            road.Chain.Initialize(false);
            HashSet<Ground> used = [];

            // Twelve advances go through the sequence of three four times. The start ground takes
            // up the first length, so the piece reached at step i begins at i times the piece
            // length.
            for (int i = 1; i <= 12; i++)
            {
                Ground piece = road.Advance();
                used.Add(piece);
                Assert.Equal(i * TestChain.PieceLength, piece.StartPoint.Position.Z, tolerance: 0.01f);
                // Pieces 2 and 3 ask for 20 and 25, but the speed stays at the 30 set by piece 1.
                Assert.Equal((30f, 3.5f), (road.Player.currentSpeed, road.Player.roadWidth));
            }

            // Three objects served all twelve places, so pieces left behind were laid again
            // instead of being built anew.
            Assert.Equal(3, used.Count);
            Assert.True(road.Chain.FirstPlace == null);
        });

    [Fact]
    public void A_bend_of_two_chunks_turns_the_road_after_it() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(6), Piece(1));
            SegmentSequence bend = Straight(50f);
            bend.chunks![0].waypoints![1].position = new(40f, 0f, 40f);
            bend.chunks[0].waypoints![1].rotation = Quaternion.Euler(0f, 90f, 0f);
            bend.chunks = [bend.chunks[0], TrackChunk.GetStraightChunk(30f, null)];
            road.World.AddSegment("Road_1_6", bend);

            road.Chain.Initialize(false);
            // One unit into the bend, which starts at 100. The query may change the current piece,
            // so the bend becomes current and piece 1 is laid behind it.
            road.Player.Owner.Position = new(0f, 0f, 101f);
            road.Chain.GetMoveDirection(road.Player.Owner.Position, true, road.Player);
            road.World.Step();

            Vector3 end = road.Chain.nextMapGround!.EndPoint.Position;
            // The bend leads from (0, 100) to (40, 140) in x and z, now facing along x. Its second
            // chunk adds 30 and piece 1 adds 100, which makes x 170 while z stays 140.
            Assert.Equal(0f, Vector3.Distance(new(170f, 0f, 140f), end), tolerance: 0.05f);
        });

    [Fact]
    public void A_piece_whose_segment_makes_no_road_is_taken_down_and_skipped() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(6), Piece(2));
            SegmentSequence broken = Straight(10f);
            // One way point is too few for a chunk, so the generator reports an error and makes no
            // road.
            broken.chunks![0].waypoints = [TrackWaypoint.Default];
            road.World.Resources.Add("Scene1/Road_1_6", () =>
            {
                var piece = new SceneObject("Road_1_6");
                piece.Add<RoadModelGenerator>();
                new SceneObject("Segment", piece).Add(
                    new SegmentGeneratorEditorBehavior { segmentGenerator = broken }
                );
                return piece;
            });

            road.Chain.Initialize(false);

            Assert.Null(road.Chain.curGround.nextGround);
            Assert.Contains(road.World.Errors(), line => line.Contains("Chunk waypoints length < 2"));
            Assert.Null(Scenes.Find("Road_1_6"));

            // The broken piece was used up without leaving a successor, and this second attempt
            // goes on with the entry after it.
            road.Chain.AddNextRoad();
            Assert.Equal("2", road.Run(1));
        });

    /// <summary>
    /// Tutorial 2 and SkipStory 4 both begin at piece 3, and the command acts again when the
    /// sequence comes round. Boss 3 starts the sequence over after piece 3, while Boss 0, SkipFish
    /// 20 and the unknown 99 leave the order as it is.
    /// </summary>
    [Theory]
    [InlineData(Special_Type_Tutorial, 2, "3 4 3 4")]
    [InlineData(Special_Type_Boss, 3, "1 2 3 1")]
    [InlineData(Special_Type_Boss, 0, "1 2 3 4")]
    [InlineData(Special_Type_SkipStory, 4, "3 4 3 4")]
    [InlineData(Special_Type_SkipFish, 20, "1 2 3 4")]
    [InlineData(99, 0, "1 2 3 4")]
    public void A_command_steers_the_sequence(int command, int number, string pieces) =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Command(command, number), Piece(1), Piece(2), Piece(3), Piece(4));
            road.Chain.Initialize(false);
            road.World.Step();

            Assert.Equal(pieces, road.Run(4));
        });

    [Fact]
    public void Commands_that_lead_to_no_piece_are_given_up() =>
        Isolated.Run(() =>
        {
            // SkipStory 4 in the cases above leads to the fourth entry, so 1 leads back to this
            // very command. Initialize must stop following it and log one error instead of going
            // round forever.
            using var road = new TestChain(Command(Special_Type_SkipStory, 1), Piece(1));

            road.Chain.Initialize(false);

            Assert.Null(road.Chain.curGround.nextGround);
            Assert.Single(road.World.Errors());
        });

    [Fact]
    public void An_extra_piece_runs_the_commands_before_it() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(1), Command(Special_Type_Endless, 2), Piece(2), Piece(3));
            road.Chain.Initialize(false);

            road.Chain.AddNextGroundNextGround();

            // The command has already run although the player has not moved, and laying the extra
            // piece early neither drops nor repeats one in the order below.
            Assert.Equal(2, road.Chain.mapRandomID);
            Assert.Equal("1 2 3", road.Run(3));
        });

    [Fact]
    public void A_retreat_lays_the_road_again_from_the_back_point() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(
                Piece(1),
                Command(Special_Type_Back),
                Piece(2),
                Piece(3),
                Piece(4),
                Piece(5)
            );
            road.Chain.Initialize(false);
            road.Run(4);

            road.Chain.Reset();
            // The retreat is not finished when Reset returns; it needs a little world time.
            road.World.Wait(0.2f);

            Assert.Equal(2, TestChain.IdOf(road.Chain.curGround));
            // Piece 2 lies where it first lay, behind the start ground and piece 1, and the road
            // after it is laid again in the same order.
            Assert.Equal(200f, road.Chain.curGround.StartPoint.Position.Z, tolerance: 0.01f);
            Assert.Equal(2, Scenes.FindAll<Ground>().Count(piece => piece.isInScene));
            Assert.Equal("3 4 5", road.Run(3));
        });

    [Fact]
    public void A_retreat_goes_back_to_the_last_back_point_run_through_with_the_distance_the_run_had_at_its_end() =>
        Isolated.Run(() =>
        {
            // The sequence repeats, so its back command comes round again.
            using var road = new TestChain(Piece(1), Command(Special_Type_Back), Piece(2), Piece(3));
            road.Chain.Initialize(false);
            float metres = 0f;
            string Run(int pieces) =>
                string.Join(
                    ' ',
                    Enumerable
                        .Range(0, pieces)
                        .Select(_ =>
                        {
                            // The distance is set before the advance, so the chain finds it in
                            // place when the player changes pieces: 100 on entering piece 1, 200
                            // on entering piece 2, and 300 on leaving it.
                            DynamicData.RunDistance = metres += TestChain.PieceLength;
                            return TestChain.IdOf(road.Advance());
                        })
                );

            // Off the back point's piece 2 at 300 m; its next copy is laid ahead, but not yet run through.
            Assert.Equal("1 2 3 1", Run(4));
            DynamicData.RunDistance = 450f;

            road.Chain.Reset();
            road.World.Wait(0.2f);

            Assert.Equal(2, TestChain.IdOf(road.Chain.curGround));
            Assert.Equal(
                2 * TestChain.PieceLength,
                road.Chain.curGround.StartPoint.Position.Z,
                tolerance: 0.01f
            );
            // The 450 metres go back to 300, the distance at the end of piece 2, not to the 200 at
            // its start, although the player stands at that start again.
            Assert.Equal(3 * TestChain.PieceLength, DynamicData.RunDistance);
        });

    [Fact]
    public void The_rainbow_road_is_made_of_fresh_pieces() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(2), Piece(3), Piece(4));
            road.Chain.Initialize(false);
            road.Run(1);

            road.Chain.EnterRainbowRoad(true);

            // The player was on piece 2, from 100 to 200, and is moved to its end, where the
            // rainbow road begins.
            Assert.Equal(200f, road.Player.Owner.Position.Z, tolerance: 0.01f);
            Assert.Equal("1 1 1", road.Run(3));
            road.Chain.EnterRainbowRoad(false);
            // Piece 3 had already been chosen as the next piece when the rainbow road began, so
            // the sequence goes on with 4 and then comes round to 2.
            Assert.Equal("4 2", road.Run(2));
        });

    [Fact]
    public void An_endless_run_flies_in_over_the_first_fly_in_roads() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(1), Piece(2));
            road.Assets.flyStartShowMapRandoms = [Sequencer(Piece(4), Piece(5))];
            road.World.Step();
            // Has to be set before Initialize, which decides there whether the fly-in pieces 4 and
            // 5 come ahead of the normal sequence.
            GameControl.instance.isStartShowFly = true;

            road.Chain.Initialize(false);

            Assert.Equal("4 5 1 2", road.Run(4));
        });

    [Fact]
    public void A_query_that_may_not_change_the_piece_leaves_the_chain_alone() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(1));
            road.Chain.Initialize(false);
            Ground first = road.Chain.curGround;

            // The point at 170 lies on the next piece, which starts at 100. The answer must
            // describe the road there, while false keeps the current piece and the state of both
            // pieces unchanged.
            TrackInfo info = road.Chain.GetMoveDirection(new(0f, 0f, 170f), false, road.Player);

            Assert.InRange(170f, info.start.Z, info.end.Z);
            Assert.Same(first, road.Chain.curGround);
            Assert.Equal((false, 0), (first.isOld, first.nextGround!.startNodeId));
        });
}
