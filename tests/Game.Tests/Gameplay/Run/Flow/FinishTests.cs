/*
 * Follows the GameOver sequence through its start, middle and end markers at z 10, 20 and 30. The
 * test puts the player before or beyond a marker, steps once and sees whether the sequence pulled
 * it back. On the way the lane, the speed and the two cameras change, and only the last marker
 * finishes the level. The checks build on one another and must stay in this order.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class FinishTests
{
    [Fact]
    public void The_markers_catch_the_player_in_turn_while_the_win_camera_takes_over() =>
        ControlStage.Play(stage =>
        {
            CameraFollow follow = stage.AddFollowCamera();
            LevelModelManager goals = stage.Managers.Add(new LevelModelManager { IsEnabled = false });
            LevelModelManager.Instance = goals;
            ClipPlayer flight = AddWinCamera();
            GameOver finish = new SceneObject("Finish").Add(
                new GameOver
                {
                    start = Marker(10f),
                    middle = Marker(20f),
                    end = Marker(30f),
                    speed = 12f,
                }
            );
            PlayerControl player = stage.Player;
            // Starts off the middle lane, so that the change to lane 0 at the first marker can be
            // seen.
            player.character.trackId = 1;

            Assert.Equal(9f, MoveTo(9f));
            Assert.False(flight.Owner.IsActive);

            // 25 lies beyond both the first and the second marker, yet the player is set back to
            // 10: one step handles one marker. The same move then ends at 20.
            Assert.Equal(10f, MoveTo(25f));
            Assert.Equal((12f, 0), (player.currentSpeed, player.character.trackId));
            Assert.Equal((true, false), (flight.Owner.IsActive, follow.cam.Owner.IsActive));
            // The first marker only switches the cameras; the flight clip starts at the second.
            Assert.False(flight.IsAnyPlaying);

            Assert.Equal(20f, MoveTo(25f));
            Assert.True(flight.IsAnyPlaying);
            Assert.False(goals.isLevelFinish);

            Assert.Equal(30f, MoveTo(31f));
            Assert.Equal((0f, GameOver.Stage.State_None), (player.speed, finish.curState));
            Assert.True(goals.isLevelFinish);

            // Returns where the step left the player. A result smaller than z means that a marker
            // caught it.
            float MoveTo(float z)
            {
                player.Owner.Position = Vector3.Forward * z;
                stage.World.Step();
                return player.Owner.Position.Z;
            }
        });

    private static SceneObject Marker(float z) => new("Marker") { Position = Vector3.Forward * z };

    private static ClipPlayer AddWinCamera()
    {
        var rig = new SceneObject("WinCamera");
        // Inactive from the start, so that an active rig shows that the sequence switched it on.
        rig.SetActive(false);
        new SceneObject("Lens", rig).Add<Camera>();
        GroundManager.Instance.winCamera = rig.Add<WinCamera>();
        return rig.Add<ClipPlayer>().Add(new Clip("Flight", seconds: 2f));
    }
}
