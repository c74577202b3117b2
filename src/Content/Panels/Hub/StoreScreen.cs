/*
 * Builds the store dialog and gives a StoreUI what it needs to page through the goods. Layout
 * makes the masked window, the arrows, one pack and one dot, and passes the cell pitch and the
 * grid's shape as numbers. Cell ties a pack's elements and its press to a ShopItemUI, and Shower
 * adds a coin scene that starts hidden.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>The store: a grid of packs in pages that slide sideways, with arrows and dots beneath.</summary>
public static class StoreScreen
{
    private const int Columns = 2;
    private const int Rows = 3;
    /// <summary>
    /// Distance between the centres of neighbouring cells. A card is 290 by 300, so the gaps are 20
    /// across and 15 down.
    /// </summary>
    private const int CellPitchX = 310;
    private const int CellPitchY = 315;
    private const float DotInterval = 44;

    public static SceneObject Layout()
    {
        StoreUI panel = Panel.Of<StoreUI>();
        CanvasRect dialog = panel.Dialog("Store", height: 1200, panel.OnClose, width: 672, tone: Tone.Amber);
        CanvasRect counters = dialog.Group("Currencies", 460, 80).Inside(Alignment.Top, 0, -72);
        counters.CurrencyLabel(ShowCurrencyCount.CurrencyType.Coin).Box().Inside(Alignment.Left);
        counters.CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond).Box().Inside(Alignment.Right);

        // Two columns and three rows make 620 by 945. The mask sits on this window and not on the
        // grid inside it, so the grid can slide while the cut edges stay still.
        CanvasRect view = dialog.Group("Window", Columns * CellPitchX, Rows * CellPitchY).At(0, -30);
        view.Owner.Add<Mask>();
        CanvasRect grid = view.Group("Goods", Columns * CellPitchX, Rows * CellPitchY);
        panel.DragPanel = panel.parentTransform = grid.Owner;
        // An empty marker at the centre of the top left cell: -(2 - 1) * 310 / 2 = -155 across and
        // (3 - 1) * 315 / 2 = 315 up.
        panel.upPos = grid.Group("TopLeft", 0, 0)
            .At(-(Columns - 1) * CellPitchX / 2f, (Rows - 1) * CellPitchY / 2f)
            .Owner;
        (panel.width, panel.height, panel.w, panel.h) = (CellPitchX, CellPitchY, Columns, Rows);
        panel.storeItemList.Add(Cell(grid).Owner);

        CanvasRect foot = dialog.Group("Pages", 600, 96).Inside(Alignment.Bottom, 0, 28);
        panel.preButton = foot.RoundButton("arrow_left", Tone.Blue, panel.PreBtnClick, size: 84)
            .Inside(Alignment.Left)
            .Owner;
        panel.nextButton = foot.RoundButton("arrow_right", Tone.Blue, panel.NextBtnClick, size: 84)
            .Inside(Alignment.Right)
            .Owner;
        CanvasRect dots = foot.Group("Dots", 300, 30);
        // The sprite names given below are those of drawings in the Frames folder, so renaming a
        // drawing must reach those strings too.
        panel.m_listNode.Add(dots.Picture(Art.Frame("pip_off"), 30, 30).Named("Dot"));
        (panel.m_nodeInterval, panel.m_nameChoose, panel.m_nameChooseNot) = (
            DotInterval,
            "pip_on",
            "pip_off"
        );

        // Comes after the grid, so that the shower is a later child of the dialog than the packs
        // it covers.
        Shower(panel, dialog);
        return panel.Owner;
    }

    /// <summary>One pack: its picture on a glow, its name, a discount ribbon and the money button.</summary>
    private static ShopItemUI Cell(CanvasRect grid)
    {
        Image card = grid.Card(290, 300).Named("good1");
        card.Halo(170).At(0, 52);
        CanvasRect picture = card.Group("Picture", 100, 100).At(0, 58);
        // Scaling the holder shows the logo at 150 while its own size stays 100.
        picture.Owner.LocalScale = new Vector3(1.5f, 1.5f, 1);
        Image logo = picture.Icon("diamond", 100).Named("Logo");
        Label name = card.Text("", TextStyle.Heading with { Size = 30 })
            .Named("Name")
            .Sized(260, 44)
            .Inside(Alignment.Bottom, 0, 100);
        Image price = card.Picture(Art.Frame("button", Tone.Amber), 240, 84)
            .Named("Buy")
            .Inside(Alignment.Bottom, 0, 12);
        price.BorderScale = 0.84f;
        // Money, as on every other money price.
        price.Icon("money", 44).Named("Money").Inside(Alignment.Left, 40, 4);
        // The left inset of 84 starts the text where the icon ends, 40 + 44. The name lets
        // Buttons.Caption find this label.
        Label amount = price
            .Text("", TextStyle.On(Tone.Amber, 32))
            .Named(Buttons.CaptionName)
            .Filling(84, 4, 24, 16);
        Image ribbon = card.Picture(Art.Frame("badge"), 120, 48)
            .Named("Discount")
            .Inside(Alignment.TopLeft, -10, 14);
        ribbon.Owner.LocalRotation = Quaternion.Euler(0, 0, 12);
        StackLayout off = ribbon.Row(spacing: 2, height: 40);
        // The number has a label apart from the fixed "% off", and the row makes each as wide as
        // its text.
        Label percent = off.Text("", TextStyle.On(Tone.Red, 26)).Named("Percent");
        percent.Wraps = false;
        off.Text("% off", TextStyle.On(Tone.Red, 22)).Wraps = false;
        var cell = card.Owner.Add(
            new ShopItemUI
            {
                spLogo = logo,
                labName = name,
                rlDiscount = ribbon.Owner,
                labDiscount = percent,
                labPrice = amount,
            }
        );
        // The cell must exist first, because the press is bound to its own OnBuy.
        price.Pressable(cell.OnBuy);
        return cell;
    }

    /// <summary>Coins pouring over the grid while a shower counts them in.</summary>
    private static void Shower(StoreUI panel, CanvasRect dialog)
    {
        CanvasRect shower = dialog.Group("CoinShower", 600, 500).At(0, 0);
        panel.doubleCoinObj = shower.Owner;
        shower.Halo(480);
        // Coins run from -240 to 240 in steps of 80, at heights that repeat 140, 70, 0. For i = 4
        // that gives 80 across, 70 up and a spin of 2.
        for (int i = 0; i < 7; i++)
            shower.Icon("coin", 90).At(-240 + 80 * i, 140 - 70 * (i % 3)).Spinning(1.2f + 0.2f * i);
        shower.Text("Coins pour in!", TextStyle.Banner with { Size = 56 }).Sized(560, 80).At(0, -120);
        panel.aniCurve = Curve.EaseInOut(0, 0, 1, 1);
        shower.Owner.SetActive(false);
    }
}
