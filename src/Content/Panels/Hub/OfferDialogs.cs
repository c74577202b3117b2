/*
 * Builds three small shop dialogs in code, one per public method, with no state shared between
 * them. Each method takes a panel component, draws a dialog through it, places pictures, texts and
 * buttons by offsets, and stores the elements that the panel must reach in the component's fields.
 * The finished scene object goes back to the caller.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>The small-charge offer, the time-limited unlock question and the toy cards.</summary>
public static class OfferDialogs
{
    private const float CellSize = 150;

    /// <summary>The value pack: twenty diamonds and five thousand coins, with one button that pays.</summary>
    public static SceneObject SmallCharge()
    {
        SmallChargeUI panel = Panel.Of<SmallChargeUI>();
        CanvasRect dialog = panel.Dialog("Value Pack", height: 760, tone: Tone.Amber);
        // Null binds nothing, since Pressable skips a missing handler; the button reaches the
        // panel through this field instead.
        panel.OnClostButton = dialog.CloseButton(null);
        dialog.Picture(Art.Frame("rays"), 460, 460).At(0, 150).Spinning(20);
        dialog.Icon("chest_open", 200).At(0, 170);
        StackLayout cells = dialog.Row(spacing: 40, height: CellSize).Named("Contents").At(0, -60);
        cells.Cell("diamonds", "x20", Quality.Epic, CellSize);
        cells.Cell("coins", "x5000", Quality.Rare, CellSize);
        dialog.Text("A little help for the road ahead", TextStyle.Note).Sized(520, 40).At(0, -170);
        panel.OnBuyButton = dialog
            .Button("Get it", Tone.Amber, width: 320)
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        return panel.Focusing(panel.OnBuyButton);
    }

    /// <summary>The offer of a lent thing for good: its trial hours and price, and the two answers.</summary>
    public static SceneObject TimeLimitedRole()
    {
        TimeLimitedRolePushUI panel = Panel.Of<TimeLimitedRolePushUI>();
        CanvasRect dialog = panel.Dialog("Keep Your Friend", height: 700, tone: Tone.Purple);
        dialog.Halo(300).At(0, 150);
        dialog.Icon("clock", 160).At(0, 150);
        CanvasRect time = dialog.Group("Trial", 520, 60).At(0, 10);
        // The two texts share a group 520 wide: 250 at the left, aligned right, and 250 at the
        // right, aligned left. The hours so begin close to their caption, across a gap of 20.
        time.Text("Trial time:", TextStyle.Body, Alignment.Right).Sized(250, 56).Inside(Alignment.Left);
        panel.TimeText = time.Text("", TextStyle.Heading, Alignment.Left)
            .Named("Hours")
            .Sized(250, 56)
            .Inside(Alignment.Right);
        panel.CostText = dialog.Text("", TextStyle.Gold).Named("Cost").Sized(540, 100).At(0, -90);
        panel.ButtonCancel = dialog.Button("Not now", Tone.Blue, width: 240).At(-140, -260);
        panel.ButtonConfirm = dialog.Button("Buy", Tone.Amber, width: 240).At(140, -260).Breathing();
        return panel.Owner;
    }

    /// <summary>The four toy cards held and the coupons; the carrier trades them in its own app.</summary>
    public static SceneObject ToyExchange()
    {
        // The component must exist before the dialog is drawn, because the dialog is given its
        // OnClose.
        CanvasRect root = Panel.Root(PanelNames.ToyExchangePanel);
        ToyExchangeUI panel = root.Owner.Add<ToyExchangeUI>();
        CanvasRect dialog = panel.Dialog("Toy Cards", height: 700, panel.OnClose);
        string[] cards = ["star", "heart", "shell_open", "rocket"];
        // Filled in the order of the names above and dealt to the four fields by index, so
        // reordering the names changes which field counts which toy. A fifth name would get a cell
        // but no field.
        Label[] counts = new Label[cards.Length];
        for (int i = 0; i < cards.Length; i++)
        {
            // Centres fall at -216, -72, 72 and 216.
            Image cell = dialog.Cell(cards[i], "0", Quality.Fine, 128).At(-216 + 144 * i, 150);
            // The count is found by position, as the last label under the cell, so a label added
            // after it would be taken instead.
            counts[i] = cell.Owner.GetAllInChildren<Label>().Last();
        }
        (panel.toyCard1Num, panel.toyCard2Num, panel.toyCard3Num, panel.toyCard4Num) = (
            counts[0],
            counts[1],
            counts[2],
            counts[3]
        );
        dialog.Text("Coupons", TextStyle.Heading).Sized(400, 50).At(0, 10);
        Label[] coupons = new Label[3];
        string[] values = ["5", "15", "30"];
        for (int i = 0; i < values.Length; i++)
        {
            // The cards become Coupon5, Coupon15 and Coupon30, centred at -190, 0 and 190; at 170
            // wide they stand 20 apart.
            Image card = dialog.Card(170, 180).Named("Coupon" + values[i]).At(-190 + 190 * i, -120);
            card.Icon("ticket", 80).At(0, 40);
            card.Text(values[i] + " off", TextStyle.Note).Sized(150, 30).At(0, -16);
            coupons[i] = card.Text("0", TextStyle.Heading).Named("Count").Sized(150, 40).At(0, -56);
        }
        (panel.Coupon5, panel.Coupon15, panel.Coupon30) = (coupons[0], coupons[1], coupons[2]);
        panel.exchangeLabel = dialog
            .Text("Trade your cards in the carrier's app", TextStyle.Note)
            .Named("CarrierNote")
            .Sized(540, 50)
            .At(0, -270);
        return root.Owner;
    }
}
