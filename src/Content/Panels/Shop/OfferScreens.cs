/*
 * Builds the double push, a board with a free and a paid view in one place, and the exchange, a
 * list of trades. The tables at the top supply the cells and rows drawn, so their order is the
 * order on screen. Buttons made without a handler are handed over through the panel's fields. The
 * counts and names shown are fixed text and don't follow the tables the game reads.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The double push, with its free gift and the package after it, and the fragment exchange.</summary>
public static class OfferScreens
{
    /// <summary>
    /// Four package cells with gaps of 16 take 4 x 128 + 3 x 16 = 560, which fits the 600 of the
    /// paid area.
    /// </summary>
    private const float CellSize = 128;

    /// <summary>The rows of the exchange as its panel reads them: fragment, prop and the prop's icon.</summary>
    private static readonly (string Fragment, string Prop, string Icon)[] Exchanges =
    [
        ("Hero Fragment", "Magnet", "magnet"),
        ("Pet Fragment", "Shield", "shield"),
        ("Mount Fragment", "Double Coins", "double_coins"),
    ];

    /// <summary>The limited package of the paid view, as its row in the package table holds it.</summary>
    private static readonly (string Icon, string Count)[] LimitedPackage =
    [
        ("diamond", "60"),
        ("coins", "8000"),
        ("shield", "3"),
        ("double_coins", "3"),
    ];

    public static SceneObject DoublePush()
    {
        // The ribbon's caption, the close button, both areas and their main buttons are kept in
        // fields, since the one board serves both views.
        DoublePushGiftUI panel = Panel.Of<DoublePushGiftUI>();
        panel.Backdrop();
        CanvasRect board = panel.Board(624, 760).Named("Dialog").PoppingIn();
        panel.Titel = board.Ribbon("Free Gift", 474, Tone.Green).At(Alignment.Top, 0, -14).Caption();
        panel.ClosetButton = board.CloseButton(null);

        // Has the same size and place as the paid area below, so only one of the two should show
        // at a time. The free one starts visible and the paid one hidden.
        CanvasRect free = board.Group("FreeArea", 600, 640).At(0, -40);
        panel.FreeArea = free.Owner;
        free.Picture(Art.Frame("rays"), 420, 420).At(0, 150).Spinning(24);
        free.Icon("gift", 220).At(0, 150);
        StackLayout cells = free.Row(spacing: 24, height: CellSize).Named("Gifts").At(0, -70);
        // The free gift as the panel grants it: coins, a banana and a grape.
        cells.Cell("coins", "100");
        cells.Cell("banana", "1", Quality.Fine);
        cells.Cell("grape", "1", Quality.Fine);
        panel.GetFreeButton = free.Button("Take it", Tone.Green, width: 320).Inside(Alignment.Bottom, 0, 20);

        CanvasRect paid = board.Group("PayArea", 600, 640).At(0, -40).Hidden();
        panel.PayArea = paid.Owner;
        paid.Picture(Art.Frame("rays"), 420, 420).At(0, 150).Spinning(24);
        paid.Icon("chest", 220).At(0, 150);
        StackLayout package = paid.Row(spacing: 16, height: CellSize).Named("Package").At(0, -70);
        foreach ((string icon, string count) in LimitedPackage)
            package.Cell(icon, count, Quality.Rare);
        panel.PayButton = paid.PayButton("Get it", width: 340).Inside(Alignment.Bottom, 0, 20);
        // The focus starts on the free button because the paid one is hidden at first.
        return panel.Focusing(panel.GetFreeButton);
    }

    public static SceneObject Exchange()
    {
        CanvasRect root = Panel.Root(PanelNames.ExchangePanel);
        ExchangePanelUI panel = root.Owner.Add<ExchangePanelUI>();
        CanvasRect dialog = panel.Dialog("Exchange", height: 860, panel.OnClose);
        dialog.Text("Trade ten fragments for a prop", TextStyle.Body).Sized(540, 50).At(0, 300);
        // Rows count from 0 but names from 1, so the first trade is Row1 with Change1. Cards are
        // 170 high and 190 apart, at 165, -25 and -215, which leaves 20 between them.
        for (int row = 0; row < Exchanges.Length; row++)
        {
            (string fragment, string prop, string icon) = Exchanges[row];
            Image card = dialog.Card(580, 170).Named("Row" + (row + 1)).At(0, 165 - row * 190);
            card.Cell("fragment", "x10", Quality.Rare, 112).At(-215, 0);
            card.Icon(Art.Sign("arrow_right"), 48).Named("To").At(-120, 0).Tinted(Color.Hex(0x8D6540));
            card.Cell(icon, "x1", Quality.Fine, 112).At(-25, 0);
            card.Text(fragment + " to " + prop, TextStyle.Note).Sized(200, 70).At(160, 40);
            Button change = card.Button("Trade", Tone.Green, width: 180, height: 80)
                .Named("Change" + (row + 1))
                .At(160, -35);
            // Added in table order, so the button's index here is also its trade's index in
            // Exchanges. Reordering one without the other would pair a button with the wrong
            // trade.
            panel.rowButtons.Add(change);
        }
        // Its top edge is at -315, just 15 below the third card, so a fourth row would run into
        // it.
        panel.goodsReward = dialog
            .Button("Toy Cards", Tone.Blue, panel.OnGoodsReward, width: 300, height: 80)
            .Named("ToyCards")
            .At(0, -355)
            .Owner;
        return root.Owner;
    }
}
