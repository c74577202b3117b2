using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The level that ends with the octopus of the lake, played by the autopilot.</summary>
public sealed class OctopusLakeTests
{
    [Fact]
    public void The_octopus_fights_from_its_machine_throws_crabs_and_its_sinking_frees_the_runner_and_wins() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.OctopusLevel);
            FishBossControl? boss = null;
            run.PilotWhile(
                () => (boss = Scenes.FindAll<FishBossControl>().FirstOrDefault()) is null,
                atMostSeconds: 40
            );
            Assert.Equal([FishBossTemplates.Fight], Running(boss!));
            Assert.True(run.Player.CheckPlayerStop());

            bool crabFlew = false;
            run.PilotWhile(
                () =>
                {
                    crabFlew |= Scenes.FindAll<EnemyThrowControl>().Any(crab => crab.Owner.IsActive);
                    return boss!.lifeCurr >= 1;
                },
                atMostSeconds: 60
            );
            Assert.True(crabFlew);
            Assert.Equal([FishBossTemplates.Death], Running(boss!));

            run.PilotWhile(() => !LevelModelManager.Instance!.isComplete, atMostSeconds: 10);
            Assert.Equal(1, GameDataManager.getVali(G_DataType.Kill_NPC));
            Assert.False(run.Player.CheckPlayerStop());
            Assert.Equal(0, run.Deaths);
        });

    private static IEnumerable<string> Running(FishBossControl boss) =>
        boss.Owner.GetAll<StateMachine>().Where(machine => machine.IsEnabled).Select(machine => machine.Name);
}
