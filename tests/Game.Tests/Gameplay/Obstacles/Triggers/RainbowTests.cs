/*
 * Takes the player through a rainbow entry and then leaves the rainbow road twice. The first exit
 * restores the ground and gives five seconds of grace; the second must change nothing.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;
using static LaneRunner.Game.Tests.Gameplay.Run.ModeChangerTests;

public sealed class RainbowTests
{
    [Fact]
    public void An_entry_takes_the_run_onto_the_rainbow_road_and_a_second_exit_does_nothing() =>
        ControlStage.Play(stage =>
        {
            RainbowManger rainbow = stage.Managers.Add<RainbowManger>();
            SceneObject entry = AddZone(new Getrainbow_Scene_Spc { rainbowID = 3 });
            PassThrough(stage);
            Assert.False(entry.IsActiveSelf);
            Assert.Equal((true, 3), (rainbow.isInRainbow, rainbow.RainbowRoadID));

            // The entry's own routines are stopped here, so that HasRoutines below can only be
            // true because of the exit.
            rainbow.StopRoutines();
            GroundManager.instance.groundType = GroundType.Rainbow;
            rainbow.ExitRainbowRoad();
            Assert.Equal(GroundType.Normal, GroundManager.instance.groundType);
            Assert.Equal(5f, stage.Health.time);
            Assert.True(rainbow.HasRoutines);

            // Clearing the routines and the grace makes any effect of the second exit visible.
            rainbow.StopRoutines();
            stage.Health.time = 0f;
            rainbow.ExitRainbowRoad();
            Assert.Equal(0f, stage.Health.time);
            Assert.False(rainbow.HasRoutines);
        });
}
