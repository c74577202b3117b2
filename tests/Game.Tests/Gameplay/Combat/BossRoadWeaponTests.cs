/*
 * Checks the bullets of the boss road in a small world: when they take life from the boss, and how
 * the weapon spaces its shots. Boss sets up the two singletons that supply the aim and take the
 * damage, and must run before a bullet is made or the weapon fires. The first test builds its
 * bullets by hand through Bullet, the second lets WeaponControl load them from a resource.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class BossRoadWeaponTests
{
    [Fact]
    public void A_boss_road_bullet_hurts_the_boss_once_as_it_passes_its_target_and_one_that_runs_out_first_does_nothing() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            BossControl boss = Boss(world, target: new Vector3(0, 1, 10));

            // From z = 0 at speed 20 the target at z = 10 is reached after 0.5 s, between the
            // readings at 0.45 s and 0.65 s.
            WeaponBulletControl passing = Bullet(speed: 20, life: 4);
            world.Wait(0.45f);
            float before = boss.bossLifeCurr;
            world.Wait(0.2f);
            float after = boss.bossLifeCurr;
            // A life of 0.3 s at speed 20 covers only 6 of the 10 units, so the boss must stay at
            // 90.
            WeaponBulletControl shortLived = Bullet(speed: 20, life: 0.3f);
            world.Wait(1);

            Assert.Equal((100f, 90f), (before, after));
            Assert.Equal(90, boss.bossLifeCurr);
            Assert.False(passing.Owner.IsActiveSelf || shortLived.Owner.IsActiveSelf);
        });

    [Fact]
    public void Boss_road_firing_leaves_once_a_gap_and_a_pause_in_it_keeps_the_time_left() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The aim lies 300 away so that the first bullet is still flying, and still counted,
            // when the second leaves.
            Boss(world, target: new Vector3(0, 1, 300));
            world.Resources.Add("Bullet/Bullet_1", () =>
            {
                var template = new SceneObject("BossBullet");
                template.Add<WeaponBulletControl>();
                return template;
            });
            var player = new SceneObject("Player");
            player.Add<BulletFactory>();
            WeaponControl weapon = player.Add(new WeaponControl { bulletGap = 1 });
            weapon.SetBullet(WeaponBulletType.火, 0);
            Master.GameState = GameState.Running;

            // The first shot leaves in the next step. Then 0.5 s of the gap of 1 s pass, the pause
            // of 2 s doesn't count, and the 0.4 s after it make 0.9 s: still one shot. The last
            // 0.2 s bring 1.1 s and the second.
            weapon.SetHasBullet(true);
            world.Step();
            int fired = Fired();
            world.Wait(0.5f);
            weapon.SetHasBullet(false);
            world.Wait(2);
            weapon.SetHasBullet(true);
            world.Wait(0.4f);
            int beforeTheGapEnds = Fired();
            world.Wait(0.2f);

            Assert.Equal(1, fired);
            Assert.Equal((1, 2), (beforeTheGapEnds, Fired()));
        });

    /// <summary>
    /// Counts the bullets active at this moment, not the shots made, so a bullet that has ended
    /// drops out.
    /// </summary>
    private static int Fired() =>
        Scenes.FindAll<WeaponBulletControl>().Count(bullet => bullet.Owner.IsActive);

    private static BossControl Boss(TestWorld world, Vector3 target)
    {
        // Asleep, the boss keeps no road and the close attack needs no runner: here they only take the hits and
        // lend the bullets their aim.
        var boss = new SceneObject("Boss");
        boss.SetActive(false);
        PlayerAttackBossControl.instance = boss.Add(
            new PlayerAttackBossControl
            {
                bulletAttackTarget = new SceneObject("Aim", boss) { Position = target },
            }
        );
        BossControl control = boss.Add(new BossControl { bossLifeCurr = 100 });
        BossControl.instance = control;
        world.Step();
        return control;
    }

    private static WeaponBulletControl Bullet(float speed, float life)
    {
        var bullet = new SceneObject("BossBullet") { Position = Vector3.Up }.Add(
            new WeaponBulletControl { fixedHurt = 4 }
        );
        // The 6 and the fixedHurt of 4 add up to the 10 that the boss loses.
        bullet.SetInitBulet(WeaponBulletType.无属性, -1, speed, life, 6);
        return bullet;
    }
}
