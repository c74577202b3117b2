/*
 * Builds the widgets of the mount level-up window and stores the pieces in the fields of
 * RiderUpgradeUI, which then has what it needs to fill and switch them. Layout places everything,
 * and Column makes one bonus card for each side, handing its two text lines back through out
 * parameters. The bonus lines start empty, and no state is chosen here: the comparison, the
 * buttons and the top-level stage are all built in one pass.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The mount's level up: its bonus lines now and at the next level side by side, the price of a level on the main
/// button beside feeding it to the top, and at the top level the mount on a stage.
/// </summary>
public static class RiderUpgradeDialog
{
    /// <summary>
    /// The cards are centred 300 apart (x of -150 and 150), so a width of 260 leaves a gap of 40
    /// between them. Widening the cards means moving both x values in Layout.
    /// </summary>
    private const float ColumnWidth = 260;
    private const float ColumnHeight = 300;

    public static SceneObject Layout()
    {
        RiderUpgradeUI panel = Panel.Of<RiderUpgradeUI>();
        CanvasRect dialog = panel.Dialog("Mount level up", height: 920, panel.OnClose);
        // Found by name among the dialog's children, so Dialog has to run first and its cross has
        // to keep the name "Close".
        panel.ExitButton = dialog.Owner.Child("Close").Require<Button>();

        Image portrait = dialog.Cell("horseshoe", "", Quality.Epic, 150).Named("Portrait").At(0, 262);
        panel.RiderIcons = [portrait.IconImage()];

        panel.BeforeAttributeArea = Column(dialog, "Now", -150, out Label now1, out Label now2);
        panel.AfterAttributeArea = Column(dialog, "Next", 150, out Label next1, out Label next2);
        // The order counts: indexes 0 and 1 are the lines for now, 2 and 3 those for the next
        // level.
        panel.AttributesText = [now1, now2, next1, next2];
        panel.NextLevelTipImage = dialog
            .Icon(Art.Sign("next"), 60)
            .Named("NextTip")
            .At(0, 20)
            .Tinted(Color.Hex(0xF2A23A));

        CanvasRect top = dialog.Group("MaxLevelTipArea", 560, 340).At(120, 20);
        // Stage, model and ribbon all hang under this one object, so switching it switches the
        // three together.
        panel.MaxLevelTipArea = top.Owner;
        top.Stage(220).At(0, -120);
        panel.MaxLevelModelPreview = top.Group("Model", 220, 260).At(0, 0).Owner.Add<UIModelHelper>();
        top.Ribbon("Top level!", 260, Tone.Green).At(0, 150);

        CanvasRect buttons = dialog.Group("UpgradeButtonsArea", 580, 220).Inside(Alignment.Bottom, 0, 40);
        panel.UpgradeButtonsArea = buttons.Owner;
        (panel.RiderUpgradeButton, panel.UpgradePrice) = buttons.PricedButton(
            "LevelUp",
            width: 270,
            height: 110
        );
        panel.RiderUpgradeButton.Owner.Require<CanvasRect>().Inside(Alignment.BottomLeft, 0, 0);
        buttons.Text("Next level", TextStyle.Note).Sized(260, 34).Inside(Alignment.TopLeft, 5, -50);
        (panel.RiderOnekeyUpgradeButton, panel.OnekeyPrice) = buttons.PricedButton(
            "MaxFeed",
            width: 270,
            height: 110
        );
        CanvasRect onekey = panel.RiderOnekeyUpgradeButton.Owner.Require<CanvasRect>();
        onekey.Inside(Alignment.BottomRight, 0, 0);
        // The caption goes with its button, which the panel takes away once the mount is fed to the top.
        onekey.Text("Feed to the top", TextStyle.Note).Sized(270, 34).At(0, 96);
        // Set after PricedButton has delivered the price tag; the single-level price gets no
        // charge id in this layout.
        panel.OnekeyPrice.chargeid = ChargeIDCustom.RiderQuickUpgarde;
        return panel.Focusing(panel.RiderUpgradeButton);
    }

    private static SceneObject Column(
        CanvasRect dialog,
        string title,
        float x,
        out Label first,
        out Label second
    )
    {
        Image card = dialog.Card(ColumnWidth, ColumnHeight).Named(title).At(x, 20);
        card.Text(title, TextStyle.Heading).Sized(220, 50).Inside(Alignment.Top, 0, -16);
        first = card.Text("", TextStyle.Body with { Size = 26 }).Named("Line1").Sized(230, 90).At(0, 10);
        second = card.Text("", TextStyle.Body with { Size = 26 }).Named("Line2").Sized(230, 90).At(0, -90);
        first.Wraps = second.Wraps = true;
        return card.Owner;
    }
}
