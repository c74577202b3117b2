using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Playing;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

/// <summary>
/// The HUD on a TV, by the remote's keys alone, over the real game: the controls that a finger presses on the
/// shooting overlay, the skills and a race's prop, each reached by a key.
/// </summary>
public sealed class RemoteHudTests
{
    private const int Hold = 2;
    private const int Lock = 3;
    private const int Auto = 0;
    private const int MiddleLane = 0;

    [Fact]
    public void Up_and_down_choose_the_way_of_firing_where_a_lane_holds_the_steering_and_swipe_where_none_does() =>
        Isolated.Run(() =>
        {
            using var run = ArmedOnTv();
            GameUI_Shoot overlay = Hud!.ShootUI;
            Assert.True(overlay.Controls.IsActive, "the ways of firing show while the weapon may fire");

            // A runner that steers still jumps with Up, although it may fire.
            run.Press(Key.Up).Wait(0.1f);
            Assert.True(Player.character.isJump);
            Assert.Equal(Hold, overlay.curShootMode);
            run.WaitUntil(() => !Player.character.isJump, 2);

            // The sunken lane's gate holds the runner in the middle: the arrows would steer nothing there.
            Player.SetLockDir(MiddleLane);
            List<int> chosen = [];
            foreach (Key key in new[] { Key.Up, Key.Up, Key.Down, Key.Down })
            {
                run.Press(key).Wait(0.2f);
                chosen.Add(overlay.curShootMode);
            }

            Assert.Equal([Lock, Auto, Lock, Hold], chosen);
            Assert.False(Player.character.isJump || Player.character.isRoll);
            Assert.True(
                overlay.ShootModeButtonList.Single(button => button.Owner.Name == "2").Owner.LocalScale.X
                    > overlay
                        .ShootModeButtonList.Single(button => button.Owner.Name == "3")
                        .Owner.LocalScale.X,
                "the chosen way's button stands out"
            );
        });

    [Fact]
    public void Ok_starts_a_full_frenzy_while_it_holds_the_trigger_and_a_frenzy_not_yet_earned_waits() =>
        Isolated.Run(() =>
        {
            using var run = ArmedOnTv();
            GameUI_Shoot overlay = Hud!.ShootUI;

            run.Press(Key.Enter).Wait(0.2f);
            bool earlyFrenzy = overlay.isCrazyMode;
            overlay.CrazyProgressValues[overlay.curShootMode] = overlay.ShootCrazyProgress.Maximum;
            run.Step(2).Press(Key.Enter).Wait(0.2f);

            Assert.False(earlyFrenzy);
            Assert.True(overlay.isCrazyMode);
            Assert.True(overlay.curCrazyModeTime < overlay.CrazyModeTime_sec);
        });

    [Fact]
    public void Ok_in_a_fight_presses_the_ready_skill_as_a_tap_would_while_it_holds_the_trigger() =>
        Isolated.Run(() =>
        {
            using var run = ArmedOnTv(carryPet: true);
            Button pet = Hud!.PetSkillButton;
            run.WaitUntil(() => pet is { IsInteractable: true, Owner.IsActive: true }, 10);
            Assert.Single(
                new[] { Hud.RoleSkillButton, pet, Hud.RiderSkillButton, Hud.FlyEquipmentSkillButton },
                button => button is { IsInteractable: true, Owner.IsActive: true }
            );
            int presses = 0;
            pet.Clicked.Add(() => presses++);

            run.Press(Key.Enter);

            Assert.Equal(1, presses);
            Assert.True(RemoteTrigger.IsHeld, "the same press holds the trigger");
        });

    [Fact]
    public void Ok_uses_the_race_prop_that_the_runner_holds() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true);
            run.Wait(1);
            // A race's box hands the prop over so.
            Hud!.ShowBuffProp(true);
            run.Step();

            run.Press(Key.Enter);

            Assert.False(
                Hud.objBuffPropButton!.IsActiveSelf,
                "the prop is used, and its button goes until the next box"
            );
        });

    [Fact]
    public void Ok_with_no_skill_ready_opens_the_offer_that_the_focus_rests_on_and_the_next_one_after_it_closes() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true);
            // Levels enough for the pet's and the mount's offers, no pet, and the weapon's offer after its show.
            ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
            PetManager.instance!.curPetId = -1;
            TutorialManager.instance.ShowTutorial(Gesture.WeaponGetShow, null);
            run.WaitUntil(() => Hud!.WeaponPushButton.Owner.Parent!.IsActiveSelf, 20);
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
            UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
            // The offers take no press in the HUD's first seconds.
            run.Wait(3.5f);
            IptvManager remote = IptvManager.Instance!;

            List<string> walk = [];
            for (int offer = 0; offer < 5; offer++)
            {
                run.WaitUntil(() => Master.GameState == GameState.Running && Hud!.Owner.IsActive, 10);
                string focused = remote.FocusedButton!.Owner.Parent!.Name;
                run.Press(Key.Enter).Step(2);
                walk.Add($"{focused}>{Targets.NameOf(UIManager.instance.GetTopPanel()!)}");
                run.Press(Key.Escape).Step(2);
            }

            // Down the column, then the pet's on its skill button, and round again; Escape closes each.
            Assert.Equal(
                [
                    "RiderOffer>RiderUI",
                    "FlyOffer>FlyEquipmentUI",
                    "WeaponOffer>UnLockItemHintUI",
                    "PetSkill>PetUI",
                    "RiderOffer>RiderUI",
                ],
                walk
            );
        });

    [Fact]
    public void An_offer_that_calls_a_shop_left_open_beneath_the_run_gives_it_the_focus_and_escape_gives_it_back() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true);
            ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
            // The mount's screen stands open beneath the run's own panel, which has no button, and the HUD over both,
            // as when a run begins over a shop left open.
            UIManager.instance.ShowPanel(UIPanelNames.RiderUI, 0);
            GameRunUI.instance!.Owner.SetActive(false);
            GameRunUI.instance.Owner.SetActive(true);
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
            UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
            run.Wait(3.5f);
            IptvManager remote = IptvManager.Instance!;
            Assert.Equal("RiderOffer", remote.FocusedButton!.Owner.Parent!.Name);

            run.Press(Key.Enter).Step(2);
            string opened = Targets.NameOf(UIManager.instance.GetTopPanel()!);
            string focusedIn = Targets.NameOf(remote.CurrentPanel!.Owner);
            bool isRingOnShop =
                remote.FocusedButton is { } ringed && ringed.Owner.IsWithin(RiderUI.instance!.Owner);
            run.Press(Key.Escape).Step(2);

            Assert.Equal(("RiderUI", "RiderUI", true), (opened, focusedIn, isRingOnShop));
            Assert.Same(Hud, remote.CurrentPanel);
            Assert.Equal(GameState.Running, Master.GameState);
        });

    [Theory]
    [InlineData(false, "GamePauseUI")]
    [InlineData(true, "UnLockItemHintUI")]
    public void Ok_in_the_huds_first_seconds_presses_the_control_that_the_ring_shows(
        bool isWeaponOffered,
        string opened
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true);
            // The mount's, the flying equipment's and the pet's offers show from the start, and take no press yet.
            ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
            PetManager.instance!.curPetId = -1;
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
            UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
            run.Step(2);
            // The weapon's offer, once its show has ended, opens at any time.
            Hud!.WeaponPushButton.Owner.Parent!.SetActive(isWeaponOffered);
            run.Wait(1);
            Assert.True(Hud.objPushRiderBtn.IsActive && Hud.objPushFlyBtn.IsActive);

            Control? ringed = IptvManager.Instance!.FocusedButton;
            run.Press(Key.Enter).Step(2);

            Assert.Same(isWeaponOffered ? Hud.WeaponPushButton : Hud.PauseButton, ringed);
            Assert.Equal(opened, Targets.NameOf(UIManager.instance.GetTopPanel()!));
        });

    [Fact]
    public void A_shop_that_an_offer_opened_in_the_fall_closes_with_the_run_that_its_result_leaves() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(isTv: true, level: 5);
            run.Wait(3.5f);
            IptvManager remote = IptvManager.Instance!;
            Assert.Equal("FlyOffer", remote.FocusedButton!.Owner.Parent!.Name);

            // Unsteered, the runner runs into the road's first obstacle; Enter comes as it falls.
            run.WaitUntil(() => Master.GameState == GameState.Die, 60);
            run.Press(Key.Enter).Step(2);
            bool isShopOpen = Menus.Menus.IsShown(UIPanelNames.FlyEquipmentUI);
            // The revive's offer comes up over the shop; Escape turns it down, and the HUD goes with the run.
            run.WaitUntil(() => Targets.NameOf(remote.CurrentPanel!.Owner) == nameof(ResurrectionUI), 20);
            run.Wait(1).Press(Key.Escape);
            run.WaitUntil(() => GameUI.instance.OrNull() is null, 5).Step(2);
            bool isShopLeftUnderResult = Menus.Menus.IsShown(UIPanelNames.FlyEquipmentUI);
            bool isShowroomLeft = DemoSceneManager.instance!.objContent.IsActiveSelf;
            bool isRunCameraOn = Camera.Main is { IsEnabled: true };
            // The result's back leaves the level.
            for (int press = 0; press < 8 && !IsLeaving(); press++)
                run.Wait(1.5f).Press(Key.Escape);
            run.WaitUntil(
                () => Scenes.Current?.Name == MenuScene.Name && !Menus.Menus.IsShown(UIPanelNames.LoadingUI),
                30
            );
            run.Wait(1);

            Assert.True(isShopOpen, "the offer opens its shop as the runner falls");
            // Behind the result the run's world stands again, not the shop's showroom.
            Assert.False(isShopLeftUnderResult);
            Assert.False(isShowroomLeft);
            Assert.True(isRunCameraOn);
            Assert.Equal([nameof(RoleUI)], GameProbe.Panels);
            Assert.Equal(nameof(RoleUI), Targets.NameOf(remote.CurrentPanel!.Owner));
            // The shop's own close would have called the HUD back over the menus.
            Assert.Null(GameUI.instance.OrNull());
        });

    private static bool IsLeaving() =>
        Menus.Menus.IsShown(UIPanelNames.LoadingUI) || Scenes.Current?.Name == MenuScene.Name;

    /// <summary>
    /// The endless road on a TV, with a weapon that may fire, as an enemy-attack obstacle hands one over; with
    /// <paramref name="carryPet"/> the runner brings the first pet, with enough levels passed for its button.
    /// </summary>
    private static LiveRun ArmedOnTv(bool carryPet = false)
    {
        var run = new LiveRun(isTv: true);
        run.Wait(1);
        if (carryPet)
        {
            ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
            ItemManager.instance.AddItem((int)ItemID.Pet1, 1);
            PetManager.instance!.curPetId = (int)ItemID.Pet1;
            // The HUD sets its buttons up as it opens.
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
            UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
            run.Wait(1);
        }
        Practice.Arm(0);
        return run.Step(2);
    }
}
