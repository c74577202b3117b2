/*
 * Plays one scenario through BulletSystemUITest, the panel that keeps a marker for locked enemies.
 * The first world step lets panel, input and camera find one another; the locks, the unlock and
 * the moves follow. A second step then carries the new positions to the markers and the shoot
 * point, so positions are compared after it and not before.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class LockBenchTests
{
    [Fact]
    public void The_bench_follows_the_shoot_point_and_its_targets_and_an_unlock_takes_the_first_marker_of_that_target() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
            eye.Add(new WexoBulletManager { bulletCamera = eye.Add<Camera>() });
            var player = new SceneObject("Player");
            ShootInputManager input = player.Add(
                new ShootInputManager { ControledPlayerBulletFactory = player.Add<BulletFactory>() }
            );
            var panel = new SceneObject("Bench");
            var markers = new SceneObject("Markers", panel);
            var template = new SceneObject("Marker", panel) { LocalScale = new Vector3(3, 3, 3) };
            BulletSystemUITest bench = panel.Add(
                new BulletSystemUITest
                {
                    ShootPoint = new SceneObject("ShootPoint", panel).Add<CanvasRect>(),
                    input = input,
                    LockUIItemPrefabParent = markers.Add<CanvasRect>(),
                    LockUIItemPrefab = template.Add<CanvasRect>(),
                }
            );
            world.Step();
            LockedEnemyItem Target(float x)
            {
                BulletReceiver enemy = new SceneObject("Enemy")
                {
                    Position = new Vector3(x, 0, 20),
                }.Add<BulletReceiver>();
                return new LockedEnemyItem(enemy, input);
            }
            LockedEnemyItem left = Target(-2);
            LockedEnemyItem right = Target(2);

            bench.LockEnemy(left);
            bench.LockEnemy(right);
            // Locking the same target twice adds a second entry: the list is left, right, left.
            // The unlock then takes out the first left, which leaves right, left.
            bench.LockEnemy(left);
            CanvasRect firstOfLeft = bench.LockList[0].uiitem;
            bench.UnLockEnemy(left);
            // Moved after locking, so the marker can match only if the step places it anew.
            right.enemy.Owner.Position = new Vector3(4, 1, 20);
            input.ShootPointOffset = new Vector2(300, 500);
            world.Step();

            Assert.Same(bench, input.lockEnemyUIInf);
            Assert.Null(firstOfLeft.OrNull());
            Assert.Equal([right, left], bench.LockList.Select(item => item.enemy));
            Assert.All(bench.LockList, item => Assert.Same(markers, item.uiitem.Owner.Parent));
            // The template is scaled by 3, so a scale of one shows that the marker's scale was
            // reset.
            Assert.Equal(Vector3.One, bench.LockList[0].uiitem.Owner.LocalScale);
            Assert.Equal(right.PosInCanvas, bench.LockList[0].uiitem.Owner.LocalPosition);
            // Without this check, the comparison below would also pass with both positions still
            // at zero.
            Assert.NotEqual(Vector3.Zero, input.ShootPointOnCanvas);
            Assert.Equal(input.ShootPointOnCanvas, bench.ShootPoint.Owner.LocalPosition);
        });
}
