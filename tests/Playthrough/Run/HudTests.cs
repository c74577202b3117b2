/*
 * Plays real runs through a LiveRun and checks what the HUD, its offers and its overlays do to
 * them. A test sets up the inventory and the singletons, acts by taps on named paths, by raw
 * touches through Controls.Feed or by direct calls to the HUD and the WexoUIInterface facade, lets
 * frames pass, and then reads Master.GameState, DynamicData and the panels. Inventory changes that
 * the HUD must notice go before RefreshHud, which hides and shows it again. Values that the next
 * step would change are first copied into locals, and AssertHeldUntilClosed holds the check that
 * several offers share.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest.Playing;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

// The HUD over the real game, from its first scene: its pause, the remote's keys and its overlays.
public sealed class HudTests
{
    private const string Pause = "Pause";

    /// <summary>The HUD's weapon offer: the pepper mill, the fourth weapon, unlocked for 8,000 coins.</summary>
    private const int OfferedWeapon = 1103;
    /// <summary>
    /// The same weapon by its place in the list, counted from zero, as weaponInd gives it; the
    /// inventory knows it by the id 1103.
    /// </summary>
    private const int OfferedWeaponIndex = 3;
    private const long OfferedWeaponCoins = 8000;

    /// <summary>
    /// The second round shows that the first pause and resume left nothing behind that would spoil
    /// the next jump.
    /// </summary>
    [Fact]
    public void The_pause_button_holds_a_jump_in_the_air_and_the_jump_ends_after_each_resume_twice_over() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();

            for (int jump = 0; jump < 2; jump++)
            {
                // The pause has to fall inside the jump, so only 0.15 s pass after the upward
                // swipe; a longer wait could let the runner land first.
                run.Wait(1).Swipe(new Vector2(0, 1)).Wait(0.15f);
                Assert.True(Player.character.isJump, "the runner is in the air");

                run.Tap(Pause);
                // Height and distance are read after the tap, so whatever the runner moved up to
                // the pause does not count against it.
                float height = Player.Owner.Position.Y;
                float distance = DynamicData.RunDistance;
                run.Wait(1);
                Assert.True(IsPauseShown);
                Assert.Equal(GameState.Pause, Master.GameState);
                Assert.Equal(height, Player.Owner.Position.Y, 0.001f);
                Assert.Equal(distance, DynamicData.RunDistance, 0.001f);

                run.Tap(Resume).Step(2);
                Assert.Equal(GameState.Running, Master.GameState);
                Assert.True(Player.character.isJump, "the jump goes on where it stopped");
                // A resumed jump must also come to its end: one that hung in the air would still
                // be a jump after these 2 s.
                run.WaitUntil(() => !Player.character.isJump, 2);
                Assert.True(DynamicData.RunDistance > distance);
            }
        });

    [Fact]
    public void No_frame_passes_in_the_background_and_coming_back_shows_the_run_paused() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            float distance = DynamicData.RunDistance;

            run.Host.World.HasFocus = false;
            run.Wait(2);
            // The distance is taken before the focus comes back, so the frame stepped after it
            // cannot add to it. The check asks for exactly 0, since even one frame run in the
            // background would move the runner.
            float away = DynamicData.RunDistance - distance;
            run.Host.World.HasFocus = true;
            run.Step();

            Assert.Equal(0, away);
            Assert.True(IsPauseShown);
            Assert.Equal(GameState.Pause, Master.GameState);
            run.Tap(Resume);
            Assert.Equal(GameState.Running, Master.GameState);
        });

    [Fact]
    public void On_a_tv_the_remote_arrows_change_lane_through_the_hud_and_its_back_key_pauses() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true);

            run.Wait(1).Press(Key.Left).Wait(0.5f);
            int left = Player.character.trackId;
            run.Press(Key.Right).Press(Key.Right).Wait(0.5f);
            int right = Player.character.trackId;
            run.Press(Key.Escape).Step();

            // The pair fits a start in the middle lane, 0: one press of Left gives -1, and two of
            // Right from there give -1 + 2 = 1.
            Assert.Equal((-1, 1), (left, right));
            Assert.True(IsPauseShown);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_while_paused_keeps_the_fire_permission_that_the_first_pause_saved(bool couldFire) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // The HUD gets a shooting input of its own here, whose factory holds the permission
            // that the pause has to save.
            BulletFactory factory = Shooter(Hud!);
            factory.canFire = couldFire;
            WexoUIInterface facade = WexoUIInterface.instance!;

            facade.PauseGame(false);
            // The first pause has already turned the permission off. Were the second to save it
            // again, it would store false, and the case that starts with true would come back
            // unable to fire.
            facade.PauseGame(false);
            // Read while the run is paused: it is enough for either the factory or the runner to
            // be allowed to fire for the check to fail.
            bool heldBack = factory.canFire || Player.character.isCanFire;
            facade.ResumeGame();

            Assert.False(heldBack);
            Assert.Equal((couldFire, couldFire), (factory.canFire, Player.character.isCanFire));
        });

    [Fact]
    public void Without_a_shooting_input_a_pause_and_its_resume_leave_the_runner_unable_to_fire() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // No Shooter is set up here, so there is no saved permission to give back, and the
            // resume must not grant one by itself.
            bool before = Player.character.isCanFire;

            WexoUIInterface.instance!.PauseGame(false);
            WexoUIInterface.instance.ResumeGame();

            Assert.Equal((false, false), (before, Player.character.isCanFire));
        });

    /// <summary>
    /// From Running the offer makes a pause of its own, and closing it ends that pause. From Die or
    /// LevelComplete the state must come out as it went in: a close that simply set Running would
    /// bring a fallen runner or a finished level back to life.
    /// </summary>
    [Theory]
    [InlineData(GameState.Running, GameState.Running)]
    [InlineData(GameState.Die, GameState.Die)]
    [InlineData(GameState.LevelComplete, GameState.LevelComplete)]
    public void Closing_the_pet_offer_resumes_only_the_pause_that_it_made(
        GameState before,
        GameState after
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            OfferPet(run);
            // The state is forced only after OfferPet, which lets the run go on for seconds and
            // could change it again.
            Master.GameState = before;

            Hud!.OnClickPetSkillButton();
            run.Step();
            Assert.False(Hud.Owner.IsActive, "the HUD makes way for the pet screen");
            PetUI.instance!.OnCloseButtonClicked();

            Assert.Equal(after, Master.GameState);
            Assert.True(Hud.Owner.IsActive, "the HUD is back");
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mount_s_show_that_ends_under_the_flying_offer_leaves_the_run_paused_until_the_offer_closes(
        bool isShowFirst
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // Waits as long as RefreshHud does, so that the offer's lock is over before its button
            // is pressed.
            run.Wait(3.1f);
            ShipsControl rig = Player.shipsContrl;
            // The show starts either before the offer or after it, as both have a hold on the run
            // and the order in which they take it must not matter.
            if (isShowFirst)
                rig.StartShowShip();
            Hud!.OnClickPushFly();
            if (!isShowFirst)
                rig.StartShowShip();
            run.Step();
            Assert.NotNull(FlyEquipmentUI.instance.OrNull());

            // The show lasts 2 s; the offer stays open well past its end.
            run.Wait(rig.showShipEffectTime + 1);
            // By now the show has ended under the open offer, so a show that resumed the run on
            // its own would be caught here.
            AssertHeldUntilClosed(run, () => FlyEquipmentUI.instance!.OnClose());
        });

    [Fact]
    public void The_ride_button_holds_the_run_where_it_stood_and_the_mounts_cross_gives_it_back_at_once() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // Used here for the passed levels and the refreshed HUD, on which the mount's offer
            // then stands beside the pet's button.
            OfferPet(run);
            Assert.True(Hud!.objPushRiderBtn.IsActive, "a new player without a mount is offered one");
            int lane = Player.character.trackId;

            run.Tap("RiderOffer/Offer");
            Assert.True(UIManager.instance.GetPanel(UIPanelNames.RiderUI) is { IsActive: true });
            Assert.False(Hud.Owner.IsActive, "the HUD makes way for the mounts");

            // The cross is tapped like a player's finger would, not called directly, because the
            // lane check below is about the touch itself.
            AssertHeldUntilClosed(run, () => run.Tap("Close"));
            Assert.True(Hud.Owner.IsActive, "the HUD is back");
            Assert.False(IsPauseShown, "the run goes on as after the pause panel's resume");
            // The press on the cross, far from the one on the button, is no swipe across the road.
            Assert.Equal(lane, Player.character.trackId);
        });

    [Fact]
    public void A_revive_under_an_offer_opened_in_the_fall_leaves_the_run_paused_until_the_offer_closes() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            OfferPet(run);
            // The fall is set by hand and the offer opened on top of it, so the revive below comes
            // while the offer is still open.
            Master.GameState = GameState.Die;
            Hud!.OnClickPetSkillButton();
            run.Step();

            // The revive gives the run back to the player, but the open offer still has its hold:
            // the distance must not grow until the offer closes.
            WexoUIInterface.instance!.mInf.Resurrection();
            AssertHeldUntilClosed(run, () => PetUI.instance!.OnCloseButtonClicked());
        });

    [Fact]
    public void The_weapon_show_leaves_its_offer_on_the_hud_which_pauses_for_the_unlock_hint_until_it_closes() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // The button's parent is the whole offer, and it is this object that is switched on
            // and off. Its own flag is read, so a hidden HUD above it does not count as a missing
            // offer.
            SceneObject offer = Hud!.WeaponPushButton.Owner.Parent!;
            bool shownBefore = offer.IsActiveSelf;

            // The offer comes only with the weapon's show, which takes some frames, hence the wait
            // on the flag and not a fixed step.
            TutorialManager.instance.ShowTutorial(Gesture.WeaponGetShow, null);
            run.WaitUntil(() => offer.IsActiveSelf);
            Assert.False(shownBefore);
            Assert.True(DataController.instance.IsShowWeaponBtn);

            Hud.OnWeanponPushButtonClick();
            run.Step();
            Assert.True(UIManager.instance.GetPanel(UIPanelNames.UnLockItemHintUI) is { IsActive: true });
            Assert.Equal(GameState.Pause, Master.GameState);

            // Closing the hint without buying must end the pause and yet leave the offer for a
            // later press.
            UnLockItemHintUI.instance!.OnCloseClicked();
            run.Step();
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.True(offer.IsActiveSelf, "the offer stays until the weapon is bought");
        });

    [Fact]
    public void The_weapon_offer_bought_from_the_unlock_hint_is_owned_and_the_run_goes_on_without_the_offer() =>
        Isolated.Run(() =>
        {
            const int Offered = 1103;
            using var run = new LiveRun();
            // Both currencies are handed out in plenty, so that the purchase cannot fail for want
            // of either.
            ItemManager.instance.AddItem(ItemID.Coin, 1_000_000);
            ItemManager.instance.AddItem(ItemID.Diamond, 10_000);
            SceneObject offer = Hud!.WeaponPushButton.Owner.Parent!;
            TutorialManager.instance.ShowTutorial(Gesture.WeaponGetShow, null);
            run.WaitUntil(() => offer.IsActiveSelf);
            run.Wait(1);

            Controls.Feed.Tap(Hud.WeaponPushButton.Owner.Require<CanvasRect>().ScreenArea.Center);
            run.Step(3);
            UnLockItemHintUI hint = UnLockItemHintUI.instance!;
            // The hint may not take a press as soon as it is up. The test waits until the button
            // is enabled and nothing covers it, as an earlier tap would be lost or land on
            // something else.
            run.WaitUntil(() => hint.BuyButton.IsInteractable && Pointers.CanReach(hint.BuyButton.Owner), 3);
            int wallet = Wallet();
            Controls.Feed.Tap(hint.BuyButton.Owner.Require<CanvasRect>().ScreenArea.Center);
            run.Step(3);

            Assert.True(WeaponManager.instance.getWeapon(Offered)!.isGet());
            Assert.True(Wallet() < wallet, "the weapon is paid for");
            Assert.False(UIManager.instance.GetPanel(UIPanelNames.UnLockItemHintUI) is { IsActive: true });
            Assert.False(offer.IsActiveSelf, "a bought weapon is offered no more");
            Assert.Equal(GameState.Running, Master.GameState);

            // Adds coins and diamonds together, so the sum falls whichever of the two the weapon
            // is paid in.
            static int Wallet() =>
                ItemManager.instance.GetItem(ItemID.Coin).Count
                + ItemManager.instance.GetItem(ItemID.Diamond).Count;
        });

    [Fact]
    public void The_weapon_bought_from_the_hud_s_offer_in_a_boss_fight_is_put_in_the_runner_s_hands_at_once() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: Chapter3Courses.WalrusDuelLevel);
            TutorialManager.instance.ShowTutorial(Gesture.WeaponGetShow, null);
            SceneObject offer = Hud!.WeaponPushButton.Owner.Parent!;
            run.WaitUntil(() => offer.IsActiveSelf, 20);
            // The runner is steered through the level until the boss is in the state that the test
            // needs; left alone, it could fall on an obstacle first.
            run.PilotUntil(() => BossControl.instance.OrNull() is { bossState: BossState.正常 }, 60);
            ItemManager.instance.AddItem((int)ItemID.Coin, 100000);
            WeaponControl weapon = Player.weaponControl;
            // Without this check the test could pass for nothing: a runner who already held the
            // offered weapon would hold it at the end too.
            Assert.NotEqual(OfferedWeaponIndex, weapon.weaponInd);
            // Counted after the gift, so the later check sees the price alone: from 100,000 coins,
            // for example, 92,000 must be left.
            long coins = ItemManager.instance.GetItem(ItemID.Coin).Count;

            run.Tap("WeaponOffer/Offer");
            run.WaitUntil(() => UnLockItemHintUI.instance.OrNull() is { Owner.IsActive: true });
            Assert.Equal(GameState.Pause, Master.GameState);
            run.Tap("Unlock").Step(2);

            Assert.Equal(1, ItemManager.instance.GetItem(OfferedWeapon).Count);
            Assert.Equal(coins - OfferedWeaponCoins, ItemManager.instance.GetItem(ItemID.Coin).Count);
            Assert.False(UnLockItemHintUI.instance.OrNull() is { Owner.IsActive: true });
            Assert.False(offer.IsActiveSelf, "a bought weapon is offered no more");
            Assert.Equal(GameState.Running, Master.GameState);
            // The purchase has to reach the runner's weapon control at once and not only the
            // inventory, as the fight goes on in this same run.
            Assert.Equal(OfferedWeaponIndex, weapon.weaponInd);
            Assert.True(weapon.hasWeapon, "the runner holds the new weapon");
        });

    /// <summary>The buttons stand on the HUD once the runner holds a weapon that may fire; the start mode is to hold.</summary>
    [Theory]
    [InlineData(ShootMode.持续射击, true)]
    [InlineData(ShootMode.点击射击, true)]
    [InlineData(ShootMode.滑屏锁定, false)]
    public void A_press_on_a_mode_button_switches_the_way_of_firing_and_lights_that_button_alone(
        ShootMode mode,
        bool aims
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // Puts weapon 0 in the runner's hands and then allows its factory to fire; with either
            // step left out the mode buttons would not be on the HUD to be tapped.
            Player.weaponControl.HitAttacEnemy(new ObstacleAttackEnemyVO { hasWeapon = true, weaponId = 0 });
            Player.weaponControl.targetButtonFactory.canFire = true;
            run.Step(2);
            GameUI_Shoot overlay = Hud!.ShootUI;

            // The mode buttons are named after the number of their mode, so the enum's value leads
            // to the button.
            run.Tap("ShootUI/Modes/" + NumberText.Of((int)mode));

            Assert.Equal(mode, overlay.playerShootInputManager!.shootMode);
            Assert.Equal(aims, overlay.ShootFocus.Owner.IsActiveSelf);
            // Compares four flags, true only at the place of the chosen mode, with the buttons
            // whose scale is 1. For a mode numbered 2 the list is false, false, true, false, so a
            // second lit button fails as surely as a dark chosen one.
            Assert.Equal(
                Enumerable.Range(0, 4).Select(index => index == (int)mode),
                overlay.ShootModeButtonList.Select(button => button.Owner.LocalScale.X == 1)
            );
        });

    // In the lock mode a finger slid over the foes marks each one that it locks on the HUD; lifted, the marks go.
    [Fact]
    public void A_finger_slid_over_foes_in_the_lock_mode_marks_them_and_lifting_it_clears_the_marks() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            Practice.Arm(0);
            run.Step(2);
            GameUI_Shoot overlay = Hud!.ShootUI;
            run.Tap("ShootUI/Modes/" + NumberText.Of((int)ShootMode.滑屏锁定));
            Practice.Targets(40);
            run.Step(2);
            // Takes the targets still ahead of the runner, from left to right, so that the finger
            // crosses the screen in one sweep and does not jump back and forth.
            SceneObject[] foes =
            [
                .. Scenes
                    .FindAll<BulletReceiver>()
                    .Select(receiver => receiver.Owner)
                    .Where(foe => foe.Position.Z > Player.Owner.Position.Z)
                    .OrderBy(foe => foe.Position.X),
            ];
            ShootInputManager input = overlay.playerShootInputManager!;

            // Finds where the finger must be for the aim to fall on a foe. It projects a point one
            // unit above the foe's position to the screen and takes off the offset between finger
            // and aim, scaled from the reference width to the real one: on a screen twice as wide
            // as the reference, an offset of 10 becomes 20 pixels.
            Vector2 FingerOver(SceneObject foe) =>
                WexoBulletManager.instance!.bulletCamera.WorldToScreen(foe.Position + Vector3.Up).XY
                - input.ShootPointOffset * (Screen.Width / input.referencedResolution.X);

            // The finger goes down 20 pixels off the first foe, so that the first move below is
            // already a slide.
            Controls.Feed.Press(FingerOver(foes[0]) - new Vector2(0, 20));
            run.Step(3);
            foreach (SceneObject foe in foes)
            {
                Controls.Feed.Move(FingerOver(foe));
                // Some frames pass over each foe, as the lock is made while the run steps and not
                // by the move alone.
                run.Step(4);
            }
            // The marks are counted with the finger still down, because lifting it empties the
            // list.
            int marked = overlay.LockList.Count;
            bool shown = overlay.LockList.All(mark => mark.uiitem.Owner.IsActive);
            Controls.Feed.Release(FingerOver(foes[^1]));
            run.Wait(1);

            Assert.True(marked >= 2, $"{marked} marked");
            Assert.True(shown);
            // An empty list after the release means that no mark outlives its lock.
            Assert.Empty(overlay.LockList);
        });

    [Fact]
    public void A_pet_bought_from_the_pet_button_s_offer_joins_the_run_and_the_button_then_uses_its_skill() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            OfferPet(run);
            ItemManager.instance.AddItem((int)ItemID.Coin, 100000);
            ItemManager.instance.AddItem((int)ItemID.Diamond, 1000);

            // The same button has two roles: with no pet carried it opens the pet shop, and once
            // one is bought it uses the pet's skill, as the second tap on this path shows.
            run.Tap("PetSkill/Button");
            run.WaitUntil(() => PetUI.instance.OrNull() is { Owner.IsActive: true });
            run.Tap("Unlock").Wait(1f);
            run.Tap("Close").Wait(1f);
            SkillControl skills = Player.skillControl;
            Assert.True(Player.isHavePet, "the bought pet runs with the player");
            // The bought pet's skill starts out ready; a cooldown left running here would make the
            // next press do nothing.
            Assert.Equal(0f, skills.curPetSkillCD);

            run.Tap("PetSkill/Button").Step();
            Assert.True(skills.curPetSkillCD > 0f, "the pet's skill was used");
            Assert.False(Hud!.PetSkillButton.IsInteractable, "the button cools down");
            // The second press must not pause the run, as the press that opened the shop did.
            Assert.True(Master.IsGameRun);
        });

    [Fact]
    public void A_glider_bought_from_the_fly_offer_puts_its_button_on_the_hud_which_then_takes_off() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            run.Wait(3.1f);
            ItemManager.instance.AddItem((int)ItemID.Coin, 100000);
            ItemManager.instance.AddItem((int)ItemID.Diamond, 1000);

            run.Tap("FlyOffer/Offer");
            run.WaitUntil(() => FlyEquipmentUI.instance.OrNull() is { Owner.IsActive: true });
            run.Tap("Unlock").Wait(1f);
            run.Tap("Close").Wait(1f);
            Assert.True(Hud!.objFlySkillButton.IsActive, "the glider's button is on the HUD");
            // Buying the glider only puts its button on the HUD; the flight must wait for the
            // press on it.
            Assert.False(Player.character.isFly);

            run.Tap("FlySkill/Button").Step(5);
            Assert.True(Player.character.isFly, "the runner takes off");
            Assert.False(
                Hud.FlyEquipmentSkillButton.IsInteractable,
                "the button waits for the flight to end"
            );
        });

    [Fact]
    public void A_mount_bought_from_the_ride_offer_shows_its_button_on_the_hud_which_calls_it_up_when_cooled() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            OfferPet(run);
            ItemManager.instance.AddItem((int)ItemID.Coin, 100000);
            ItemManager.instance.AddItem((int)ItemID.Diamond, 1000);

            run.Tap("RiderOffer/Offer");
            run.WaitUntil(() => UIManager.instance.GetPanel(UIPanelNames.RiderUI) is { IsActive: true });
            run.Tap("Unlock").Wait(1f);
            run.Tap("Close").Wait(1f);
            Assert.False(Player.character.isRide);
            ShowSkillCD mount = Hud!.SkillCd;
            Assert.True(mount.ButtonArea.IsActive, "the mount's button shows");
            // A bought mount starts with its button cooling. The pilot keeps the runner alive
            // until the fill has run down to 0, for at most 60 s, and only then can the press call
            // the mount.
            run.PilotUntil(() => mount.CDImage.FillAmount == 0, atMostSeconds: 60);

            run.Tap("RiderSkill/ButtonArea/Button");
            run.PilotUntil(() => Player.character.isRide, atMostSeconds: 5);
            Assert.True(Player.character.isRide, "the mount comes and the runner rides it");
        });

    [Fact]
    public void Setting_up_the_pet_button_ends_its_cooldown_and_gives_the_button_back() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // The facade now asks a game that grants every pet skill, so the press below starts
            // the cooldown whatever the run's own conditions are.
            WexoUIInterface.instance!.SetUIInterface(new AgreeingGame());
            CarryPet(run);
            Hud!.OnClickPetSkillButton();
            // Noted before the button is set up again, and checked below: if it had not been
            // cooling, the rest would prove nothing.
            bool cooling = !Hud.PetSkillButton.IsInteractable;

            Hud.CheckPetSkillButton();

            Assert.True(cooling);
            Assert.True(Hud.PetSkillButton.IsInteractable);
            Assert.False(Hud.imgPetSkillCD.Owner.IsActiveSelf);
        });

    [Fact]
    public void A_second_boss_flashes_its_nearly_empty_bar_as_the_first_did() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // The boss's bar is shown as in a level's boss fight, the mode that ShowBoss sets too.
            GameDataManager.setVal(G_DataType.Game_Mode, 2);
            WexoUIInterface facade = WexoUIInterface.instance!;
            Image bar = Hud!.BossWar.BossBloodProgress;

            bool[] flashes = new bool[2];
            for (int boss = 0; boss < 2; boss++)
            {
                // A boss at its full 500. The bar must read 1 once the panel is in, also for the
                // second boss, whose bar was left nearly empty by the first.
                facade.GameUI_RefreshBossState(500, 90, 1);
                run.Wait(2.6f);
                Assert.Equal(1, bar.FillAmount);
                // The boss falls to 140 of its 500, and 140 / 500 = 0.28 is the fill expected
                // below, low enough for the bar to flash.
                facade.GameUI_RefreshBossState(140, 80, -1);
                List<Color> colours = [];
                for (int frame = 0; frame < 12; frame++)
                {
                    run.Step();
                    colours.Add(bar.Color);
                }
                // A bar that flashes changes its colour within the twelve frames, so more than one
                // distinct colour means a flash, whatever the colours are.
                flashes[boss] = colours.Distinct().Count() > 1;
                Assert.Equal(0.28f, bar.FillAmount, 0.001f);
                // The end of the first fight has to clear the flash's state, or the second boss
                // would be left without one.
                facade.GameUI_BossWarEnd(true);
            }

            Assert.Equal([true, true], flashes);
        });

    [Fact]
    public void The_boss_bar_follows_the_boss_whole_and_unmirrored_from_as_far_as_its_cut_in() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            GameUI_BossWar boss = ShowBoss(run);
            SceneObject camera = Camera.Main!.Owner;

            // Puts the boss 58 units in front of the camera and 3 above it, so the test does not
            // depend on where the run has got to.
            WexoUIInterface.instance!.GameUI_RefreshBossBloodUI(
                camera.Position + camera.Forward * 58 + Vector3.Up * 3
            );

            // The fill is inset evenly in its track: wherever the bar goes, their middles stay together.
            Assert.Equal(
                0,
                Vector3.Distance(boss.BossBloodProgress.Owner.Position, boss.BloodBar.Owner.Position),
                0.5f
            );
            // A mirrored bar would have a negative scale and one shrunk by the distance a scale
            // near 0; both fall outside this range.
            Assert.InRange(boss.BloodBar.Owner.LocalScale.X, 0.5f, 1.5f);
        });

    [Theory]
    [InlineData(0.2f, 0.9f, true)]
    [InlineData(0.3f, 0.95f, true)]
    [InlineData(0.5f, 0.7f, false)]
    public void The_boss_bar_steps_aside_for_the_counters_and_otherwise_stays_over_the_boss(
        float across,
        float up,
        bool isUnderCounters
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            GameUI_BossWar boss = ShowBoss(run);
            Camera camera = Camera.Main!;
            // A boss far off, where the camera shows it at that share of the screen's width and height.
            Vector3 far = camera.ViewportToWorld(new Vector3(across, up, 58));
            // Measured first, with the counters out of the way, so the real call below can be
            // compared with where the bar would have stood.
            float followed = Following(boss, far);

            WexoUIInterface.instance!.GameUI_RefreshBossBloodUI(far);

            Rect bar = boss.BloodBar.ScreenArea;
            Assert.False(bar.Intersects(boss.Counters!.ScreenArea), $"the bar at {bar} covers the counters");
            // More than a pixel to the right of the undisturbed place counts as stepping aside. In
            // the case with nothing in the way, the bar must not have gone that far.
            Assert.Equal(isUnderCounters, bar.Center.X > followed + 1);
        });

    /// <summary>A boss fight of a level run, with the boss's panel slid in.</summary>
    private static GameUI_BossWar ShowBoss(LiveRun run)
    {
        GameDataManager.setVal(G_DataType.Game_Mode, 2);
        WexoUIInterface.instance!.GameUI_RefreshBossState(500, 90, 1);
        // Gives the panel time to slide in, since its screen areas are no use to a caller while it
        // still moves.
        run.Wait(2.6f);
        return Hud!.BossWar;
    }

    /// <summary>The middle of the bar, in screen pixels, where it follows the boss with nothing in its way.</summary>
    private static float Following(GameUI_BossWar boss, Vector3 at)
    {
        CanvasRect? counters = boss.Counters;
        // With no counters set, the bar has nothing to avoid and goes straight to the boss. They
        // are put back at once, because the caller goes on with the same panel and needs them
        // there.
        boss.Counters = null;
        boss.RefreshBloodPosition(at);
        boss.Counters = counters;
        return boss.BloodBar.ScreenArea.Center.X;
    }

    [Fact]
    public void A_tap_charge_fills_on_the_seventh_click_also_off_a_phone_and_then_answers_full_once() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            // The charge has to answer to clicks on a desktop too, so the device is changed before
            // the charge starts.
            Device.Kind = DeviceKind.Windows;
            WexoUIInterface facade = WexoUIInterface.instance!;
            facade.GameUI_StartTorvid();
            ProgressBar charge = Hud!.Torvid.progress;

            // Holds the fill after every tap. Index 5 is the sixth tap, at 0.9, and even steps
            // would be 0.15 each; the seventh would then pass 1 and is held at 1, and the eighth
            // adds nothing.
            float[] after = new float[8];
            for (int tap = 0; tap < after.Length; tap++)
            {
                Controls.Feed.Tap(new Vector2(360, 700));
                run.Step(2);
                after[tap] = charge.CurrentValue;
            }
            // Asked while the full charge is still on the HUD. After the short wait below it is
            // hidden and the same question is answered with no, so a caller gets one full charge
            // from it and not two.
            bool isFull = facade.isTorvidFull();
            bool stillShown = Hud.Torvid.Owner.IsActiveSelf;
            run.Wait(0.3f);

            Assert.Equal(0.9f, after[5], 0.001f);
            Assert.Equal(1, after[6]);
            Assert.Equal(1, after[7]);
            Assert.True(isFull && stillShown);
            Assert.False(Hud.Torvid.Owner.IsActiveSelf);
            Assert.False(facade.isTorvidFull());
        });

    [Fact]
    public void A_pickup_on_a_player_debuff_previews_the_removed_stretch_then_drains_it_at_20_a_second() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            WexoUIInterface facade = WexoUIInterface.instance!;
            GameUI_TimeCountDown debuff = Hud!.CountDownTime;
            ProgressBar bar = debuff.LeftTimeProgress;
            facade.GameUI_DebuffCountDown(1, 1, 30, 40, 100);
            run.Wait(3);

            // The pickup takes 15 from the 40 on the bar. The preview must keep the fill at 40 and
            // mark the stretch from 40 - 15 = 25 up to 40.
            facade.GameUI_PickUpDecDebuffItem(15, Player.Owner.Position);
            facade.GameUI_RefreshDebuff(29, 25, false);
            (float, float, float) preview = (bar.CurrentValue, bar.NextValue_min, bar.NextValue);
            // The drain starts only when the colour tween is over, so the wait covers it with a
            // little to spare.
            run.Wait(debuff.TweenColorDuration + 0.1f);
            // Thirty frames are half a second, in which 20 a second take off 10: the bar goes from
            // 40 to 30. The tolerance of 0.4 is a little over one frame's share, 20 / 60.
            for (int frame = 0; frame < 30; frame++)
            {
                facade.GameUI_RefreshDebuff(28, 25, false);
                run.Step();
            }

            Assert.Equal((40f, 25f, 40f), preview);
            Assert.Equal(30f, bar.CurrentValue, 0.4f);
            Assert.Equal("00:28", debuff.LeftTimeText.Text);
        });

    [Fact]
    public void The_mount_button_cools_down_for_its_listed_time_and_a_pause_holds_its_fill() =>
        Isolated.Run(() =>
        {
            // A road whose first pieces hand out no mount and ring up no mount skill, which would restart the wait.
            using var run = new LiveRun(seed: 5);
            const int mount = 930;
            // The mount has to be owned and chosen before the button is started below, as the
            // button cools for the chosen mount's skill.
            ItemManager.instance.AddItem(mount, 1);
            RiderManager.instance!.curRiderId = mount;
            ShowSkillCD button = Hud!.SkillCd;
            button.init(-1);

            // The first entry of the mount skill's cooldowns, 30 s, at feed level 0.
            run.Pilot(15);
            float half = button.CDImage.FillAmount;
            WexoUIInterface.instance!.PauseGame(false);
            // Five seconds pass under the pause. The fill must be exactly what it was, so no
            // tolerance is given in the check.
            run.Wait(5);
            float held = button.CDImage.FillAmount;
            WexoUIInterface.instance.ResumeGame();
            // The paused seconds do not count: 15 + 14.5 = 29.5 s of the 30 have passed and the
            // button is still shut, and one second more, at 30.5 s, must find it open.
            run.Pilot(14.5f);
            bool stillCooling = !button.SkillBtton.IsInteractable;
            run.Pilot(1);

            Assert.Equal(0.5f, half, 0.02f);
            Assert.Equal(half, held);
            Assert.True(stillCooling);
            Assert.True(button.SkillBtton.IsInteractable);
            Assert.True(button.ButtonArea.IsActive);
        });

    [Fact]
    public void The_mount_guide_holds_the_run_until_its_button_is_pressed_and_only_the_first_time() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(seed: 5);
            const int mount = 930;
            ItemManager.instance.AddItem(mount, 1);
            RiderManager.instance!.curRiderId = mount;
            GameUI hud = Hud!;
            hud.SkillCd.init(-1);
            GuidManager guide = hud.m_RiderBtnGuideManager;

            // The guide has to stop the run by itself; the test calls no pause.
            hud.ShowRiderGuide();
            run.Wait(1);
            (bool, bool, bool) shown = (
                Master.isPause,
                guide.spFinger!.IsActive,
                guide.BackgroundMask!.IsActive
            );
            // The tap goes to the middle of the button on the screen, so it also shows that the
            // guide's mask does not swallow the press meant for it.
            Controls.Feed.Tap(hud.SkillCd.SkillBtton.Owner.Require<CanvasRect>().ScreenArea.Center);
            run.Step(2);
            (bool, bool, bool) pressed = (Master.IsGameRun, guide.spFinger.IsActive, hud.Is_GuideRiderSkill);

            // An arch met later finds the guide done: it shows nothing, and so holds nothing.
            hud.ShowRiderGuide();
            run.Step(2);

            Assert.Equal((true, true, true), shown);
            // After the press the run goes on, the finger is gone and the HUD no longer counts
            // itself as guiding the player.
            Assert.Equal((true, false, false), pressed);
            Assert.True(Master.IsGameRun && !hud.Is_GuideRiderSkill && !guide.spFinger.IsActive);
        });

    [Fact]
    public void The_first_mount_is_guided_once_and_a_dead_mount_waits_its_revive_time_before_a_press_brings_it_back() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            const int mount = 930;
            ItemManager.instance.AddItem(mount, 1);
            RiderManager.instance!.curRiderId = mount;
            WexoUIInterface facade = WexoUIInterface.instance!;
            // The game now agrees to each summons, so what the button does depends on its own
            // waits alone.
            facade.SetUIInterface(new MountingGame());
            ShowSkillCD button = Hud!.SkillCd;
            SceneObject guide = button.GuidImage.Owner;
            // The guide's resting place is read before it moves in, to be compared with where it
            // stands after the disturbed entrance.
            Vector3 home = guide.Position;
            // Takes the wait from the mount's own data, so the test follows a change of the listed
            // time.
            int revive = RiderManager.instance.getRider(mount)!.getDieResurrectionTime(false);

            // The mount dies while the guide is still on its way in: the guide comes again, to the button.
            facade.OnPickupRider(mount);
            run.Pilot(1);
            facade.OnRiderDie();
            run.Pilot(4);
            (bool, bool) guided = (guide.IsActiveSelf, button.SkillBtton.IsInteractable);
            Vector3 guideAt = guide.Position;

            // The press calls the mount back, which puts the guide away and shuts the button at
            // once.
            button.OnSkillButtonClicked();
            (bool, bool, float) summoned = (
                guide.IsActiveSelf,
                button.SkillBtton.IsInteractable,
                button.SkillImage.Owner.LocalScale.X
            );

            facade.OnRiderDie();
            // The icon's scale tells which picture the button shows: 0.85 with the mount called
            // up, 0.7 once it is dead and the button offers the mount again.
            float riderIcon = button.SkillImage.Owner.LocalScale.X;
            // Looks at the button half a second before the revive time is up and, one second
            // later, half a second after it, so a wait too short fails as well as one too long.
            run.Pilot(revive - 0.5f);
            bool waited = !button.SkillBtton.IsInteractable;
            run.Pilot(1);
            bool ready = button.SkillBtton.IsInteractable;

            // The second pickup comes after a guide was already shown, and four seconds are time
            // enough for another to appear if it wrongly did.
            facade.OnPickupRider(mount);
            run.Pilot(4);

            Assert.Equal((true, true), guided);
            Assert.Equal(home, guideAt);
            Assert.Equal((false, false, 0.85f), summoned);
            Assert.Equal(0.7f, riderIcon);
            Assert.True(waited && ready, "the revive wait keeps the button shut for its time, and no longer");
            Assert.False(guide.IsActiveSelf, "only the first mount ever picked up is guided");
        });

    /// <summary>
    /// Puts an input and a bullet factory on one new object and ties them to the HUD: the HUD holds
    /// the input and the input holds the factory. The factory is returned because its canFire is
    /// the permission that a pause saves. It must be called before the pause under test.
    /// </summary>
    private static BulletFactory Shooter(GameUI hud)
    {
        var shooter = new SceneObject("Shooter");
        ShootInputManager input = shooter.Add<ShootInputManager>();
        input.ControledPlayerBulletFactory = shooter.Add<BulletFactory>();
        hud.ShootUI.playerShootInputManager = input;
        return input.ControledPlayerBulletFactory;
    }

    /// <summary>The runner stands still for a second under the open offer, and runs on once it closes.</summary>
    private static void AssertHeldUntilClosed(LiveRun run, Action closeOffer)
    {
        // The offer must already be open when this is called, as the distance read here is the one
        // that has to stay.
        float heldAt = DynamicData.RunDistance;
        run.Wait(1);
        (bool, float) underOffer = (Master.isPause, DynamicData.RunDistance - heldAt);
        closeOffer();
        run.Step();
        // A new starting point, read after the offer has closed, so that the last check sees only
        // the road run since then.
        float resumedAt = DynamicData.RunDistance;
        run.Wait(1);

        // The distance must not have changed at all; a pause that let even one frame through would
        // fail.
        Assert.Equal((true, 0f), underOffer);
        Assert.True(Master.IsGameRun, "closing the offer gives the run back");
        Assert.NotNull(Camera.Main);
        Assert.True(DynamicData.RunDistance > resumedAt, "the runner runs on");
    }

    [Fact]
    public void The_wings_button_lifts_the_runner_into_a_flight_and_cools_down_only_once_it_has_landed() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            const int firstWings = 2500;
            ItemManager.instance.AddItem(firstWings, 1);
            // Owning the wings is not enough: they must also be the chosen ones, and both must be
            // set before the refresh for the button to appear.
            FlyEquipmentManager.instance.CurFlyEquipment = firstWings;
            RefreshHud(run);
            GameUI hud = Hud!;
            Assert.True(hud.objFlySkillButton.IsActive);

            run.Tap("FlySkill/Button");
            run.WaitUntil(() => Player.character.isFly, 2);
            Assert.False(hud.FlyEquipmentSkillButton.IsInteractable);
            // While the runner is in the air the button is shut, but no cooldown shows; it may
            // start only after the landing, which is waited for below.
            Assert.False(hud.imgFlySkillCD.Owner.IsActive);
            run.WaitUntil(() => !Player.character.isFly, 30);

            Assert.True(hud.imgFlySkillCD.Owner.IsActive, "the wings cool down after the landing");
        });

    /// <summary>Enough levels passed for the pet button, no pet carried, and the offer's lock over.</summary>
    private static void OfferPet(LiveRun run)
    {
        ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
        // An id of -1 stands for no pet, which turns the pet button into an offer. It is set
        // before the refresh, so the HUD comes up in that state.
        PetManager.instance!.curPetId = -1;
        RefreshHud(run);
    }

    /// <summary>Carries the first pet that the run can show, with enough levels passed for its button.</summary>
    private static void CarryPet(LiveRun run)
    {
        run.Step();
        ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
        ItemManager.instance.AddItem((int)ItemID.Pet1, 1);
        PetManager.instance!.curPetId = (int)ItemID.Pet1;
        // Reads the choice back, so a pet that was not accepted fails here, in the setup, and not
        // later as a puzzling fault of the button.
        Assert.Equal((int)ItemID.Pet1, PetManager.instance.curPetId);
        RefreshHud(run);
    }

    private static void RefreshHud(LiveRun run)
    {
        // The HUD is hidden but not destroyed, and showing it again makes it look afresh at the
        // levels and the equipment. The wait of 3.1 s then lets the offers' lock run out, without
        // which a tap on an offer would do nothing.
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
        run.Wait(3.1f);
    }

    /// <summary>A game that summons the mount and lets its skill be used whenever asked.</summary>
    private sealed class MountingGame : TestUIInterface, UIInterface
    {
        /// <summary>
        /// UseDriver can be overridden, while UseDriverSkill is hidden with new. For that one the
        /// class lists UIInterface again: this makes calls through the interface reach the method
        /// here, where otherwise they would still go to the base class.
        /// </summary>
        public override bool UseDriver(int driverId) => true;

        public new bool UseDriverSkill(int skillID) => true;
    }

    /// <summary>A game that lets every skill be used.</summary>
    private sealed class AgreeingGame : TestUIInterface, UIInterface
    {
        /// <summary>
        /// Hides the base method, as UseFlySkill does below, and is reached through the interface
        /// only because the class names UIInterface once more.
        /// </summary>
        public new bool UsePetSkill() => true;

        public new bool UseFlySkill() => true;
    }

    [Fact]
    public void Only_a_red_packet_match_offers_bombs_and_its_button_pauses_the_run_until_the_offer_closes() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            Assert.False(Hud!.objBombOffer.IsActiveSelf);

            GameDataManager.setVal(G_DataType.活动类型, (int)GameType.红包赛);
            // Switching the HUD off and on makes it look at the match type again; it was already
            // up when the type was changed.
            Hud.Owner.SetActive(false);
            Hud.Owner.SetActive(true);
            run.Step();
            run.Tap("BombOffer");
            Assert.Equal((GameState.Pause, true), (Master.GameState, IsShown(UIGameProp.PanelPath)));

            // The offer's own pause must end with it, so both the state and the panel are checked
            // on either side of the close.
            run.Tap("GamePropUI/Dialog/Close").Step(2);
            Assert.Equal((GameState.Running, false), (Master.GameState, IsShown(UIGameProp.PanelPath)));
        });

    [Fact]
    public void The_goal_line_its_star_strip_and_the_boss_panel_hang_in_the_sky_clear_of_the_road_and_the_peeking_pet() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            GameUI hud = Hud!;
            SceneObject goal = hud.ShootUI.LevelTargetArea;
            SceneObject[] overRoad = [goal, hud.LevelProgress.Owner, hud.BossWar.BossPanel];
            SceneObject pet = hud.transModelFather;
            // The run would not show these at the same time, so they are switched on by hand, and
            // the pet is put where it ends up when it peeks in.
            foreach (SceneObject shown in overRoad.Append(pet))
                shown.SetActive(true);
            pet.LocalPosition = hud.m_PetFatherInPos;
            run.Step();

            // Where what comes along the road is first seen.
            float farEnd = Camera.Main!.WorldToScreen(Player.Owner.Position + Vector3.Forward * 60).Y;
            foreach (SceneObject shown in overRoad)
            {
                Rect area = shown.Require<CanvasRect>().ScreenArea;
                // Screen heights grow upwards, so the lower edge of an area must lie above the far
                // end of the road.
                Assert.True(
                    area.Min.Y > farEnd,
                    $"{shown.Name} at {area} reaches below the road's far end at {farEnd}"
                );
            }
            // The pet is left out of the road check above; it is only kept apart from the goal
            // line.
            Assert.False(
                goal.Require<CanvasRect>().ScreenArea.Intersects(pet.Require<CanvasRect>().ScreenArea)
            );
        });

    [Fact]
    public void Every_hurt_flashes_the_same_red_edge_and_leaves_the_road_in_view() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            Image flash = Hud!.ShootUI.HitFlash;

            for (int hurt = 0; hurt < 2; hurt++)
            {
                // Both rounds start from the same full health, so the second hurt differs from the
                // first only in coming later, and a flash that wore out or grew would show.
                Healthy.instance.HealthyValue = 3;
                Hud.setLeftLife(3, isInitMaxBlood: true);
                Assert.True(Healthy.instance.HasHit(Healthy.GraceSeconds));
                run.Step();
                Assert.True(flash.Owner.IsActive);
                // What covers the road is the tint's alpha times the picture's alpha at its
                // middle: 0.8 and 0.25, for example, give 0.2. The lower bound rules out a flash
                // that cannot be seen, the upper one a flash that hides the road.
                Assert.InRange(flash.Color.A * MiddleOpacity(flash.Sprite), 0.02f, 0.4f);
                run.Wait(2);
                Assert.False(flash.Owner.IsActive);
            }
        });

    [Fact]
    public void The_result_shows_the_score_with_the_bonuses_that_the_hud_counted() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            run.Wait(6).Tap(Pause);
            string counted = Hud!.RunScoreText.Text;
            // Makes sure that the HUD's count already differs from the bare run score. If the two
            // were equal, a result without the bonuses would pass unnoticed.
            Assert.NotEqual(NumberText.Of((int)DynamicData.RunScore), counted);

            // As the run ends once the death's offers are turned down.
            GameRunTargetUI.ShowResultUI();
            run.Step();

            ShowNumberWithPicComponent score = UIManager
                .instance.GetPanel(UIPanelNames.LevelSuccessUI)!
                .Require<LevelSuccessUI>()
                .showNumber;
            // Reads the number back from its pictures: each digit's sprite is named by a prefix
            // and the digit, so cutting the prefix off and joining the rest in child order gives
            // the text. Hidden images and the item that serves as the digits' pattern are left
            // out, as they would add false digits.
            string shown = string.Concat(
                score
                    .Owner.GetAllInChildren<Image>()
                    .Where(digit => digit.Owner.IsActiveSelf && digit.Owner != score.NumItem)
                    .Select(digit => digit.Sprite!.Name[ShowNumberWithPicComponent.DigitPrefix.Length..])
            );
            Assert.Equal(counted, shown);
        });

    /// <summary>How much a picture covers at its middle; no picture is a plain fill.</summary>
    private static float MiddleOpacity(Sprite? sprite)
    {
        // A missing sprite, or one without a texture, covers fully and counts as 1.
        if (sprite?.ToTexture() is not { } picture)
            return 1;
        // The pixels lie row by row, so the middle one is at half the height times the width plus
        // half the width: in a picture 4 wide and 2 high, 1 * 4 + 2 = 6. Its alpha, from 0 to 255,
        // becomes a share of 1.
        return picture.Pixels[picture.Height / 2 * picture.Width + picture.Width / 2].A / 255f;
    }

    [Fact]
    public void A_runner_revived_beneath_a_shop_that_its_fall_opened_runs_on_only_once_the_shop_closes() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 5);
            // The revive's upgrade guide was had before, and the revive is paid for.
            PlayerUtils.Save("isGuide" + RunResurrection.UpgradeGuideTag, 1);
            ItemManager.instance.AddItem(ItemID.Diamond, 100);
            run.Wait(3.5f);
            // Unsteered, the runner runs into the road's first obstacle; the offer is pressed as it falls.
            run.WaitUntil(() => Master.GameState == GameState.Die, 60);
            run.Tap("FlyOffer/Offer");
            Assert.True(IsShown(UIPanelNames.FlyEquipmentUI));

            // The revive panel comes up while the shop is still open, and the extra second lets it
            // settle before it is pressed.
            run.WaitUntil(() => IsShown(UIPanelNames.ResurrectionUI), 20).Wait(1);
            run.Tap("Revive").Wait(1);
            // Read after the revive, so any way made before it is left out; the second that
            // follows must add nothing.
            float heldAt = DynamicData.RunDistance;
            run.Wait(1);
            (GameState, float) underShop = (Master.GameState, DynamicData.RunDistance);

            // The back key has to close the shop, and the run must then go on by itself with no
            // pause panel to resume from.
            run.Press(Key.Escape).Wait(1);

            Assert.False(IsShown(UIPanelNames.ResurrectionUI));
            Assert.Equal((GameState.Pause, heldAt), underShop);
            Assert.False(IsShown(UIPanelNames.FlyEquipmentUI));
            Assert.Equal(GameState.Running, Master.GameState);
            Assert.True(IsShown(UIPanelNames.GameUI));
            // The run's view must be back as well: its camera draws again and the demo scene's
            // content is switched off.
            Assert.True(Camera.Main is { IsEnabled: true });
            Assert.False(DemoSceneManager.instance!.objContent.IsActiveSelf);
            Assert.True(DynamicData.RunDistance > heldAt, "the runner runs on");
        });

    // The plate read "Lives" and nothing more once the last heart went, behind the revive offer too.
    [Fact]
    public void The_last_life_lost_leaves_its_empty_heart_on_the_lives_plate() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun();
            SceneObject plate = Hud!.PlayerLife.Owner.Parent!;
            // Counts the visible children of one row of the plate, so the hearts and the sockets
            // behind them can be compared before and after the fall.
            int ShownIn(string row) => plate.Child(row)!.Children.Count(heart => heart.IsActive);
            run.Wait(1);
            (int, int) atStart = (ShownIn("hearts"), ShownIn("Sockets"));

            // Unsteered, the runner soon runs into something.
            run.WaitUntil(() => Master.GameState == GameState.Die, 60).Wait(0.5f);

            Assert.Equal((1, 1), atStart);
            // The heart has gone from 1 to 0 while its socket stays at 1: the plate still shows
            // the place of the lost life.
            Assert.Equal((0, 1), (ShownIn("hearts"), ShownIn("Sockets")));
        });

    /// <summary>
    /// A panel that was not made yet gives null, which does not match the pattern, so it counts as
    /// not shown, just as a hidden one does.
    /// </summary>
    private static bool IsShown(string path) => UIManager.instance.GetPanel(path) is { IsActive: true };
}
