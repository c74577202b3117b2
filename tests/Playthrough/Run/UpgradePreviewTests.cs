using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Run;

/// <summary>The preview of a role's upgrade that the revive offer and the pause show beside the role.</summary>
public sealed class UpgradePreviewTests
{
    /// <summary>How near its row of marks a name must stand to be read as the row's.</summary>
    private const float NameGap = 16;

    [Theory]
    [InlineData(nameof(ResurrectionUI))]
    [InlineData(nameof(GamePauseUI))]
    public void Each_row_of_marks_is_named_by_a_caption_just_over_it(string panelName) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            SceneObject panel = Open(desk, panelName);
            RoleUpgradePreview preview = panel.GetInChildren<RoleUpgradePreview>()!;
            List<Label> shown = panel.GetAllInChildren<Label>().FindAll(label => label.Owner.IsActive);

            Assert.Equal(
                ["Lives", "Score bonus", "Coin bonus"],
                [
                    NameOver(Area(preview.life), shown),
                    NameOver(Area(preview.scoreAdd), shown),
                    NameOver(Area(preview.coinAdd), shown),
                ]
            );
        });

    /// <summary>Opens the panel as a death, or the HUD's pause button, opens it.</summary>
    private static SceneObject Open(RunDesk desk, string panelName)
    {
        if (panelName == nameof(ResurrectionUI))
        {
            ResurrectionUI.Show();
        }
        else
        {
            Assert.True(WexoUIInterface.instance!.PauseGame(false));
            UIManager.instance.ShowPanel(UIPanelNames.GamePauseUI, UIManager.instance.GetTopPanelZ() + 500);
        }
        // Past the dialog's pop, so that it stands at its full size.
        desk.World.Step(60);
        return UIManager.instance.GetPanel(UIPanelNames.Named(panelName))!;
    }

    private static Rect Area(ShowPlayerLife row) => row.Owner.Require<CanvasRect>().ScreenArea;

    /// <summary>The text of the one label that stands just over a row's marks (the screen's y is up).</summary>
    internal static string NameOver(Rect marks, IEnumerable<Label> labels)
    {
        List<string> over = labels
            .Where(label => label.Text.Length > 0)
            .Select(label => (label.Text, Area: label.Owner.Require<CanvasRect>().ScreenArea))
            .Where(named =>
                named.Area.XMin < marks.XMax
                && marks.XMin < named.Area.XMax
                && named.Area.YMin >= marks.YMax
                && named.Area.YMin - marks.YMax <= NameGap
            )
            .Select(named => named.Text)
            .ToList();
        return Assert.Single(over);
    }
}
