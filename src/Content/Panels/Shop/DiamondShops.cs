/*
 * Builds three screens: a fixed shop of two packs, a paged shop of six slots and a short dialog
 * for running out of diamonds. Pack and Row make the repeated cards and return what the callers
 * must keep, namely buttons, price labels or the row component. Prices start empty and are reached
 * later through the panel's fields. In the paged shop the slots must exist before the badge and
 * the focus, since both use the first one.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The shops that sell diamonds and coins, and the in-run question when diamonds run short.</summary>
public static class DiamondShops
{
    /// <summary>The paged shop, which a runner's word after a level may name as the screen to go to.</summary>
    public const string PagedName = "DiamondShopUI";

    public const string PagedPath = UIPanelNames.PhoneFolder + PagedName;

    /// <summary>
    /// Two columns and three rows make six slots, and the grid's size, the video's place and the
    /// loop all follow from these numbers.
    /// </summary>
    private const int Columns = 2;
    private const int Rows = 3;
    private const float CardWidth = 320;
    private const float CardHeight = 280;
    private const float Gap = 24;

    /// <summary>One pack of coins and one of diamonds, each with a video beside it.</summary>
    public static SceneObject Fixed()
    {
        // The packs are 380 high and centred at 160 and -240, which leaves 20 between them. Only
        // the coin pack's buy button is kept, as it takes the focus; the other is discarded.
        DiamondShopUI_NoCharge panel = Panel.Of<DiamondShopUI_NoCharge>();
        CanvasRect dialog = panel.Dialog("Shop", height: 900, panel.OnClose, width: 672);
        (Button coinBuy, panel.coinPriceText) = Pack(
            dialog,
            "Coins",
            "coins",
            "100,000 Coins",
            "Free 5,000",
            160,
            panel.OnBuyCoins,
            panel.OnClickCoinVideo
        );
        (_, panel.diamondPriceText) = Pack(
            dialog,
            "Diamonds",
            "diamonds",
            "600 Diamonds",
            "Free 20",
            -240,
            panel.OnBuyDiamonds,
            panel.OnClickDiamondVideo
        );
        return panel.Focusing(coinBuy);
    }

    /// <summary>
    /// Six rows a page, with arrows, the first top-up's marker and the free video; opened by the path given, which
    /// closes it.
    /// </summary>
    public static Func<SceneObject> Paged(string path) => () => PagedAt(path);

    /// <summary>
    /// Runs each time the function returned by Paged is called, so every call builds a new panel
    /// with the same captured path.
    /// </summary>
    private static SceneObject PagedAt(string path)
    {
        DiamondShopUI panel = Panel.Of<DiamondShopUI>();
        panel.panelPath = path;
        Page page = panel.Page("Shop");
        panel.ExitButton = page.Close;
        CanvasRect body = page.Body;
        // The size counts gaps only between cards: 2 x 320 + 24 = 664 wide and 3 x 280 + 2 x 24 =
        // 888 high.
        GridLayout grid = body.Grid(Columns, CardWidth, CardHeight, spacing: Gap)
            .Sized(CardWidth * Columns + Gap, CardHeight * Rows + Gap * (Rows - 1))
            .Inside(Alignment.Top);
        // The slot's place in the list equals the number in its name, from Slot0 to Slot5.
        for (int i = 0; i < Columns * Rows; i++)
            panel.shopItems.Add(Row(grid, i));

        // The top of the third row: -(280 + 24) x 2 = -608. The video card is as wide as the grid
        // and as high as one row, so while it shows it covers that whole row.
        float bottomRow = -(CardHeight + Gap) * (Rows - 1);
        CanvasRect video = body.Group("FreeVideo", CardWidth * Columns + Gap, CardHeight)
            .Inside(Alignment.Top, 0, bottomRow);
        video.Card(CardWidth * Columns + Gap, CardHeight);
        video.Icon("video", 120).At(-180, 30);
        video.Text("Watch a video for 10 Diamonds", TextStyle.Body).Sized(380, 90).At(90, 60);
        video.Button("Watch", Tone.Green, panel.OnClickVideo, icon: Art.Icon("video")).At(90, -60);
        panel.objIosVedioBtn = video.Owner;

        // The image is found on the slot's own object because Row adds the item component to the
        // card itself. Moving the component to another object would leave nothing to find here.
        panel.objOneFen = panel
            .shopItems[0]
            .Owner.Get<Image>()!
            .Badge("First top-up!", 200)
            .Named("OneFen")
            .Owner;
        panel.ButtonLeft = body.RoundButton("arrow_left", Tone.Blue).Inside(Alignment.BottomLeft, 40, 0);
        panel.ButtonRight = body.RoundButton("arrow_right", Tone.Blue).Inside(Alignment.BottomRight, -40, 0);
        return panel.Focusing(panel.shopItems[0].BuyButton);
    }

    public static SceneObject Shortage()
    {
        BuyDiamondUI panel = Panel.Of<BuyDiamondUI>();
        // Closing and cancelling both go to OnClose, and only Buy leads to OnConfirm.
        CanvasRect dialog = panel.Dialog("Not enough Diamonds", height: 620, panel.OnClose, popsIn: false);
        dialog.Halo(220).At(0, 130);
        dialog.Icon("diamonds", 150).At(0, 130);
        panel.textInfo = dialog.Well(540, 130).At(0, -50).Text("", TextStyle.Body).Filling(24);
        CanvasRect answers = dialog.Group("Answers", 540, 100).Inside(Alignment.Bottom, 0, 44);
        answers.Button("Cancel", Tone.Blue, panel.OnClose).At(-140, 0);
        answers.Button("Buy", Tone.Amber, panel.OnConfirm).At(140, 0);
        return panel.Owner;
    }

    /// <summary>
    /// Makes one card at height y and returns the buy button with its caption, which is empty here
    /// and serves as the price label. The video button's words are fixed, so it isn't returned.
    /// </summary>
    private static (Button Buy, Label Price) Pack(
        CanvasRect dialog,
        string name,
        string icon,
        string words,
        string videoWords,
        float y,
        Action onBuy,
        Action onVideo
    )
    {
        Image card = dialog.Card(600, 380).Named(name).At(0, y);
        card.Halo(230).At(-160, 40);
        card.Icon(icon, 180).At(-160, 40);
        card.Text(words, TextStyle.Heading).Sized(300, 60).At(120, 110);
        Button buy = card.PriceButton("money", "", onBuy, width: 280).At(120, 10);
        card.Button(videoWords, Tone.Green, onVideo, width: 280, height: 90, icon: Art.Icon("video"))
            .At(120, -110);
        return (buy, buy.Caption());
    }

    /// <summary>
    /// The component is added first with its icon and text, then given its button and price. The
    /// button gets no handler here, so it must be wired through BuyButton.
    /// </summary>
    private static DiamondShopItem Row(Component grid, int index)
    {
        Image card = grid.Card(CardWidth, CardHeight).Named("Slot" + index);
        DiamondShopItem row = card.Owner.Add(
            new DiamondShopItem
            {
                ItemImage = card.Icon("diamond", 120).At(0, 66),
                ItemDescription = card.Text("", TextStyle.Body).Sized(290, 56).At(0, -22),
            }
        );
        row.BuyButton = card.PriceButton("money", "", width: 240, height: 84).At(0, -88);
        row.BuyCostText = row.BuyButton.Caption();
        return row;
    }
}
