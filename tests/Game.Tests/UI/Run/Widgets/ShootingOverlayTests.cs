/*
 * Exercises GameUI_Shoot together with the ShootInputManager it is bound to: firing modes, frenzy
 * gauge, combo, goal line and hit flash. The Overlay helper builds the whole scene and takes one
 * step, so a test receives an overlay that has already started. From there a test switches modes,
 * hits a BulletReceiver or lets time pass, then reads the result from the widgets and from the
 * input.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class ShootingOverlayTests
{
    private const string Input = "Player";

    [Fact]
    public void Each_way_of_firing_fills_its_own_gauge_and_a_full_one_starts_a_frenzy_that_drains_it() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, ShootInputManager input) = Overlay(world);
            BulletReceiver target = new SceneObject("Target").Add<BulletReceiver>();

            // These ten hits land before any switch and fill the gauge of mode 2, the one selected
            // by default. A hit is worth 0.1, as the single hit in mode 0 shows further down.
            for (int hit = 0; hit < 10; hit++)
                target.doHitBullet(new BulletInfo());
            overlay.SwitchMode(0);
            target.doHitBullet(new BulletInfo());
            world.Step();
            // Read in mode 0 after its one hit. A gauge shared between modes would show more than
            // 0.1, because ten hits came before.
            float otherGauge = overlay.ShootCrazyProgress.Value;
            overlay.SwitchMode(2);
            world.Step();
            overlay.StartCrazyMode();
            bool refusesSwitch = true;
            // Asked for while the frenzy runs, so the input must stay in the mode it had.
            overlay.SwitchMode(3);
            refusesSwitch &= input.shootMode == ShootMode.按住射击;
            // Has to be read during the frenzy, since the multiplier is back at 1 once it ends.
            float doubled = input.ControledPlayerBulletFactory.damageMult;
            // The gauge drains in ten seconds: after 5 it stands near 0.5, and the further 5.1
            // carry it just past the end.
            world.Wait(5);
            float halfway = overlay.ShootCrazyProgress.Value;
            world.Wait(5.1f);

            Assert.Equal(0.1f, otherGauge, 0.001f);
            Assert.True(refusesSwitch);
            Assert.Equal(2, doubled);
            Assert.Equal(0.5f, halfway, 0.02f);
            Assert.False(overlay.isCrazyMode);
            Assert.Equal(
                (1f, 1f),
                (
                    input.ControledPlayerBulletFactory.damageMult,
                    input.ControledPlayerBulletFactory.shootSpeedMult
                )
            );
        });

    [Fact]
    public void Swipe_lock_drops_the_reticle_and_its_offset_and_the_other_ways_bring_back_the_offset_of_binding() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, ShootInputManager input) = Overlay(world);

            overlay.SwitchMode(3);
            (bool, Vector2) locking = (overlay.ShootFocus.Owner.IsActiveSelf, input.ShootPointOffset);
            overlay.SwitchMode(1);

            Assert.Equal((false, Vector2.Zero), locking);
            // The offset (0, 80) was set on the input in Overlay, before the overlay was bound.
            // Mode 3 zeroed it, so the overlay must have kept the earlier value to restore it
            // here.
            Assert.Equal(
                (true, new Vector2(0, 80)),
                (overlay.ShootFocus.Owner.IsActiveSelf, input.ShootPointOffset)
            );
            // The selected button has scale 1 and the others 0.8. Index 1 matches SwitchMode(1),
            // so the selection has moved away from the default at index 2.
            Assert.Equal(
                [false, true, false, false],
                overlay.ShootModeButtonList.Select(button => button.Owner.LocalScale.X == 1)
            );
        });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_hit_that_takes_the_target_out_of_play_is_a_combo_step(bool isLast, int steps) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, _) = Overlay(world);
            BulletReceiver target = new SceneObject("Target").Add<BulletReceiver>();
            // Set by hand before the hit: false means the target is out of play, which makes the
            // hit a combo step. With isLast false the target stays active and the count stays 0.
            target.ReceiverActiveState = !isLast;

            target.doHitBullet(new BulletInfo());

            Assert.Equal(steps, overlay.comb.curCombCount);
        });

    // A race counts metres but is won by a place, which a line of one over the other would read as 12 of 30; after
    // the bar's title "Place" the line reads as the place to reach, then the distance.
    [Theory]
    [InlineData(false, "<color=#F55D3CFF>12</color>/<color=#F09F2FFF>30</color>")]
    [InlineData(true, "top <color=#F09F2FFF>30</color> · <color=#F55D3CFF>12</color> m")]
    public void The_goal_line_shows_the_whole_count_against_the_target(bool isRace, string line) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, _) = Overlay(world);
            overlay.MinTargetPoint = 30;
            overlay.isRaceLine = isRace;

            // The fraction is dropped and not rounded: 12.9 reads as 12 in both forms of the line.
            overlay.TryRefreshTargetPoint(12.9f);

            Assert.Equal(line, overlay.GetTargetPointText.Text);
        });

    [Fact]
    public void A_run_without_a_level_hides_the_goal_line_rather_than_show_it_empty() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, _) = Overlay(world);

            // Overlay adds a ModelLevelManager but picks no level, and the area starts active, so
            // the overlay itself must have hidden it.
            Assert.False(overlay.LevelTargetArea.IsActiveSelf);
        });

    [Fact]
    public void A_hurt_during_a_flash_does_not_restart_it() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            (GameUI_Shoot overlay, _) = Overlay(world);

            overlay.PlayHitFlash();
            world.Wait(1.2f);
            // Comes 1.2 seconds into the first flash, and the check follows at 1.6. A restarted
            // flash would then be just 0.4 seconds old and still showing.
            overlay.PlayHitFlash();
            world.Wait(0.4f);

            Assert.False(overlay.HitFlash.Owner.IsActiveSelf);
            // The alpha has to be back at 1 when the flash is hidden, so no faded value is left on
            // the image.
            Assert.Equal(1, overlay.HitFlash.Color.A);
        });

    /// <summary>
    /// Builds player, managers and overlay, in that order, and returns the overlay with its input.
    /// The two are paired by name: InputManagerName and playerInputName hold the same constant, and
    /// with different names the overlay would not find this input.
    /// </summary>
    private static (GameUI_Shoot, ShootInputManager) Overlay(TestWorld world)
    {
        var player = new SceneObject("Player");
        ShootInputManager input = player.Add(
            new ShootInputManager
            {
                InputManagerName = Input,
                ControledPlayerBulletFactory = player.Add<BulletFactory>(),
                ShootPointOffset = new Vector2(0, 80),
            }
        );
        GameDataManager.Initialize();
        new SceneObject("Bullets").Add<WexoBulletManager>();
        new SceneObject("Levels").Add<ModelLevelManager>();

        var root = new SceneObject("ShootOverlay");
        SceneObject Part(string name) => new(name, root);
        var combo = Part("Combo");
        var comboRoot = new SceneObject("Root", combo);
        var flash = Part("Flash");
        flash.SetActive(false);
        var slider = Part("Gauge").Add(new Slider { IsInteractable = false });
        Button[] modes =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(mode =>
                {
                    SceneObject button = Part(NumberText.Of(mode));
                    // The index in the array is the mode number that SwitchMode takes. Mode 2 is
                    // the default, and the scale of 0.8 is what lets a test tell unselected
                    // buttons from the selected one.
                    button.Add(
                        new SetModeSelectedEffect
                        {
                            scale = 0.8f,
                            alpha = 0.5f,
                            DefaultSelect = mode == 2,
                        }
                    );
                    return button.Add<Button>();
                }),
        ];
        GameUI_Shoot overlay = root.Add(
            new GameUI_Shoot
            {
                playerInputName = Input,
                ShootFocus = Part("Reticle").Add<CanvasRect>(),
                ShootCrazyProgress = slider,
                ShootModeButtonList = modes,
                LockEnemyUIItemTemplateParent = Part("Locks").Add<CanvasRect>(),
                LockEnemyUIItemTemplate = Part("Lock").Add<CanvasRect>(),
                comb = combo.Add(
                    new CombEffect
                    {
                        CombRoot = comboRoot.Add<CanvasRect>(),
                        combText = comboRoot.Add<Label>(),
                    }
                ),
                HitFlash = flash.Add<Image>(),
                LevelTargetArea = Part("GoalLine"),
                LevelTargetImage = Part("GoalIcon").Add<Image>(),
                LevelTargetText = Part("Goal").Add<Label>(),
                GetTargetPointText = Part("Points").Add<Label>(),
                CrazyPartical = Part("Sparks"),
            }
        );
        overlay.ShootFocus.Owner.Add<Image>();
        // Lets the overlay start and bind before a test touches it; the offset it restores later
        // is the one the input holds at this point.
        world.Step();
        return (overlay, input);
    }
}
