using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Monkey;

namespace LaneRunner.Playthrough.Menus;

/// <summary>
/// The remote monkey's check that what Enter presses is what a finger could press there: a button beneath another
/// panel's dimmer is covered, and one on the panel in front is not.
/// </summary>
public sealed class RemoteCoverTests
{
    [Fact]
    public void The_cover_s_start_is_covered_by_a_question_over_it_until_it_is_answered() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus(isTv: true);
            GameProbe.ClearMenus();
            menus.Show(UIPanelNames.MainUI);
            menus.World.Step(30);
            Control start = Named("MainUI", "Start");
            string? bare = RemoteCover.Over(start);

            DialogUI.ShowDialog("Go on?", null, isPay: false, -1, "", -1);
            menus.World.Step(30);
            string? asked = RemoteCover.Over(start);
            string? answer = RemoteCover.Over(Named("DialogUI", "Confirm"));
            menus.Tap("Confirm");
            menus.World.Step(30);

            Assert.Null(bare);
            Assert.Equal("MainUI/Start under DialogUI", asked);
            Assert.Null(answer);
            Assert.Null(RemoteCover.Over(start));
        });

    private static Control Named(string panel, string button) =>
        Scenes
            .FindAll<Control>()
            .Single(control =>
                control.Owner.IsActive
                && Targets.IsNamed(control.Owner, button)
                && UIManager.instance.GetContainerPanel(control.Owner) is { } owner
                && Targets.NameOf(owner) == panel
            );
}
