/*
 * Checks how ShootInputManager turns touches into shots, locks and an aiming point in its
 * different shoot modes. Input attaches a configured manager to the shooter of a CombatStage and
 * makes sure that the factory has a bullet. The tests then feed touches through Controls.Feed and
 * step the world so that they are read. Shots are counted through the factory's ShootEvent or the
 * targets' Hits, and locks through LockedEnemy on the stage's manager.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class ShootInputTests
{
    [Fact]
    public void A_tap_fires_once_and_only_when_the_timer_allows() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.点击射击);
            int shots = 0;
            stage.Factory.ShootEvent.Add(() => shots++);

            // The first tap fires, the second comes three frames later and is too early, and the
            // third follows a wait of 0.3 seconds and fires again, hence 1 and then 2.
            Controls.Feed.Tap(new Vector2(300, 700));
            world.Step(3);
            Controls.Feed.Tap(new Vector2(300, 700));
            world.Step(3);
            int early = shots;
            world.Wait(0.3f);
            Controls.Feed.Tap(new Vector2(300, 700));
            world.Step(3);

            Assert.Equal((1, 2), (early, shots));
            Assert.Equal(ShootMode.点击射击, input.shootMode);
        });

    [Fact]
    public void Holding_fires_at_the_emitter_s_rate_and_the_continuous_mode_fires_with_no_finger_at_the_centre() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.按住射击);
            int shots = 0;
            stage.Factory.ShootEvent.Add(() => shots++);

            Controls.Feed.Press(new Vector2(300, 700));
            world.Wait(1);
            Controls.Feed.Release(new Vector2(300, 700));
            // This second has no finger down, so held still stands for one second of fire, about
            // five shots, and any shot after the release would push it up.
            world.Wait(1);
            int held = shots;
            input.shootMode = ShootMode.持续射击;
            input.ShootPointOffset = Vector2.Zero;
            // No finger touches the screen during this second, yet the continuous mode must add
            // about five shots more.
            world.Wait(1);

            Assert.Equal(5, held, tolerance: 1);
            Assert.Equal(held + 5, shots, tolerance: 1);
        });

    [Fact]
    public void A_touch_outside_the_input_s_area_is_not_followed() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // The area is given in fractions of the screen: it starts at half the width and covers
            // the right half, so a touch at 0.25 of the width lies outside and one at 0.75 inside.
            ShootInputManager input = Input(stage, ShootMode.按住射击, input =>
                (input.isUseSpecficTouchArea, input.UseSpecficTouchArea) = (true, new Rect(0.5f, 0, 0.5f, 1))
            );

            Controls.Feed.Press(new Vector2(Screen.Width * 0.25f, 700));
            world.Step(3);
            // Read while the finger is still down, since after the release -1 would prove nothing.
            int left = input.curTouchedID;
            Controls.Feed.Release(new Vector2(Screen.Width * 0.25f, 700));
            world.Step(2);
            Controls.Feed.Press(new Vector2(Screen.Width * 0.75f, 700));
            world.Step(3);

            Assert.Equal((-1, 0), (left, input.curTouchedID));
        });

    [Fact]
    public void A_swipe_locks_five_of_seven_targets_and_its_release_fires_at_each_at_once() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.滑屏锁定);
            // The row runs from X -4.5 to 4.5 in steps of 1.5, in the order in which the finger
            // will sweep it.
            CombatStage.Target[] row =
            [
                .. Enumerable.Range(0, 7).Select(i => stage.Put(new Vector3(i * 1.5f - 4.5f, 1, 14))),
            ];
            // Input has already armed a straight bullet, so this has to come after it to take that
            // bullet's place.
            stage.Arm(stage.Template("Shot", BulletType.点射子弹));

            Sweep(world, row);
            // Counted before the release, because the bullets it fires use the locks up.
            int locked = stage.Manager.LockedEnemy.Count;
            Controls.Feed.Release(OnScreen(row[^1]));
            world.Step(2);

            Assert.Equal(5, locked);
            // The locks go to the first five targets swept, so the last two are never fired at.
            Assert.Equal([1, 1, 1, 1, 1, 0, 0], row.Select(target => target.Hits.Count));
            Assert.Empty(stage.Manager.LockedEnemy);
            Assert.False(input.IsLocking);
        });

    [Fact]
    public void A_released_lock_that_no_bullet_reaches_lasts_three_seconds() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            Input(stage, ShootMode.滑屏锁定);
            // Cleared after Input, which would otherwise arm a bullet on finding none; without a
            // bullet no hit can end the lock early.
            stage.Factory.bulletTemplate = null;
            CombatStage.Target[] row = [stage.Put(new Vector3(0, 1, 14))];

            Sweep(world, row);
            // Four seconds is longer than a released lock lasts, so finding the lock still there
            // shows that its time does not run while the finger is down.
            world.Wait(4);
            int held = stage.Manager.LockedEnemy.Count;
            Controls.Feed.Release(OnScreen(row[0]));
            world.Wait(2.9f);
            int within = stage.Manager.LockedEnemy.Count;
            // The two waits after the release add up to 3.1 seconds, which puts the checks on
            // either side of the three-second limit.
            world.Wait(0.2f);

            Assert.Equal((1, 1, 0), (held, within, stage.Manager.LockedEnemy.Count));
        });

    [Fact]
    public void A_lock_gesture_cut_off_by_the_loss_of_firing_fires_nothing_later_and_its_locks_run_out() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.滑屏锁定);
            CombatStage.Target[] row = [stage.Put(new Vector3(-2, 1, 14)), stage.Put(new Vector3(2, 1, 14))];
            stage.Arm(stage.Template("Shot", BulletType.点射子弹));
            int shots = 0;
            stage.Factory.ShootEvent.Add(() => shots++);

            Sweep(world, row);
            // Firing is lost for a single step and given back before the finger lifts, so the
            // release comes while the factory may fire and must still do nothing.
            stage.Factory.canFire = false;
            world.Step();
            stage.Factory.canFire = true;
            Controls.Feed.Release(OnScreen(row[^1]));
            world.Step(2);
            // A whole new tap away from the targets would set off any shot left pending by the
            // broken gesture.
            Vector2 empty = new(Screen.Width / 2f, Screen.Height * 0.95f);
            Controls.Feed.Press(empty);
            world.Step(2);
            Controls.Feed.Release(empty);
            world.Step(2);
            // Both locks are still held at this point, since they were not spent on bullets; the
            // wait of 3.2 seconds then outlasts them.
            int heldAfter = stage.Manager.LockedEnemy.Count;
            world.Wait(3.2f);

            Assert.Equal(0, shots);
            Assert.All(row, target => Assert.Empty(target.Hits));
            Assert.Equal((2, 0), (heldAfter, stage.Manager.LockedEnemy.Count));
            Assert.False(input.IsLocking);
        });

    [Fact]
    public void The_shoot_point_snaps_onto_the_nearer_target_within_reach() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.按住射击, input => input.AutoAimDistance = 0.1f);
            CombatStage.Target nearer = stage.Put(new Vector3(0.5f, 1, 14));
            CombatStage.Target farther = stage.Put(new Vector3(-1.5f, 1, 14));
            // The touch lies 30 percent of the way from the nearer target to the farther one. At
            // their shared depth that is X -0.1, which is 0.6 from one and 1.4 from the other.
            Vector2 between = (OnScreen(nearer) * 0.7f) + (OnScreen(farther) * 0.3f);

            Controls.Feed.Press(between);
            world.Step(2);

            Assert.Equal(OnScreen(nearer).X, input.ShootPointOnScreen.X, 1);
            Assert.Equal(OnScreen(nearer).Y, input.ShootPointOnScreen.Y, 1);
        });

    [Fact]
    public void No_shot_is_tried_while_the_interface_holds_a_selection() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            ShootInputManager input = Input(stage, ShootMode.按住射击);
            var canvas = CanvasRoot.Create();
            var button = new SceneObject("Button", canvas.Owner);
            button.Add<CanvasRect>().Pin(Alignment.Center, Vector2.Zero, new Vector2(300, 300));
            button.Add<Image>();
            button.Add<Button>();
            // Gives the new canvas and its button a frame before the press lands on them.
            world.Step();

            Controls.Feed.Press(Screen.Size / 2);
            world.Step(3);

            Assert.False(input.isTryingShoot);
            // The factory itself could have fired, so it was the selected button that held the
            // input back.
            Assert.True(stage.Factory.playerCurCanShoot());
        });

    /// <summary>
    /// Sets the manager up before adding it to the shooter, so that configure's changes are in
    /// place when it joins the world. A bullet template already on the factory is kept; otherwise a
    /// straight one is armed. The closing step gives the input a frame before any touch is fed.
    /// </summary>
    private static ShootInputManager Input(
        CombatStage stage,
        ShootMode mode,
        Action<ShootInputManager>? configure = null
    )
    {
        var input = new ShootInputManager
        {
            InputManagerName = "PlayerInputManager",
            ControledPlayerBulletFactory = stage.Factory,
            shootMode = mode,
        };
        configure?.Invoke(input);
        stage.Shooter.Add(input);
        if (stage.Factory.bulletTemplate is null)
            stage.Arm(stage.Template("Bullet", BulletType.直线));
        stage.World.Step();
        return input;
    }

    /// <summary>Drags the finger across the targets, resting a moment on each.</summary>
    private static void Sweep(TestWorld world, CombatStage.Target[] row)
    {
        // The finger lands 40 to the left of the first target, so that even this one is reached by
        // a move, as the others are.
        Controls.Feed.Press(OnScreen(row[0]) - new Vector2(40, 0));
        world.Step(2);
        foreach (CombatStage.Target target in row)
        {
            Controls.Feed.Move(OnScreen(target));
            world.Step(3);
        }
    }

    /// <summary>
    /// Projects through the bullet camera of the current WexoBulletManager, so a CombatStage has to
    /// exist before this is called.
    /// </summary>
    private static Vector2 OnScreen(CombatStage.Target target) =>
        WexoBulletManager.instance!.bulletCamera.WorldToScreen(target.Receiver.Owner.Position).XY;
}
