/*
 * Tests how runners find and keep their place on road pieces: distance per frame, lanes at
 * junctions, objects placed relative to the player, and the change between straight and spline
 * pieces. A place is a TrackInfo, made of a segment's number and the percent covered in it, and
 * refers to the current piece in GroundManager. Tests lay pieces end to end with Tracks, then
 * either set places by hand or let the world step. Lengths come from the z values of the nodes,
 * which makes the expected numbers easy to work out.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class PlayerOnTrackTests
{
    /// <summary>
    /// The current piece is the second, with segments of 10, 20 and 10; the one before has 10, 20
    /// and 40. From 0 at 0.5 to 2 at 0.5 makes 5 + 20 + 5 = 30. A lower number than before means
    /// that the player came from the previous piece: 2 left of its segment 1, all 40 of its last
    /// and 2 of the new one. That piece has no segment 7, so the last row gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1, 0.25f, -5f)]
    [InlineData(0, 0.5f, 2, 0.5f, 30f)]
    [InlineData(1, 0.9f, 0, 0.2f, 2f + 40f + 2f)]
    [InlineData(7, 0.9f, 0, 0.2f, 0f)]
    public void A_frames_distance_counts_each_segment_once(
        int fromId,
        float from,
        int toId,
        float to,
        float expected
    ) =>
        ControlStage.Play(stage =>
        {
            GroundManager.instance.curGround = Tracks
                .Straight(-70, -60, -40, 0)
                .Then(Tracks.Straight(0, 10, 30, 40));
            Running running = stage.Player.running;
            // No movement has been recorded yet, so the distance is 0.
            Assert.Equal(0f, running.GetDeltaDistance());

            running.preTrackInfo = new TrackInfo { id = fromId, percent = from };
            running.curTrackInfo = new TrackInfo { id = toId, percent = to };

            Assert.Equal(expected, running.GetDeltaDistance(), 3);
        });

    /// <summary>
    /// The player stands at z 0, and the lane depends on how many of the two markers lie behind it.
    /// Markers at 1 and 4 are both ahead and give the right lane, -1 and 2 the middle one, -4 and
    /// -1 the left one.
    /// </summary>
    [Theory]
    [InlineData(1f, Lane.Right)]
    [InlineData(-1f, Lane.Middle)]
    [InlineData(-4f, Lane.Left)]
    public void A_junction_takes_a_swipe_made_inside_it_and_finds_the_lane(float firstMarker, int lane) =>
        ControlStage.Play(stage =>
        {
            Ground piece = GroundManager.instance.curGround = Tracks.Straight(0, 10, 20);
            piece.trackNodes = [piece.trackNodes[0], Tracks.Straight(0, 5, 10).trackNodes[0]];
            SceneObject[] markers = Tracks.Nodes(new(0, 0, firstMarker), new(0, 0, firstMarker + 3f));
            // The trigger surrounds the player, so contact begins with the next step and not with
            // a move.
            ControlStage
                .AddTrigger(SceneObject.Untagged, Vector3.Up)
                .Add(
                    new ChangeTrackNodeByTouch
                    {
                        turnInput = TurnDir.Left,
                        roadID = 2,
                        points = markers,
                    }
                );
            stage.Player.IsEnabled = false;
            stage.Player.Owner.Tag = Tags.Player;

            // This turn is made before the contact and must not count: after two steps the road is
            // still 1. The same turn made inside the trigger switches to road 2.
            stage.Player.character.SetTurnInput(TurnDir.Left);
            stage.World.Step(2);
            Assert.Equal(1, piece.curRoadID);

            stage.Player.character.SetTurnInput(TurnDir.Left);
            stage.World.Step();
            Assert.Equal((2, lane), (piece.curRoadID, stage.Player.character.trackId));
        });

    /// <summary>
    /// The player is at x 3 and z 20, the offset is (1, 2, -5). With isRight the result is x 3 + 1
    /// = 4; without it x is 0, and both the player's x and the offset's are left out. Height 2 and
    /// z 15 are the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(true, 4f)]
    [InlineData(false, 0f)]
    public void A_road_mover_starts_at_its_offset_from_the_player(bool takesSide, float x) =>
        ControlStage.Play(stage =>
        {
            stage.Player.Owner.Position = new(3, 0, 20);
            stage.Player.running.curTrackInfo = new TrackInfo { percent = 0.2f };
            RoadMoveBase mover = new SceneObject("Shot").Add(new RoadMoveBase { isRight = takesSide });

            mover.Init(1f, 40f, new(1, 2, -5));

            Tracks.AssertNear(new(x, 2, 15), mover.Owner.Position);
        });

    [Fact]
    public void The_player_keeps_its_lane_onto_a_spline_piece_and_off_it() =>
        ControlStage.Play(stage =>
        {
            Ground first = Tracks.Straight(-10, 10, 20);
            Ground loop = first.Then(Tracks.Straight(20, 23, 26));
            Ground last = loop.Then(Tracks.Straight(26, 40, 60));
            (loop.isSpline, loop.moveSpeed, last.moveSpeed) = (true, 20f, 25f);
            loop.Owner.Add(new Spline { nodes = loop.trackNode });
            // The block reaches from z -10 to 70 with its top at 0, so there is ground under the
            // three pieces.
            ProbeRunner.Block(first, new(0, -0.5f, 30), new(12, 1, 80));
            (GroundManager.instance.curGround, GroundManager.instance.roadWidth) = (first, [3f]);

            PlayerControl player = stage.Player;
            player.changeCurGround = true;
            player.running.shiftCurve = Curve.Constant(1f);
            player.ResetRunning();
            // With a road width of 3, one swipe to the right puts the player at x 3, the lane it
            // should still have after the spline.
            player.HandleControl(SwipeDir.Right);

            // The order matters: the player must first be seen on the spline, or reaching the last
            // piece would not prove that it went through that mode.
            stage.World.WaitUntil(player.IsSplineRun);
            stage.World.WaitUntil(() => GroundManager.instance.curGround == last);

            Assert.True(player.IsRuning());
            Assert.Equal(25f, player.currentSpeed);
            // The last piece begins at z 26; the tolerance leaves room for how far the player has
            // moved on when the change is noticed.
            Tracks.AssertNear(new(3, 0, 26), player.Owner.Position, tolerance: 0.7f);
        });

    /// <summary>
    /// The first piece has segments 0 to 2 and the second 0 to 5. z 15 lies in segment 1, which
    /// starts at 10, and z 75 in segment 4 of the second piece, which starts at 70.
    /// </summary>
    [Fact]
    public void Each_runner_keeps_its_own_place_on_the_road_also_off_it() =>
        ControlStage.Play(stage =>
        {
            Ground first = Tracks.Straight(0, 10, 20, 30);
            first.Then(Tracks.Straight(30, 40, 50, 60, 70, 80, 90));
            ProbeRunner.Block(first, new(0, -0.5f, 45), new(12, 1, 100));
            (GroundManager.instance.curGround, GroundManager.instance.roadWidth) = (first, [3f]);
            stage.Player.changeCurGround = true;
            PlebControl rival = ControlStage.AddRunner<PlebControl>("Rival");

            TrackInfo mine = stage.Player.character.GetMoveDirection(new(0, 0, 15));
            TrackInfo its = rival.character.GetMoveDirection(new(0, 0, 75));
            // The point at x 500 is off the road, so the player gets its own last answer back, the
            // same object, even though the rival has asked in between.
            Assert.Same(mine, stage.Player.character.GetMoveDirection(new(500, 0, 15)));

            // The rival far ahead names a segment that the player's piece does not even have.
            Assert.Equal((1, 10f), (mine.id, mine.start.Z));
            Assert.Equal((4, 70f), (its.id, its.start.Z));
            // The rival's place on the next piece must not move the current piece, which belongs
            // to the player.
            Assert.Same(first, GroundManager.instance.curGround);
        });

    [Fact]
    public void The_players_place_stays_put_while_its_segment_lies_beyond_the_piece() =>
        ControlStage.Play(stage =>
        {
            Ground piece = GroundManager.instance.curGround = Tracks.Straight(0, 10, 20);
            Running running = stage.Player.running;
            running.curTrackInfo = new TrackInfo { id = 1, percent = 0.5f };
            stage.World.Step(2);
            // Taken after two steps, so that the jump to the first place is already in the total.
            float distance = DynamicData.RunDistance;

            // The piece has only segments 0 and 1, so 6 names no place on it. The player's place
            // stays at segment 1, 5 units in (half of 10), and no distance is added.
            running.curTrackInfo = new TrackInfo { id = 6, percent = 0.5f };
            stage.World.Step(2);

            EnemyTrackInfo place = stage.Player.playerTrackInfo;
            Assert.Equal(
                (piece, 1, 5f),
                (place.curGround, place.trackPoint.curIndex, place.trackPoint.deltaDistance)
            );
            Assert.Equal(distance, DynamicData.RunDistance);
        });
}
