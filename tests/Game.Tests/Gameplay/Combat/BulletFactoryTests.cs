/*
 * Checks the factory that makes the shots: damage boosts, faulty templates, the aim without a
 * target, the permission to fire and the pool. A shot takes a bullet from WexoBulletPool or makes
 * one, and puts it under the manager while it flies; when it ends it is parked again under its
 * template's name. State left on a parked bullet, or bullets left from earlier arming, could
 * therefore reach a later shot, and several tests guard against that.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class BulletFactoryTests
{
    [Fact]
    public void A_boost_reaches_every_shot_made_during_it_and_none_after_it_also_from_pooled_bullets() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 12));
            stage.Arm(stage.Template("Shot", BulletType.直线));
            stage.Factory.setAddDamage(1);

            // Waiting 1 s after each shot lets the bullet hit and be parked, so that the next shot
            // reuses it.
            stage.FireAt(target).Wait(1);
            stage.Factory.damageMult = 2;
            stage.FireAt(target).Wait(1);
            stage.Factory.damageMult = 1;
            stage.FireAt(target).Wait(1);

            // The added damage comes before the factor: (5 + 1) * 2 = 12. The last 6 shows that
            // the doubled value did not stay on the reused bullet.
            Assert.Equal([6f, 12f, 6f], target.Hits);
            // Flying and parked bullets together number one, so the three shots shared a single
            // object.
            Assert.Equal(1, stage.Manager.Owner.Children.Count + WexoBulletPool.instance.ParkedCount("Shot"));
        });

    [Fact]
    public void A_bullet_without_its_info_is_logged_and_the_shot_is_dropped() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            world.Resources.Add("Test/Bare", () => new SceneObject("Bare"));
            SceneObject bare = Resources.Require<SceneObject>("Test/Bare");
            // Set directly instead of through Arm, because this object has no BulletInfo to take
            // level values.
            stage.Factory.bulletTemplate = bare;
            int shots = 0;
            stage.Factory.ShootEvent.Add(() => shots++);

            stage.Factory.playerFireOneBullet(new Vector3(360, 640, 0));
            world.Step();

            Assert.Equal(0, shots);
            Assert.Equal(0, stage.InFlight);
            // The useless object still goes to the pool and isn't left in the scene.
            Assert.Equal(1, WexoBulletPool.instance.ParkedCount("Bare"));
            Assert.Contains(world.Log, entry => entry.Message == "子弹工厂产生的子弹没有挂在子弹信息脚本");
        });

    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(12f, 12f)]
    public void A_shot_that_meets_nothing_aims_along_the_ray_and_ends_past_its_distance_without_a_hit(
        float defaultTargetDistance,
        float aimDistance
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            stage.Arm(stage.Template("Shot", BulletType.直线, info => info.destoryDistance = 30));
            stage.Factory.defaultTargetDistance = defaultTargetDistance;

            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
            BulletInfo shot = stage.Factory.curBulletInfo!;
            Camera lens = stage.Manager.bulletCamera;
            // The aim distance is measured from the camera, not from the shooter, with up to 1
            // unit of allowance.
            float along = Vector3.Distance(lens.Owner.Position, shot.targetPos);
            // A distance of 30 at speed 30 is used up after 1 s.
            world.Wait(1.2f);

            Assert.Null(shot.targetTrans);
            Assert.True(along > aimDistance && along < aimDistance + 1, $"aimed {along} from the camera");
            Assert.False(shot.Owner.IsActiveSelf);
            Assert.False(shot.objHitEffect!.IsActiveSelf);
        });

    [Fact]
    public void Firing_when_not_allowed_resets_the_timer_and_every_write_of_the_permission_is_announced() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            stage.Arm(stage.Template("Shot", BulletType.直线));
            List<bool> heard = [];
            stage.Factory.WexoCanFireStateChangeEvt.Add(heard.Add);

            stage.Factory.canFire = false;
            stage.Factory.canFire = false;
            stage.Factory.playerFireOneBullet(new Vector3(360, 640, 0));

            // The second write changes nothing and is announced all the same, so listeners must
            // bear repeats.
            Assert.Equal([false, false], heard);
            Assert.Equal(0, stage.InFlight);
            Assert.False(stage.Factory.playerCurCanShoot());
        });

    [Fact]
    public void A_new_template_empties_the_pool() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 12));
            SceneObject template = stage.Template("Shot", BulletType.直线);
            stage.Arm(template).FireAt(target).Wait(1);
            int parked = WexoBulletPool.instance.ParkedCount("Shot");

            // Even the same template empties the pool when armed again: what counts is the arming,
            // not a different object.
            stage.Arm(template);

            Assert.Equal((1, 0), (parked, WexoBulletPool.instance.ParkedCount("Shot")));
        });
}
