namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class PlayerOnTrackTests
{
    [Theory]
    [InlineData(1, 0.5f, 1, 0.25f, -5f)]
    [InlineData(0, 0.5f, 2, 0.5f, 30f)]
    [InlineData(1, 0.9f, 0, 0.2f, 2f + 40f + 2f)]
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
            Assert.Equal(0f, running.GetDeltaDistance());

            running.preTrackInfo = new TrackInfo { id = fromId, percent = from };
            running.curTrackInfo = new TrackInfo { id = toId, percent = to };

            Assert.Equal(expected, running.GetDeltaDistance(), 3);
        });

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

            stage.Player.character.SetTurnInput(TurnDir.Left);
            stage.World.Step(2);
            Assert.Equal(1, piece.curRoadID);

            stage.Player.character.SetTurnInput(TurnDir.Left);
            stage.World.Step();
            Assert.Equal((2, lane), (piece.curRoadID, stage.Player.character.trackId));
        });
}
