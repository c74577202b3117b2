/*
 * Builds the sheet that asks the player to confirm a purchase: a row with the goods' name, kind
 * and price, then a note that the purchase is a test. It only lays out; whoever shows the sheet
 * learns the choice from its Closed event.
 */
using System.Globalization;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>Shows the goods and their price, and says that no money is taken.</summary>
internal static class StoreSheet
{
    /// <summary>
    /// Rows are this wide, so places measured from the right edge follow the sheet's width.
    /// </summary>
    private const float Width = SheetLayout.Width;

    public static Sheet Build(Goods goods)
    {
        var layout = new SheetLayout("StoreDialog", SheetArt.Bag, "Local store", "TEST PURCHASE");

        Image row = layout.Row("Goods", 132);
        // The store is told whether goods renew each month, not whether they can be bought again: most can.
        row.Place("Icon", Parts.Picture(SheetArt.Tag), new Rect(0, 10, 112, 112));
        row.Place(
            "Name",
            Parts.Text(goods.Name, 36, SheetArt.Ink, Alignment.BottomLeft),
            new Rect(136, 0, 310, 78)
        );
        row.Place(
            "Kind",
            Parts.Text(goods.IsMonthly ? "Monthly subscription" : "In-app purchase", 24, SheetArt.Muted),
            new Rect(136, 80, 310, 32)
        );
        // The invariant culture keeps the point on any machine: 4.9 is shown as $4.90, never as
        // $4,90.
        string price = "$" + goods.Price.ToString("0.00", CultureInfo.InvariantCulture);
        // Starts at 616 - 160 = 456, just clear of the name, which ends at 136 + 310 = 446.
        row.Place(
            "Price",
            Parts.Text(price, 40, SheetArt.Ink, Alignment.Right),
            new Rect(Width - 160, 0, 160, 132)
        );

        Image note = layout.Row("Note", 124, Parts.Rounded(SheetArt.Mist, 24));
        note.Place("Icon", Parts.Picture(SheetArt.Shield), new Rect(24, 34, 56, 56));
        note.Place(
            "Title",
            Parts.Text("This is a test purchase", 28, SheetArt.Ink),
            new Rect(100, 24, Width - 120, 38)
        );
        note.Place(
            "Text",
            Parts.Text("No real money is taken. The goods are yours.", 23, SheetArt.Muted),
            new Rect(100, 64, Width - 120, 34)
        );

        // Buy closes the sheet as accepted; Cancel, which the back key also chooses, as declined.
        return layout.Open(("Buy", "Buy"), "Cancel");
    }
}
