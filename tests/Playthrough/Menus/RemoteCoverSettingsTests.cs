using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The second cover's settings on a TV, where the remote's keys are all that a player has.</summary>
public sealed class RemoteCoverSettingsTests
{
    [Fact]
    public void The_arrows_reach_the_settings_and_their_music_switch_which_open_clear_of_the_logos_name() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(BootScene.LauncherIndex, isTv: true);
            SceneObject? Cover() => UIManager.instance.GetPanel(SelectModelUI.c_name);
            menus.World.WaitUntil(() => Cover() is { IsActive: true }, 10);
            menus.World.Step(30);
            IptvManager remote = IptvManager.Instance!;
            List<string?> walk = [];
            void Press(Key key)
            {
                Controls.Feed.Tap(key);
                menus.World.Step(10);
                walk.Add(remote.FocusedButton?.Owner.Name);
            }
            bool wasMute = WexoUIInterface.instance!.IsMute;

            // Up from Play climbs by the hero and the VIP door to the corner; Left from there, once the settings
            // are open, goes to the music beside it.
            Press(Key.Up);
            Press(Key.Up);
            Press(Key.Up);
            Press(Key.Enter);
            Rect settings = Cover()!.Child("Setup")!.Require<CanvasRect>().ScreenArea;
            Rect name = Cover()!.Child("Logo")!.Child("Name")!.Require<CanvasRect>().ScreenArea;
            Press(Key.Left);
            Press(Key.Enter);

            Assert.False(
                settings.Intersects(name),
                $"the settings at {settings} stand on the logo's name at {name}"
            );
            Assert.Equal(["Hero", "VIP", "settings", "settings", "Icon", "Icon"], walk);
            Assert.NotEqual(wasMute, WexoUIInterface.instance.IsMute);
        });
}
