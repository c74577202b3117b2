/*
 * Tests the two ways into a run, the cut scene and the fly-in. Both begin in Start, move to
 * Running when the scene or the flight is over, and unlock the skills only some time later. The
 * start camera is gone by then. The tests take readings just before and just after these moments,
 * so the waits build on one another.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class StartSequenceTests
{
    [Fact]
    public void A_cut_scene_holds_the_run_until_it_ends_and_skills_come_a_second_later() =>
        ControlStage.Play(stage =>
        {
            // The stage is already Running when the test gets it, so the state is put back first.
            Master.GameState = GameState.Start;
            Camera startCamera = new SceneObject("StartCamera").Add<Camera>();
            GameControl.instance.startCGCtrl = stage.Managers.Add(
                new StartCGCtrl { startCamera = startCamera }
            );
            var cutScene = new SceneObject("CutScene");
            // Inactive at first, so that the later check proves that StartCG switched it on.
            cutScene.SetActive(false);
            StartCGCtrl.instance!.SetCGObj(cutScene);

            GameControl.instance.StartCG();
            stage.World.Wait(2f);
            Assert.True(cutScene.IsActive);
            Assert.Equal(GameState.Start, Master.GameState);

            // Nothing but this call ends the scene here; two seconds of waiting left the state at
            // Start. The waits of 0.9 and 0.2 seconds then bracket the one second until skills are
            // allowed.
            StartCGCtrl.instance.MovieEnd();
            stage.World.Wait(0.9f);
            Assert.Equal((GameState.Running, 1), (Master.GameState, PlayerFlags.PlayGameNum));
            Assert.False(SkillManager.Instance.canUseSkill);

            stage.World.Wait(0.2f);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.True(startCamera.IsDestroyed);
        });

    [Fact]
    public void A_fly_in_carries_the_player_and_then_hands_over_to_the_follow_camera() =>
        ControlStage.Play(stage =>
        {
            // Gives the main camera a follow component for the flight to hand over to.
            stage.AddFollowCamera();
            new SceneObject("Sky").Add(new SkyboxCtrl { IsEnabled = false });
            var cameraPath = new SceneObject("CameraPath");
            var carrier = new SceneObject("Carrier");
            Camera startCamera = new SceneObject("StartCamera", cameraPath).Add<Camera>();
            // Camera and carrier clips both last 2 seconds, so the readings at 1.9 and 2.1 seconds
            // lie on either side of their end.
            StartCGCtrl start = stage.Managers.Add(
                new StartCGCtrl
                {
                    startCamera = startCamera,
                    startFlyCameraAnim = cameraPath.Add<ClipPlayer>().Add(new Clip("Camera", seconds: 2f)),
                    startFlyPlayerPosAnim = carrier.Add<ClipPlayer>().Add(new Clip("Runner", seconds: 2f)),
                    startFlyPlayerParent = carrier,
                }
            );
            GameControl.instance.flyEquipId = 0;

            start.StartCG();

            // The flight itself is the skill's business.
            GameControl.instance.StopRoutines();
            stage.World.Wait(1.9f);
            // During the flight the player hangs below the carrier and moves with it. At the end
            // it must be detached, or it would stay tied to the carrier during the run.
            Assert.Equal((GameState.Start, carrier), (Master.GameState, stage.Player.Owner.Parent));
            Assert.True(startCamera.IsEnabled);

            stage.World.Wait(0.2f);
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.Null(stage.Player.Owner.Parent);
            Assert.False(SkillManager.Instance.canUseSkill);

            // Skills are still locked right after the landing; three more seconds are enough for
            // the unlock and for the camera's removal.
            stage.World.Wait(3f);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.True(startCamera.IsDestroyed);
        });
}
