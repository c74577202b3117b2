namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class StartSequenceTests
{
    [Fact]
    public void A_cut_scene_holds_the_run_until_it_ends_and_skills_come_a_second_later() =>
        ControlStage.Play(stage =>
        {
            Master.GameState = GameState.Start;
            Camera startCamera = new SceneObject("StartCamera").Add<Camera>();
            GameControl.instance.startCGCtrl = stage.Managers.Add(
                new StartCGCtrl { startCamera = startCamera }
            );
            var cutScene = new SceneObject("CutScene");
            cutScene.SetActive(false);
            StartCGCtrl.instance!.SetCGObj(cutScene);

            GameControl.instance.StartCG();
            stage.World.Wait(2f);
            Assert.True(cutScene.IsActive);
            Assert.Equal(GameState.Start, Master.GameState);

            StartCGCtrl.instance.MovieEnd();
            stage.World.Wait(0.9f);
            Assert.Equal((GameState.Running, 1), (Master.GameState, PlayerFlags.PlayGameNum));
            Assert.False(SkillManager.Instance.canUseSkill);

            stage.World.Wait(0.2f);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.True(startCamera.IsDestroyed);
        });
}
