/*
 * Builds two panels. Gifts shows the current gift's cells over a claim button and, below them, the
 * day's bundle with its price; a small button there opens the daily coins, whose panel DailyCoins
 * builds. Both rows of cells come from Row and are handed to the panel as lists.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>The online gifts with the bundle beside them, and the small panel of the daily coins.</summary>
public static class OnlineGifts
{
    /// <summary>The most rewards that a gift or a bundle of the tables holds.</summary>
    private const int Cells = 4;

    /// <summary>
    /// Four cells and three gaps of 14 make a row of 538, which fits the bundle's well of 620. A
    /// larger Cells needs a new size here.
    /// </summary>
    private const float CellSize = 124;

    public static SceneObject Gifts()
    {
        OnlineGiftUI panel = Panel.Of<OnlineGiftUI>();
        CanvasRect dialog = panel.Dialog("Online Gifts", height: 1160, panel.OnClose, width: 672);

        dialog.Halo(280).At(0, 370).CatchesPointer = false;
        dialog.Icon("chest", 170).Named("Chest").At(0, 370).Breathing().CatchesPointer = false;
        dialog
            .Text("Stay a while: a new gift waits after each one!", TextStyle.Note)
            .Named("Hint")
            .Sized(600, 40)
            .At(0, 262);
        panel.items = Row(dialog, 160);
        Button claim = dialog
            .Button("", Tone.Green, panel.GetRewardButtonClick, width: 480, height: 110)
            .Named("Claim")
            .At(0, 22);
        // The claim button is built with an empty text, and its caption serves as leftTimeText, so
        // the words on the button are the panel's to write.
        panel.leftTimeText = claim.Caption();

        Image bundle = dialog.Well(620, 360).Named("Bundle").At(0, -252);
        panel.bundleArea = bundle.Owner;
        bundle.Ribbon("Today's Bundle", 360, Tone.Amber).Inside(Alignment.Top, 0, 24);
        panel.buyItems = Row(bundle, 36);
        Button buy = bundle
            .Button("", Tone.Amber, panel.OnBuyItemsButtonClick, width: 300, height: 100)
            .Named("Buy")
            .Inside(Alignment.Bottom, 0, 24);
        // The coin and the price take the place of the caption. The coin spans -105 to -57 and the
        // price's box -41 to 109, so the pair stands nearly centred.
        buy.Caption().Owner.SetActive(false);
        panel.cost = buy.Icon("coin", 48).Named("Cost").At(-81, 14);
        panel.RecommandPrice = buy.Text("", TextStyle.On(Tone.Amber, 38))
            .Named("Price")
            .Sized(150, 50)
            .At(34, 14);

        dialog
            .IconButton("coins", "Daily Coins", OnLinePackage.Show, size: 96)
            .Named("DailyCoins")
            .Inside(Alignment.BottomLeft, 24, 12);
        return panel.Focusing(claim);
    }

    public static SceneObject DailyCoins()
    {
        OnLinePackage panel = Panel.Of<OnLinePackage>();
        CanvasRect dialog = panel.Dialog("Daily Coins", height: 640);
        panel.closeButton = dialog.CloseButton(null);
        dialog.Halo(300).At(0, 90).CatchesPointer = false;
        dialog.Icon("coins", 200).Named("Coins").At(0, 90).Breathing().CatchesPointer = false;
        // The amount is read from OnLinePackage, so the text follows if that number changes.
        dialog
            .Text("x" + NumberText.Of(OnLinePackage.DailyCoins), TextStyle.Gold)
            .Named("Amount")
            .Sized(300, 60)
            .At(0, -40);
        dialog.Text("Free coins, once every day!", TextStyle.Note).Named("Hint").Sized(560, 40).At(0, -100);
        panel.getButton = dialog
            .Button("Collect", Tone.Green, width: 300, height: 110)
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        return panel.Focusing(panel.getButton);
    }

    /// <summary>A centred row of cells; those that a gift leaves empty are hidden and the rest close up.</summary>
    private static List<ShowItemCount> Row(Component parent, float y)
    {
        StackLayout row = parent.Row(spacing: 14, height: CellSize).Named("Items").At(0, y);
        // ItemCountCell adds a cell to the row as a side effect, so the sequence must be run
        // through exactly once. Spreading it into a list does that, and later readers use the
        // finished list.
        return [.. Enumerable.Range(0, Cells).Select(_ => row.ItemCountCell(CellSize))];
    }
}
