/*
 * Launches the menus, waits for the seven-day gifts over the cover, and measures how much of the
 * cover's small buttons and captions the gifts' dialog hides. The dialog and the row belong to
 * different panels, so both are compared by their areas on the screen.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Maths;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Menus;

public sealed class CoverFootRowTests
{
    // The seven days' gifts hid the cover's small buttons and left their captions peeking out under its foot,
    // where "Help About Music Quit" read as the dialog's own.
    [Fact]
    public void The_first_launch_s_gifts_hide_the_cover_s_small_buttons_with_their_captions() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
            menus.World.Wait(1);
            Rect dialog = UIManager
                .instance.GetPanel(UIPanelNames.SevenDayRewardUI)!
                .Find("Dialog")!
                .Require<CanvasRect>()
                .ScreenArea;
            SceneObject row = UIManager.instance.GetPanel(UIPanelNames.MainUI)!.Find("Buttons")!;

            // A caption has a rectangle of its own that can reach past its button's, so labels and
            // buttons are measured apart.
            var parts = row.GetAllInChildren<Label>()
                .Select(label => (Name: label.Text, Area: label.Owner.Require<CanvasRect>().ScreenArea))
                .Concat(
                    row.GetAllInChildren<Button>()
                        .Select(button =>
                            (Name: button.Owner.Name, Area: button.Owner.Require<CanvasRect>().ScreenArea)
                        )
                )
                .Select(part => (part.Name, Hidden: Share(part.Area.Intersection(dialog), part.Area)))
                .ToList();

            // Assert.All passes on an empty list, so the count has to be checked first.
            Assert.Equal(8, parts.Count);
            Assert.All(parts, part =>
                Assert.True(part.Hidden == 1, $"{part.Name}: {part.Hidden:P0} under the gifts")
            );
        });

    /// <summary>
    /// A 50 by 20 part of a 100 by 20 whole gives 0.5; an empty part gives 0.
    /// </summary>
    private static float Share(Rect part, Rect whole) =>
        part.IsEmpty ? 0 : part.Width * part.Height / (whole.Width * whole.Height);
}
