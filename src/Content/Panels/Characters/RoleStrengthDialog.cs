/*
 * Builds the strength window, with one row for each entry of Attributes and a button beneath that
 * pays for all remaining steps. Layout fills the fields of RoleStrengthUI, and Row adds a
 * RoleStrengthUIItem to each card and fills that item's fields in the same way. Each item also
 * keeps a reference to the panel, so the two sides can reach each other. Levels, bonuses and
 * prices start as empty labels.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The role's strength: the role on a stage, its three attributes each with level, bonus and a coin button for the
/// next step, and beneath them every step that is left at a discount.
/// </summary>
public static class RoleStrengthDialog
{
    /// <summary>
    /// The order here is the order of the rows from top to bottom and of strengthItems. FirstBonus
    /// becomes the row's AdditionTypeID, so it has to match the ids that the item looks up.
    /// </summary>
    private static readonly (string Name, string Icon, int FirstBonus)[] Attributes =
    [
        ("Coins", "coin", 1101),
        ("Score", "star", 1111),
        ("Power-ups", "clock", 1121),
    ];

    public static SceneObject Layout()
    {
        RoleStrengthUI panel = Panel.Of<RoleStrengthUI>();
        CanvasRect dialog = panel.Dialog("Strength", height: 1080, panel.OnClose);
        panel.CloseButton = dialog.Owner.Child("Close").Require<Button>();

        dialog.Halo(260).At(0, 330);
        dialog.Stage(220).At(0, 220);
        panel.uiModel = dialog.Group("Model", 200, 240).At(0, 340).Owner.Add<UIModelHelper>();

        // The rows land at 120, -30 and -180. With cards 130 high, a step of 150 leaves 20 between
        // them.
        panel.strengthItems =
        [
            .. Attributes.Select((attribute, i) => Row(dialog, panel, attribute, 120 - i * 150)),
        ];

        // Its top edge is at -540 + 40 + 200 = -300 from the dialog's middle, and the last row
        // ends at -180 - 65 = -245, so 55 are free. A fourth row would not fit without a taller
        // dialog.
        CanvasRect onekey = dialog.Group("OnekeyUpgradeArea", 560, 200).Inside(Alignment.Bottom, 0, 40);
        panel.OnekeyUpgradeArea = onekey.Owner;
        onekey.Text("Every step left", TextStyle.Note).Sized(300, 34).Inside(Alignment.TopLeft, 0, -10);
        panel.CoinText = onekey
            .Text("", TextStyle.Body, Alignment.Left)
            .Named("Sum")
            .Sized(240, 44)
            .Inside(Alignment.TopLeft, 0, -50);
        panel.StrengthOnekey = onekey
            .Button("", Tone.Amber, width: 300, height: 110)
            .Named("MaxOut")
            .Inside(Alignment.Right);
        // The caption is switched off because the row with coin and amount takes its place on the
        // button's face.
        panel.StrengthOnekey.Caption().Owner.SetActive(false);
        // The row is made on the button's own image, so it moves and hides with the button.
        StackLayout price = panel
            .StrengthOnekey.Require<Image>()
            .Row(spacing: 8, height: 60)
            .Named("Price")
            .At(0, 6);
        price.Icon("coin", 52);
        panel.OneKeyCoinText = price.Text("", TextStyle.On(Tone.Amber, 36)).Named("Amount").Sized(200, 56);
        onekey.Text("for less at once", TextStyle.Note).Sized(240, 34).Inside(Alignment.BottomLeft, 0, 40);
        return panel.Focusing(panel.StrengthOnekey);
    }

    private static RoleStrengthUIItem Row(
        CanvasRect dialog,
        RoleStrengthUI panel,
        (string Name, string Icon, int FirstBonus) attribute,
        float y
    )
    {
        Image card = dialog.Card(560, 130).Named(attribute.Name).At(0, y);
        // The item is added to the card itself, and the widgets made below are then stored in its
        // fields.
        var row = card.Owner.Add(
            new RoleStrengthUIItem { screen = panel, AdditionTypeID = attribute.FirstBonus }
        );
        row.StrengthSprite = card.Icon(attribute.Icon, 72).Inside(Alignment.Left, 18, 0);
        row.AdditionTypeText = card.Text(attribute.Name, TextStyle.Heading with { Size = 30 }, Alignment.Left)
            .Named("Name")
            .Sized(200, 40)
            .Inside(Alignment.TopLeft, 104, -12);
        row.StrengthLevelText = card.Text("", TextStyle.Gold with { Size = 28 }, Alignment.Left)
            .Named("Level")
            .Sized(90, 40)
            .Inside(Alignment.TopLeft, 300, -12);
        row.StrengthAdditionText = card.Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Named("Bonus")
            .Sized(260, 56)
            .Inside(Alignment.BottomLeft, 104, 10);
        // Long bonus texts break into lines inside the box, which ends at 104 + 260 = 364, before
        // the pay area begins at 560 - 12 - 170 = 378.
        row.StrengthAdditionText.Wraps = true;

        CanvasRect pay = card.Group("PayCostArea", 170, 110).Inside(Alignment.Right, -12, 0);
        // Holds the button with its price, so a row can lose its purchase while name, level and
        // bonus stay.
        row.PayCostArea = pay.Owner;
        row.StrengthButton = pay.Button("", Tone.Amber, width: 170, height: 96).Named("Step");
        row.StrengthButton.Caption().Owner.SetActive(false);
        StackLayout price = row
            .StrengthButton.Require<Image>()
            .Row(spacing: 6, height: 56)
            .Named("Price")
            .At(0, 6);
        price.Icon("coin", 44);
        row.CostCoinCountText = price.Text("", TextStyle.On(Tone.Amber, 32)).Named("Amount").Sized(100, 50);
        // Pulse returns a function that makes the tween from its owner, so nothing moves yet: the
        // card swells to 1.06 and settles when the player runs it.
        card.Owner.Add(new TweenPlayer { Id = "play", Make = RoleScreen.Pulse(1.06f) });
        // This method adds one TweenPlayer to the card, so the lookup finds that one; a second
        // would make it ambiguous.
        row.StrengthAni = card.Owner.Get<TweenPlayer>()!;
        return row;
    }
}
