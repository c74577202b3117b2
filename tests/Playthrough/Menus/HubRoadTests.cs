/*
 * Walks by button between the first cover, the second cover and the hub, and checks which panels
 * stand after the walk. A test starts either at the launcher scene, which brings up the second
 * cover, or at the default start, which brings up the first. Where the seven-day gifts could stand
 * over the first cover they are hidden before a side button is tapped. Taps go by the button's
 * name or path, and the results are read from the panels and the current scene.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest;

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
            // These ask whether the panel exists at all, not whether it is shown, so a hidden
            // first cover would count too. They are read before the first tap, while only the
            // launch has acted.
            bool firstCover = UIManager.instance.GetPanel(UIPanelNames.MainUI) is not null;
            bool loadingPanel = UIManager.instance.GetPanel(UIPanelNames.LoadingUI) is not null;

            menus.Tap("Play");
            bool hub = Menus.IsShown(UIMain.c_name) && Menus.IsShown(UIModelShow.c_name);
            // The path names the panel as well as the button; the two taps on a Close below could
            // not be told apart without it.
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
    public void The_second_cover_s_doors_open_vip_the_wheel_and_the_mail_and_its_hero_starts_as_play_does() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(BootScene.LauncherIndex);
            menus.World.WaitUntil(() => Menus.IsShown(SelectModelUI.c_name), 10);
            SceneObject cover = UIManager.instance.GetPanel(SelectModelUI.c_name)!;
            // The service's own pages and a channel's login have no place on a desktop.
            string[] doors = ["VIP", "Wheel", "Mail", "Tasks", "Gifts", "New", "Login"];
            // The subtree holds inactive parts too. First throws on a missing name, so a hidden
            // door must still exist under the cover, with only its active flag off.
            List<SceneObject> parts = cover.Subtree();
            bool[] shown = [.. doors.Select(door => parts.First(part => part.Name == door).IsActive)];
            string unread = parts.First(part => part.Name == "Mail").Require<Email>().MainCountText.Text;

            // The spread runs the lambda once for each door in turn, so the first panel is checked
            // and hidden before the next door is tapped. A door that opens nothing leaves an empty
            // entry, which shows in the failed comparison.
            string[] opened =
            [
                .. new[] { ("VIP", UIVIP.PanelPath), ("Wheel", UIBigWheelMainPanel.Name) }.Select(door =>
                {
                    menus.Tap(door.Item1);
                    bool isShown = Menus.IsShown(door.Item2);
                    UIManager.instance.HidePanel(door.Item2, isDestroy: false);
                    menus.World.Step(2);
                    return isShown ? door.Item1 : "";
                }),
            ];
            menus.Tap("Mail");
            // Read before the back key is pressed, because that key has to clear the dialog away
            // for the tap on the hero.
            bool mail = GameProbe.Panels.Contains("MailDialog");
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);
            menus.Tap("Hero");

            // The flags follow the order of the doors: VIP, Wheel and Mail stand, the other four
            // are hidden.
            Assert.Equal([true, true, true, false, false, false, false], shown);
            Assert.Equal(NumberText.Of(VelmoraManager.instance.velmoraSDK.getUnReadMailNum()), unread);
            Assert.Equal(["VIP", "Wheel"], opened);
            Assert.True(mail);
            Assert.True(Menus.IsShown(UIMain.c_name));
            Assert.False(Menus.IsShown(SelectModelUI.c_name));
        });

    [Fact]
    public void Once_the_seven_days_are_collected_the_harbour_button_moves_up_into_their_place() =>
        Isolated.Run(() =>
        {
            // The save is dated yesterday and stands at the seventh day, so no day is left to
            // collect.
            using var menus = new Menus(saved: () => SevenDayRewardManager.Save(Clock.Today.AddDays(-1), 7));
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.MainUI), 10);
            UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
            menus.World.Step(2);
            SceneObject side = UIManager.instance.GetPanel(UIPanelNames.MainUI)!.Find("Side")!;

            SceneObject sevenDays = side.Find("7 Days")!;
            // The button's own flag is checked, so a hidden parent cannot pass for it. A hidden
            // object keeps its position, which the next line uses as the place to be taken.
            Assert.False(sevenDays.IsActiveSelf);
            Assert.Equal(sevenDays.LocalPosition, side.Find("Harbour")!.LocalPosition);
            menus.Tap("Harbour");
            Assert.True(Menus.IsShown(SelectModelUI.c_name));
        });

    [Fact]
    public void The_first_cover_s_harbour_button_gives_way_to_the_second_cover() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
            menus.World.Step(2);

            menus.Tap("Harbour");

            // The first cover must be gone from the manager, not merely hidden.
            Assert.Null(UIManager.instance.GetPanel(UIPanelNames.MainUI));
            Assert.True(Menus.IsShown(SelectModelUI.c_name));
            Assert.Equal(MenuScene.Index, Scenes.Current!.Index);
        });
}
