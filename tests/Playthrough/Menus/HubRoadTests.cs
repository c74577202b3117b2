using LaneRunner.Content.Scenes;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The ways between the two families of menus, from a launch.</summary>
public sealed class HubRoadTests
{
    [Fact]
    public void The_launcher_opens_the_second_cover_alone_and_the_hub_and_back_stay_in_the_menu_world() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(BootScene.LauncherIndex);
            menus.World.WaitUntil(() => Menus.IsShown(SelectModelUI.c_name), 10);
            bool firstCover = UIManager.instance.GetPanel(UIPanelNames.MainUI) is not null;
            bool loadingPanel = UIManager.instance.GetPanel(UIPanelNames.LoadingUI) is not null;

            menus.Tap("Play");
            bool hub = Menus.IsShown(UIMain.c_name) && Menus.IsShown(UIModelShow.c_name);
            menus.Tap("UIMain/Store");
            bool store = Menus.IsShown(StoreUI.PanelName);
            menus.Tap("StorePanel/Dialog/Close");
            menus.Tap("UIMain/Close");

            Assert.Equal((false, false), (firstCover, loadingPanel));
            Assert.Equal((true, true), (hub, store));
            Assert.True(Menus.IsShown(SelectModelUI.c_name));
            Assert.False(Menus.IsShown(UIMain.c_name) || Menus.IsShown(UIModelShow.c_name));
            Assert.Equal(MenuScene.Index, Scenes.Current!.Index);
        });

    [Fact]
    public void The_first_cover_s_river_button_gives_way_to_the_second_cover() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
            menus.World.Step(2);

            menus.Tap("River");

            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.MainUI));
            Assert.True(Menus.IsShown(SelectModelUI.c_name));
            Assert.Equal(MenuScene.Index, Scenes.Current!.Index);
        });
}
