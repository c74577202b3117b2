/*
 * Checks how WexoBulletManager lists, finds and locks the targets that bullets can hit.
 * CombatStage.Put places a target whose receiver joins enemyObjs if it is of the default kind, and
 * the search methods are then asked about it. Locks are made through OnLock with a
 * ShootInputManager and are used up by doHitBullet.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class TargetTests
{
    [Fact]
    public void Only_targets_of_the_first_kind_are_found_and_the_first_of_equals_wins() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // This target stands 2 from the probe point, just as left and right do, and was put
            // first, so only its kind can keep it out of the results.
            CombatStage.Target plain = stage.Put(
                new Vector3(0, 1, 10),
                BulletReceiverOwner.玩家可攻击无效果物体
            );
            CombatStage.Target left = stage.Put(new Vector3(-2, 1, 12));
            CombatStage.Target right = stage.Put(new Vector3(2, 1, 12));
            CombatStage.Target far = stage.Put(new Vector3(6, 1, 12));
            List<BulletReceiver> heard = [];
            stage.Manager.EnemyHurtEvent.Add(hit => heard.Add(hit.Receiver));

            // A hit on a target of the other kind is still reported through the event, though
            // searches pass it over.
            plain.Receiver.doHitBullet(new BulletInfo());
            SceneObject? nearest = stage.Manager.getNearestEnemy(
                new SceneObject("Probe") { Position = new Vector3(0, 1, 12) }
            );
            // Left and right lie exactly 2 away, so the radius includes its edge, while far at 6
            // stays out.
            List<BulletReceiver> inRange = stage.Manager.getEnmemysInRange(
                new Vector3(0, 1, 12),
                2,
                10,
                null
            );
            // With left excluded and far beyond the radius of 5, right is the one remaining.
            BulletReceiver? next = stage.Manager.getNearOneEnmemyInRange(
                new Vector3(0, 1, 12),
                5,
                [left.Receiver]
            );

            Assert.Equal([plain.Receiver], heard);
            Assert.Single(plain.Hits);
            Assert.Same(left.Receiver.Owner, nearest);
            Assert.Equal([left.Receiver, right.Receiver], inRange);
            Assert.Same(right.Receiver, next);
            Assert.DoesNotContain(plain.Receiver, WexoBulletManager.enemyObjs);
            Assert.Contains(far.Receiver, WexoBulletManager.enemyObjs);
        });

    [Fact]
    public void A_target_that_leaves_play_drops_out_of_the_list_and_a_second_arrival_does_not_list_it_twice() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 12));

            // The target has been listed since Put, so this is the repeated arrival that must not
            // add a second entry.
            target.Receiver.ReceiverActiveState = true;
            int listed = WexoBulletManager.enemyObjs.Count(receiver => receiver == target.Receiver);
            target.Receiver.Owner.SetActive(false);
            // Taken before the owner is active again, because coming back lists the target anew.
            bool gone = !WexoBulletManager.enemyObjs.Contains(target.Receiver);
            target.Receiver.Owner.SetActive(true);

            Assert.Equal(1, listed);
            Assert.True(gone);
            Assert.Contains(target.Receiver, WexoBulletManager.enemyObjs);
        });

    [Fact]
    public void Each_hit_takes_the_oldest_lock_of_its_target() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            var input = new SceneObject("Input").Add(
                new ShootInputManager { ControledPlayerBulletFactory = stage.Factory }
            );
            List<string> shown = [];
            input.lockEnemyUIInf = new Marks(shown);
            BulletReceiver hit = stage.Put(new Vector3(0, 1, 12)).Receiver;
            BulletReceiver waiting = stage.Put(new Vector3(3, 1, 12)).Receiver;

            // Two locks on one target and one on another make three; the hit removes the first of
            // them, which leaves 1, 1 and 2 in all.
            hit.OnLock(input);
            hit.OnLock(input);
            waiting.OnLock(input);
            LockedEnemyItem older = stage.Manager.LockedEnemy[0];
            hit.doHitBullet(new BulletInfo());
            // Five seconds pass without a release, and the two remaining locks must not run out.
            world.Wait(5);

            Assert.DoesNotContain(older, stage.Manager.LockedEnemy);
            Assert.Equal((1, 1, 2), (hit.LockCount, waiting.LockCount, stage.Manager.LockedEnemy.Count));
            Assert.Equal(["+", "+", "+", "-"], shown);
        });

    /// <summary>
    /// Writes both kinds of notice to one list, so that their order can be checked as well as their
    /// number.
    /// </summary>
    private sealed class Marks(List<string> shown) : IShootLockEnemy
    {
        public void LockEnemy(LockedEnemyItem item) => shown.Add("+");

        public void UnLockEnemy(LockedEnemyItem item) => shown.Add("-");
    }
}
