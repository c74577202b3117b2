using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The octopus of the lake: the level that ends with it, played by the autopilot, and its stand.</summary>
public sealed class OctopusLakeTests
{
    private const int OctopusLakePiece = 36;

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

    [Fact]
    public void Below_half_its_life_the_octopus_s_slam_strikes_the_boat_itself() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, 20, new PieceCode(OctopusLakePiece, 1))
            );
            // Its crabs land harmlessly here, so that every blow that the runner takes is the octopus's own.
            EnemyManager.instance.IsPlayerHurt = false;
            FishBossControl? octopus = null;
            run.World.WaitUntil(
                () => (octopus = Scenes.FindAll<FishBossControl>().FirstOrDefault()) is { lifeCurr: > 0 },
                atMostSeconds: 40
            );
            int blows = 0;
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                blows += sender is FishBossControl ? 1 : 0
            );

            // Hale, it slams the water between its hurls and only shakes the view.
            run.Wait(12);
            Assert.Equal(0, blows);
            octopus!.ResetHurt();
            octopus.OnHurt(octopus.lifeCurr - octopus.bossData.lifeTotal / 2 + 1);
            run.World.WaitUntil(() => blows > 0, atMostSeconds: 15);

            Assert.Equal([FishBossTemplates.Fight], Running(octopus));
        });

    [Fact]
    public void Below_half_its_life_the_octopus_hurls_shelled_crabs_whose_bars_drop_under_the_runners_fire() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.OctopusLevel);
            FishBossControl? octopus = null;
            run.PilotWhile(
                () => (octopus = Scenes.FindAll<FishBossControl>().FirstOrDefault()) is not { lifeCurr: > 0 },
                atMostSeconds: 40
            );

            // Hale, it hurls crabs that one hit brings down, and no bar ever shows over them.
            bool haleBar = false;
            run.PilotWhile(
                () =>
                {
                    haleBar |= Scenes.FindAll<EnemyThrowControl>().Any(crab => crab.blood!.Owner.IsActive);
                    return octopus!.lifeCurr * 2 >= octopus.bossData.lifeTotal;
                },
                atMostSeconds: 60
            );
            Assert.False(haleBar, "A bar showed over a crab of the hale octopus.");

            // Fierce, its crabs take the autopilot's shots: the bar shows over a living crab, below full.
            EnemyThrowControl? hit = null;
            run.PilotWhile(
                () =>
                    (
                        hit = Scenes
                            .FindAll<EnemyThrowControl>()
                            .FirstOrDefault(crab => crab.Owner.IsActive && crab.blood!.Owner.IsActive)
                    )
                        is null
                    && octopus!.lifeCurr > 0,
                atMostSeconds: 40
            );
            Assert.NotNull(hit);
            Assert.InRange(hit.life, 1, FishBossTemplates.ShelledCrabLife - 1);
            run.PilotWhile(() => hit.blood!.m_transformScale.LocalScale.X > 0.999f, atMostSeconds: 1);
            Assert.Equal(hit.life, (int)hit.blood!.getValue());
            Assert.InRange(hit.blood.m_transformScale.LocalScale.X, 0.01f, 0.999f);
            // The crab faces the runner, so the lens sees the red of its bar and not the frame's back.
            SceneObject bar = hit.blood.Owner;
            SceneObject lens = Camera.Main!.Owner;
            Assert.True(Vector3.Dot(bar.Rotation * Vector3.Forward, lens.Position - bar.Position) > 0);

            // Shot down, the crab goes with its bar, and the octopus still sinks to the runner's fire.
            run.PilotWhile(() => hit.Owner.IsActive, atMostSeconds: 10);
            Assert.False(hit.blood.Owner.IsActiveSelf, "The crab arrived instead of being shot down.");
            run.PilotWhile(() => !LevelModelManager.Instance!.isComplete, atMostSeconds: 60);
            Assert.Equal(0, run.Deaths);
        });

    private static IEnumerable<string> Running(FishBossControl boss) =>
        boss.Owner.GetAll<StateMachine>().Where(machine => machine.IsEnabled).Select(machine => machine.Name);
}
