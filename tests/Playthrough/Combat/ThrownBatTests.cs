using LaneRunner.Common;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>
/// The pirate gull of the lantern street's stand, met on a real run: left unshot, it throws an ember bat that
/// strikes the stopped runner and leaves soot on the lens.
/// </summary>
public sealed class ThrownBatTests
{
    private const int LanternStreet = 2;
    private const int FoesScheme = 4;
    private const float Speed = 20;
    private const int ShotDamage = 20;

    /// <summary>Closer than this to the runner, the test fires at a foe.</summary>
    private const float Range = 10;

    [Fact]
    public void An_unshot_gulls_bat_strikes_the_runner_and_soot_hangs_before_the_lens_until_it_fades() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Town, Speed, new PieceCode(LanternStreet, FoesScheme))
            );
            int batHurts = 0;
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                batHurts += sender is EnemyThrowControl thrown && !thrown.Owner.Has(out EnemyBase? _) ? 1 : 0
            );
            run.World.WaitUntil(() => run.Player.defendEnemyStop != null, atMostSeconds: 30);
            var stop = (DefendEnemyStop)run.Player.defendEnemyStop!;

            OverPointControl? soot = null;
            run.World.WaitUntil(
                () =>
                {
                    // Every foe but the gull falls before it reaches the runner; the gull's bats are let through.
                    foreach (EnemyBase enemy in stop.enemyList.ToArray())
                        if (
                            enemy.enemyId != EnemyTemplates.Gull
                            && enemy.CanShoot()
                            && Vector3.Distance(enemy.Owner.Position, run.Position) < Range
                        )
                            enemy
                                .Owner.Require<BulletReceiver>()
                                .doHitBullet(new BulletInfo { damage = ShotDamage });
                    soot = Scenes.FindAll<OverPointControl>().FirstOrDefault(mark => mark.Owner.IsActive);
                    return soot != null;
                },
                atMostSeconds: 60
            );

            Assert.True(batHurts >= 1, "The mark came before any bat struck.");
            OverPoint kind = CameraFollow.Instance.overPointList.Single(each =>
                each.prefabPath == LensMarks.Soot
            );
            Assert.Contains(soot!.Owner.Parent, kind.overPointList);
            SceneObject lens = Camera.Main!.Owner;
            Vector3 Before() => lens.Rotation.Inverse * (soot.Owner.Position - lens.Position);

            // It rides with the lens, square before it, while the runner fights on, and then fades away.
            Vector3 before = Before();
            Assert.InRange(before.Z, 1, 3);
            Assert.InRange(MathF.Abs(before.X), 0, 0.6f);
            run.Wait(0.7f);
            Assert.True(soot.Owner.IsActive);
            Assert.True(
                Vector3.Distance(before, Before()) < 0.01f,
                $"The soot slid from {before} to {Before()}."
            );
            run.Wait(1);
            Assert.False(soot.Owner.IsActive, "The soot never faded.");
        });
}
