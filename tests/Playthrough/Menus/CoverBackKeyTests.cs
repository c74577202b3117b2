using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The back key on the two covers of a TV, where the remote's keys are all that a player has.</summary>
public sealed class CoverBackKeyTests
{
    private const int MostPanelsOverACover = 5;

    [Theory]
    // A first launch opens the seven-day gifts over the first cover; the second opens bare.
    [InlineData(BootScene.Index, "Start", 1)]
    [InlineData(BootScene.LauncherIndex, "Play", 0)]
    public void Escape_closes_what_stands_over_a_cover_handing_the_focus_back_and_then_ends_the_game(
        int firstScene,
        string start,
        int leastOver
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(firstScene, isTv: true);
            string cover = firstScene == BootScene.Index ? UIPanelNames.MainUI : SelectModelUI.c_name;
            SceneObject? Cover() => UIManager.instance.GetPanel(cover);
            menus.World.WaitUntil(() => Cover() is { IsActive: true }, 10);
            menus.World.Step(30);

            // The launch's gifts and offers stand over the cover, and each press of the back key closes one.
            int closed = 0;
            for (; UIManager.instance.GetTopPanel() != Cover() && closed < MostPanelsOverACover; closed++)
            {
                Controls.Feed.Tap(Key.Escape);
                menus.World.Step(30);
            }
            bool quitEarly = Device.IsQuitRequested;
            string? focused = IptvManager.Instance!.FocusedButton?.Owner.Name;
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);

            Assert.InRange(closed, leastOver, MostPanelsOverACover - 1);
            Assert.False(quitEarly);
            Assert.Equal(start, focused);
            Assert.True(Device.IsQuitRequested);
        });
}
