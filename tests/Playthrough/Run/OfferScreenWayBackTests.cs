using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Playing;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>
/// A shop that the HUD's offer opens over a paused run leads back to that run and nowhere else: its way into the
/// level map, which from the menus starts a level, would leave the run paused beneath menus that never return to it.
/// </summary>
public sealed class OfferScreenWayBackTests
{
    private const string MountOffer = "RiderOffer/Offer";
    private const string PetOffer = "PetSkill";
    private const int Bramble = 930;

    [Theory]
    [InlineData(MountOffer, nameof(RiderUI), "Close")]
    [InlineData(PetOffer, nameof(PetUI), "Close")]
    [InlineData(MountOffer, nameof(RiderUI), "BackToRun")]
    [InlineData(PetOffer, nameof(PetUI), "BackToRun")]
    public void A_shop_tapped_open_from_the_hud_has_no_start_and_its_cross_or_its_way_back_gives_the_run_back(
        string offer,
        string screen,
        string way
    ) =>
        Isolated.Run(() =>
        {
            using var run = OfferedAll();

            run.Tap(offer);
            SceneObject shop = UIManager.instance.GetPanel(PathOf(screen))!;
            Assert.True(shop.IsActive, "the offer opens its shop");
            Assert.False(Hud!.Owner.IsActive);
            Assert.False(StartOf(screen).Owner.IsActive, "the start into the level map hides over a run");
            Assert.True(
                ReturnOf(screen).Owner.IsActive,
                "the way back to the run stands in the start's place"
            );

            run.Tap(way).Wait(1);

            AssertRunGoesOn(run);
        });

    [Fact]
    public void The_remote_reaches_no_start_on_the_mount_shop_that_the_hud_opened_and_escape_gives_the_run_back() =>
        Isolated.Run(() =>
        {
            using var run = OfferedAll(isTv: true);
            IptvManager remote = IptvManager.Instance!;
            Assert.Equal("RiderOffer", remote.FocusedButton!.Owner.Parent!.Name);

            run.Press(Key.Enter).Step(2);
            IptvPanel shop = remote.CurrentPanel!;
            Assert.Same(RiderUI.instance, shop);
            int start = shop.buttonList.IndexOf(RiderUI.instance!.StartButton);
            Assert.True(start >= 0, "the start is one of the shop's buttons");
            Assert.False(shop.CheckButtonEnable(start), "no arrows lead to the start");

            run.Press(Key.Escape).Step(2).Wait(1);

            Assert.Same(Hud, remote.CurrentPanel);
            AssertRunGoesOn(run);
        });

    [Fact]
    public void A_feed_tip_over_the_hud_s_mount_shop_only_says_where_to_find_the_item_and_the_run_comes_back() =>
        Isolated.Run(() =>
        {
            using var run = OfferedAll();
            run.Tap(MountOffer);
            // A mount owned, whose page shows what feeding it costs.
            ItemManager.instance.AddItem(Bramble, 1);
            PageTo(run, Bramble);

            run.Tap("Feed1").Step(3);
            ItemLackTipDialog tip = UIManager
                .instance.GetPanel(UIPanelNames.ItemLackTipDialog)!
                .Require<ItemLackTipDialog>();
            Assert.True(tip.Owner.IsActive, "the cost cell tells where its item is found");
            Assert.False(tip.ConfirmButton.Owner.IsActive, "no way to the level map over the run");
            Assert.Equal(0, tip.CancleButton.Owner.LocalPosition.X);

            run.Tap("Later").Tap("Close").Wait(1);

            AssertRunGoesOn(run);
        });

    [Theory]
    [InlineData(true, "Feed1", nameof(ItemLackTipDialog))]
    [InlineData(false, "Upgrade", nameof(DialogUI))]
    public void What_the_shop_opened_over_itself_as_the_runner_fell_goes_with_the_run_that_is_given_up(
        bool isOwned,
        string button,
        string dialog
    ) =>
        Isolated.Run(() =>
        {
            // Unsteered, the runner runs into the level's first obstacle; the offer is tapped as it falls.
            using var run = OfferedAll(level: 5);
            run.WaitUntil(() => Master.GameState == GameState.Die, 60);
            run.Tap(MountOffer);
            if (isOwned)
                ItemManager.instance.AddItem(Bramble, 1);
            PageTo(run, Bramble);
            run.Tap(button).Step(3);
            Assert.Equal(dialog, TopPanel);

            // The revive comes up over the shop and its dialog; Back gives the run up, and the result follows.
            run.WaitUntil(() => TopPanel == nameof(ResurrectionUI), 20);
            run.Press(Key.Escape).Wait(2);
            Assert.Equal(nameof(LevelSuccessUI), TopPanel);

            Assert.DoesNotContain(dialog, GameProbe.Panels);
            Assert.DoesNotContain(nameof(RiderUI), GameProbe.Panels);
        });

    [Theory]
    [InlineData(nameof(RiderUI))]
    [InlineData(nameof(PetUI))]
    public void From_the_menus_the_shop_s_start_still_leads_to_the_level_map(string screen) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.Show(PathOf(screen));
            menus.World.Step(30);
            Assert.True(StartOf(screen).Owner.IsActive);
            Assert.False(ReturnOf(screen).Owner.IsActive, "no run to go back to");

            menus.Tap("Start");
            menus.World.Step(5);

            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
            Assert.False(Menus.IsShown(PathOf(screen)));
        });

    /// <summary>
    /// A run whose HUD offers a mount, a pet and an aircraft to a new player: levels enough for them, no pet, and the
    /// HUD's first seconds passed, in which the offers take no press.
    /// </summary>
    private static LiveRun OfferedAll(bool isTv = false, int? level = null)
    {
        var run = new LiveRun(isTv, level: level);
        ItemManager.instance.AddItem((int)ItemID.GameLevel, 4);
        PetManager.instance!.curPetId = -1;
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: false);
        UIManager.instance.ShowPanel(UIPanelNames.GameUI, 0);
        run.Wait(3.5f);
        Assert.True(
            Hud!.objPushRiderBtn.IsActive && Hud.objPetOffer.IsActive,
            "a new player is offered both"
        );
        return run;
    }

    /// <summary>Pages the mount screen that the offer opened to that mount, by its arrow.</summary>
    private static void PageTo(LiveRun run, int mount)
    {
        RiderUI shop = RiderUI.instance!;
        for (int page = 0; page < shop.RiderCount && RiderUI.currentShowRiderId != mount; page++)
        {
            Controls.Feed.Tap(shop.ButtonLeft.Owner.Require<CanvasRect>().ScreenArea.Center);
            run.Step(3);
        }
        Assert.Equal(mount, RiderUI.currentShowRiderId);
    }

    private static Button StartOf(string screen) =>
        screen == nameof(RiderUI) ? RiderUI.instance!.StartButton : PetUI.instance!.StartButton;

    private static string TopPanel => Targets.NameOf(UIManager.instance.GetTopPanel()!);

    private static Button ReturnOf(string screen) =>
        screen == nameof(RiderUI) ? RiderUI.instance!.ReturnButton : PetUI.instance!.ReturnButton;

    // The paths depend on the variant, which only a running world knows.
    private static string PathOf(string screen) =>
        screen == nameof(RiderUI) ? UIPanelNames.RiderUI : UIPanelNames.PetUI;

    private static void AssertRunGoesOn(LiveRun run)
    {
        float before = DynamicData.RunDistance;
        run.Wait(1);

        Assert.True(Hud!.Owner.IsActive, "the HUD is back");
        Assert.Equal(GameState.Running, Master.GameState);
        Assert.False(Menus.IsShown(UIPanelNames.LevelChooseUI));
        Assert.True(DynamicData.RunDistance > before, "the runner runs on");
    }
}
