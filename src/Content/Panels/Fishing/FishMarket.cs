/*
 * Lays out the market list and the trade dialog for one fish, and fills the fields of their
 * scripts, UIFish and UIFishBuySell. Labels that show a fish's data start empty, and the pictures
 * start with a general fish icon. The market holds a single row, made by Row, and hands the script
 * the distance between rows along with it. In both panels the click handlers are methods of the
 * script, so the script must exist before the buttons that call it.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Fishing;

/// <summary>
/// The fish market: the countdown to the next prices on top, then a card per fish with its picture, name and
/// stock, quality stars, price and trend, and the buy and sell buttons.
/// </summary>
public static class FishMarket
{
    private const float RowWidth = 612;
    private const float RowHeight = 104;
    /// <summary>
    /// Measured from one row's centre to the next: a 104-high row leaves 8 free.
    /// </summary>
    private const float RowSpacing = 112;
    private const float StarSize = 30;
    private static readonly Color Rise = Color.Hex(0x2B8C2C);
    private static readonly Color Fall = Color.Hex(0xD92D3A);

    public static SceneObject Market()
    {
        UIFish panel = Panel.Of<UIFish>();
        CanvasRect dialog = panel.Dialog(
            "Fish Market",
            height: 1180,
            panel.OnClose,
            width: 672,
            tone: Tone.Blue
        );

        Image clock = dialog.Plate(420, 64).Named("Countdown").Inside(Alignment.Top, 0, -96);
        clock.Icon("clock", 52).Inside(Alignment.Left, 10, 0);
        clock.Text("New prices in", TextStyle.Light with { Size = 26 }).Sized(200, 40).At(-40, 0);
        panel.m_labelTime = clock
            .Text("", TextStyle.Gold with { Size = 30 })
            .Named("Time")
            .Sized(130, 44)
            .At(130, 0);
        // Keeps the time on one line in its 130-wide box.
        panel.m_labelTime.Wraps = false;

        // The group has height for eight rows, 8 * 112 = 896, though one is built here.
        CanvasRect rows = dialog.Group("Rows", RowWidth, 8 * RowSpacing).At(0, -50);
        // Negative because y grows upwards: from a row at 0, the next one down is at -112.
        panel.m_buttonInterval = -RowSpacing;
        panel.m_buttonfish.Add(Row(rows));
        return panel.Owner;
    }

    /// <summary>
    /// Builds one fish card and its script together. The script is added to the card first, since
    /// the buttons at the end need its methods as handlers; the labels, icons and arrows are then
    /// stored in its fields.
    /// </summary>
    private static UIButtonFish Row(CanvasRect parent)
    {
        Image card = parent.Card(RowWidth, RowHeight).Named("Fish").At(0, 0);
        UIButtonFish row = card.Owner.Add<UIButtonFish>();
        card.Halo(110).At(-250, 0);
        row.m_spriteItem = card.Icon("fish", 100).Named("Picture").At(-250, 0);
        row.m_labelName = card.Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Named("Name")
            .Sized(220, 40)
            .At(-90, 22);

        CanvasRect stars = card.Group("Stars", 200, StarSize).At(-130, -24);
        // A star's size plus a gap of 4, so neighbouring stars are 34 apart from centre to centre.
        row.m_qualityInterval = StarSize + 4;
        row.m_listQuality.Add(stars.Icon("star", StarSize).At(0, 0));

        StackLayout price = card.Price("coin", "", TextStyle.Heading with { Size = 32 })
            .Sized(110, 44)
            .At(72, 18);
        // Price returns the whole layout with its coin, so the label to write the amount into is
        // fetched from it.
        row.m_labelPrice = price.Caption();
        CanvasRect trend = card.Group("Trend", 110, 36).At(72, -26);
        // The up and down arrows take the same place at the left of the trend group, so showing
        // both would stack them. Each goes into its own list, which lets the script switch them
        // separately.
        row.m_listUp.Add(
            trend.Icon(Art.Sign("arrow_up"), 28).Tinted(Rise).Inside(Alignment.Left, 4, 0).Owner
        );
        row.m_listOff.Add(
            trend.Icon(Art.Sign("arrow_down"), 28).Tinted(Fall).Inside(Alignment.Left, 4, 0).Owner
        );
        Label spread = trend
            .Text("", TextStyle.Note with { Size = 24 }, Alignment.Left)
            .Sized(70, 34)
            .At(18, 0);
        row.m_listSpread.Add(spread);

        // Two presses side by side, with room between them for a finger.
        card.Button("Buy", Tone.Amber, row.OnClickBuy, width: 80, height: 80).At(168, 0);
        // With centres at 168 and 258 and a width of 80, the buttons span 128 to 208 and 218 to
        // 298. That leaves 10 between them and 8 to the card's edge at 306.
        card.Button("Sell", Tone.Green, row.OnClickSell, width: 80, height: 80).At(258, 0);
        return row;
    }

    /// <summary>The deal of one fish: its name and stock, three amounts, and selling all of it.</summary>
    public static SceneObject BuySell()
    {
        UIFishBuySell panel = Panel.Of<UIFishBuySell>();
        CanvasRect dialog = panel.Dialog("Fish Trade", height: 640, panel.OnClose, tone: Tone.Blue);
        dialog.Halo(220).At(0, 150);
        dialog.Icon("fish", 150).At(0, 150);
        panel.m_labelName = dialog.Text("", TextStyle.Heading).Named("Name").Sized(540, 50).At(0, 40);

        StackLayout amounts = dialog.Row(spacing: 18, height: 100).Named("Amounts").At(0, -80);
        // Each pass adds one entry to three lists, for sprite, label and button, so the same index
        // means the same amount in all of them. The handlers follow that order: 1, 5, then 10. The
        // last arm of the switch takes any other index, so a fourth pass would also get the
        // handler for 10.
        for (int i = 0; i < 3; i++)
        {
            Image face = amounts.Picture(Art.Frame("button", Tone.Amber), 170, 100).Named("Amount" + (i + 1));
            panel.m_listButtonSprite.Add(face.Icon("coin", 40).Inside(Alignment.Left, 14, 6));
            Label caption = face.Text("", TextStyle.On(Tone.Amber, 30)).Named(Buttons.CaptionName);
            panel.m_listButtonLabel.Add(caption.Filling(56, 4, 12, 18));
            panel.m_listButton.Add(
                face.Pressable(
                    i switch
                    {
                        0 => panel.OnClickBuySell1,
                        1 => panel.OnClickBuySell5,
                        _ => panel.OnClickBuySell10,
                    }
                )
            );
        }

        panel.m_buttonAll = dialog
            .Button("Sell all", Tone.Green, panel.OnClickSellAll, width: 320, height: 100)
            .Inside(Alignment.Bottom, 0, 40);
        // Read from the button just stored, so it has to follow that assignment.
        panel.m_labelAll = panel.m_buttonAll.Caption();
        (panel.m_stringSpriteBuy, panel.m_stringSpriteSell) = ("coin", "coins");
        return panel.Owner;
    }
}
