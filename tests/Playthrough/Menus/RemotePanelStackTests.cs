using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Monkey;

namespace LaneRunner.Playthrough.Menus;

/// <summary>
/// On a TV, by the remote's keys alone: a panel that is open is on top with the focus, or closed. None stays open
/// beneath the others, where no key reaches it.
/// </summary>
public sealed class RemotePanelStackTests
{
    private const string RunScene = "RowingLevelModel";
    private const int Bumble = 31;
    private const int Bramble = 930;

    /// <summary>Screens of the menus, none of which a run may carry beneath it.</summary>
    private static readonly string[] MenuScreens =
    [
        "ShopModeUI",
        "RoleUI",
        "FightPrepareUI",
        "LevelChooseUI",
        "PushShowUI",
        "ItemLackTipDialog",
    ];

    [Fact]
    public void Back_from_the_map_that_the_shop_s_missing_items_led_to_returns_to_the_shop_and_back_again_closes_it() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            menus.Show(UIPanelNames.ShopModeUI);
            menus.World.Wait(1);

            // A new player holds none of what the shop asks for: the tip offers to go and collect it on the map.
            menus.Focus("Hand in");
            menus.Press(Key.Enter);
            menus.Focus("Go collect");
            menus.Press(Key.Enter);
            menus.World.Wait(1.5f);
            string[] onTheMap = OpenPanels();
            menus.Press(Key.Escape);
            menus.World.Wait(1);
            string[] backInTheShop = OpenPanels();
            menus.Press(Key.Escape);
            menus.World.Wait(1);

            Assert.Equal(["LevelChooseUI"], onTheMap);
            Assert.Equal(["ShopModeUI"], backInTheShop);
            Assert.Equal(["RoleUI"], OpenPanels());
            Assert.Equal("RoleUI", Targets.NameOf(IptvManager.Instance!.CurrentPanel!.Owner));
            Assert.Empty(Scenes.FindAll<ShopModeUI>());
        });

    [Fact]
    public void A_level_started_after_the_shop_s_way_to_the_map_and_back_carries_no_menu_screen_into_the_run() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            menus.Show(UIPanelNames.ShopModeUI);
            menus.World.Wait(1);
            menus.Focus("Hand in");
            menus.Press(Key.Enter);
            menus.Focus("Go collect");
            menus.Press(Key.Enter);
            menus.World.Wait(1.5f);
            menus.Press(Key.Escape);
            menus.World.Wait(1);

            // Out of the shop, and on through the heroes and the loadout to the first level.
            foreach (string step in (string[])["Close", "Start", "Start", "Level1", "Start"])
            {
                menus.Focus(step);
                menus.Press(Key.Enter);
                menus.World.Wait(1.5f);
            }
            menus.World.WaitUntil(() => Scenes.Current?.Name == RunScene, 30);

            Assert.DoesNotContain(OpenPanels(), MenuScreens.Contains);
        });

    [Fact]
    public void The_cover_that_a_result_s_menu_leads_back_to_is_closed_by_its_own_start() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            DataController hub = DataController.instance;
            hub.isForceSetServerValue = true;
            hub.m_ChangeBackOnLevelEnd = (int)ResultWays.BackTarget.MainMenu;
            ModelLevelManager.Instance.CurLevelID = 3;
            LevelSuccessUI.Show(0);
            menus.World.Wait(1);

            menus.Focus("Menu");
            menus.Press(Key.Enter);
            menus.World.WaitUntil(() => OpenPanels() is ["MainUI"], 30);
            menus.World.Wait(1);
            menus.Focus("Start");
            menus.Press(Key.Enter);
            menus.World.Wait(1);

            Assert.DoesNotContain("MainUI", OpenPanels());
            Assert.Equal("RoleUI", Targets.NameOf(IptvManager.Instance!.CurrentPanel!.Owner));
        });

    [Fact]
    public void Keys_during_the_opening_of_big_or_small_press_nothing_on_the_map_beneath_it() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            ItemManager.instance.AddItem(ItemID.GameLevel, 12);
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Wait(1.5f);
            menus.Focus("BigOrSmall");
            // The way from here to the endless run, as the map lay before the opening came over it.
            Key[] wayToTheRun = RemoteReach.Ways().Single(way => way.Key.Owner.Name == "Endless Run").Value;

            menus.Press(Key.Enter);
            foreach (Key arrow in wayToTheRun)
                menus.Press(arrow);
            menus.Press(Key.Enter);
            menus.World.Wait(2);

            Assert.Equal(MenuScene.Name, Scenes.Current?.Name);
            Assert.False(Menus.IsShown(UIPanelNames.LoadingUI));
            Assert.Equal(UIGuessMainPanel.Name, Targets.NameOf(IptvManager.Instance!.CurrentPanel!.Owner));
        });

    // A level's result may point to the diamond shop through a runner's word; the loading ends on that shop in the
    // TV's form, over the cover, to which its own way out then returns.
    [Fact]
    public void The_diamond_shop_that_a_runner_s_word_leads_to_opens_on_a_tv_and_its_back_closes_it() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            RoleDialogUI_PushUI.ShowRoleDialog("Short of coins?#The shop has plenty.#DiamondShopUI", null);
            menus.World.Wait(1);

            menus.Focus("Let's go");
            menus.Press(Key.Enter);
            menus.World.WaitUntil(
                () => !Menus.IsShown(UIPanelNames.LoadingUI) && Scenes.Current?.Name == MenuScene.Name,
                30
            );
            menus.World.Wait(1);
            string[] inTheShop = OpenPanels();
            string? focused = IptvManager.Instance!.CurrentPanel is { } panel
                ? Targets.NameOf(panel.Owner)
                : null;
            menus.Press(Key.Escape);
            menus.World.Wait(1);

            Assert.Equal(["MainUI", "DiamondShopUI"], inTheShop);
            Assert.Equal("DiamondShopUI", focused);
            Assert.Equal(["MainUI"], OpenPanels());
        });

    [Theory]
    [InlineData(nameof(UIPanelNames.PetUI))]
    [InlineData(nameof(UIPanelNames.RiderUI))]
    [InlineData(nameof(UIPanelNames.WeaponUI))]
    public void Back_from_the_map_that_a_feed_s_missing_items_led_to_returns_to_the_feeding_screen(
        string screen
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            // A pet and a mount of one's own, and money enough: what the feed is short of is fruit alone.
            ItemManager.instance.AddItem(Bumble, 1);
            ItemManager.instance.AddItem(Bramble, 1);
            ItemManager.instance.AddItem(ItemID.Coin, 100_000);
            ItemManager.instance.AddItem(ItemID.Diamond, 100_000);
            menus.Show(UIPanelNames.Named(screen));
            menus.World.Wait(1);

            menus.Focus("Feed");
            menus.Press(Key.Enter);
            menus.Focus("Go collect");
            menus.Press(Key.Enter);
            menus.World.Wait(1.5f);
            string[] onTheMap = OpenPanels();
            menus.Press(Key.Escape);
            menus.World.Wait(1);

            Assert.Equal(["LevelChooseUI"], onTheMap);
            Assert.Equal(screen, OpenPanels()[^1]);
            Assert.Equal(screen, Targets.NameOf(IptvManager.Instance!.CurrentPanel!.Owner));
        });

    /// <summary>
    /// Whatever lies over the map and catches a finger across the screen with nothing of its own to press, a stage
    /// that only shows a model, as a loading screen: the remote reaches no further than the finger does.
    /// </summary>
    [Theory]
    [InlineData(UIModelShow.c_name)]
    [InlineData(nameof(UIPanelNames.LoadingUI))]
    public void Keys_under_a_cover_with_nothing_to_press_reach_nothing_beneath_it(string cover) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.CloseShownPanels();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Wait(1.5f);
            Key[] wayToTheRun = RemoteReach.Ways().Single(way => way.Key.Owner.Name == "Endless Run").Value;

            string path = cover == UIModelShow.c_name ? cover : UIPanelNames.Named(cover);
            menus.Show(path);
            foreach (Key arrow in wayToTheRun)
                menus.Press(arrow);
            menus.Press(Key.Enter);
            menus.World.Wait(3);
            bool isMarkedUnderTheCover = IsMarked(map);
            UIManager.instance.HidePanel(path, isDestroy: false);
            menus.World.Wait(0.5f);

            Assert.Equal(MenuScene.Name, Scenes.Current?.Name);
            Assert.False(GameProbe.IsInRun);
            Assert.True(Menus.IsShown(UIPanelNames.LevelChooseUI));
            Assert.False(isMarkedUnderTheCover);
            Assert.True(IsMarked(map));
        });

    /// <summary>Whether the remote's marker shows on a control of the panel.</summary>
    private static bool IsMarked(SceneObject panel) =>
        panel.GetAllInChildren<Control>().Any(control => control.IsFocused);

    /// <summary>The panels that are open, bottom to top, as a player sees them.</summary>
    private static string[] OpenPanels() =>
        [.. UIManager.instance.UIRoot.Children.Where(panel => panel.IsActive).Select(Targets.NameOf)];
}
