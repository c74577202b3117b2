/*
 * Builds the scene tree of the level-up dialog and wires its parts into the fields of
 * UpgradeInGame and its mUI, which the panel's own code then works through. Build makes the dialog
 * and hands it to helpers that each add one area and store references to what they made. Order
 * matters: Side must set a card's rlContent before the arrow is hung on it, and Price must set
 * rlPay.rlContent before the finger is. Changing texts start empty, and the parts that start out
 * of sight are still created and wired here.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The role's upgrade in mid-run: the level now and next side by side, each with its pips and bonus lines, the
/// levels to go, and the price of one level on the main button beside the one that buys them all.
/// </summary>
public static class RoleUpgradeLayout
{
    private const float SideWidth = 250;
    private const float SideHeight = 300;
    /// <summary>
    /// Sets how many pips each card gets, and so the length of each spBloods array.
    /// </summary>
    private const int Levels = 5;

    public static SceneObject Build()
    {
        UpgradeInGame panel = Panel.Of<UpgradeInGame>();
        UpgradeInGameUIInfo ui = panel.mUI;
        CanvasRect dialog = panel.Dialog("Level up", height: 900, panel.OnClose);
        ui.traClose = dialog.Owner.Child("Close");

        dialog.Halo(220).At(0, 265).Icon("upgrade", 120);
        // Item 0 is the current level and item 1 the next.
        panel.m_propertyItem =
        [
            Side(dialog, "Now", -150, ui.rlBefore),
            Side(dialog, "Next", 150, ui.rlAfter),
        ];
        // The arrow belongs to the next level, and goes with it at the top.
        ui.rlAfter.rlContent.Require<Image>()
            .Icon(Art.Sign("next"), 56)
            .At(-150, 0)
            .Tinted(Color.Hex(0xF2A23A));
        // Shares the Next card's centre, (150, 40), so it would cover that card if both were
        // showing.
        ui.rlMax = dialog.Ribbon("Top level!", 300, Tone.Green).Named("Max").At(150, 40).Hidden().Owner;

        CanvasRect left = dialog.Group("LevelsLeft", 420, 50).At(0, -150);
        // The group holds both the words and the count, so switching rlNum takes them together.
        ui.rlPay.rlNum = left.Owner;
        left.Text("Levels to go:", TextStyle.Body, Alignment.Right).Sized(260, 46).Inside(Alignment.Left);
        ui.rlPay.labNum = left.Text("", TextStyle.Heading, Alignment.Left)
            .Named("Count")
            .Sized(140, 50)
            .Inside(Alignment.Right);

        Price(dialog, panel, ui.rlPay);
        ui.rlFinger = ui.rlPay.rlContent.Require<CanvasRect>().Finger().At(-20, -78).Owner;
        Guide(dialog, ui.mGuid);
        return panel.Owner;
    }

    /// <summary>
    /// Fills two holders: the card and its pips go into the side passed in, while the two bonus
    /// labels go into the returned object.
    /// </summary>
    private static UpgradePropertyInfo Side(
        CanvasRect dialog,
        string title,
        float x,
        UpgradeInGamePropertyInfo side
    )
    {
        Image card = dialog.Card(SideWidth, SideHeight).Named(title).At(x, 40);
        side.rlContent = card.Owner;
        card.Text(title, TextStyle.Heading).Sized(200, 50).Inside(Alignment.Top, 0, -16);
        StackLayout pips = card.Pips(Levels, 0, size: 36).Inside(Alignment.Top, 0, -80);
        // The pips are taken in child order, so their index follows their place in the row.
        side.spBloods = [.. pips.Owner.Children.Select(pip => pip.Require<Image>())];
        return new UpgradePropertyInfo
        {
            m_labelProperty0 = Line(card, -130),
            m_labelProperty1 = Line(card, -215),
        };
    }

    private static Label Line(Image card, float y)
    {
        Label line = card.Text("", TextStyle.Note with { Size = 24 })
            .Sized(SideWidth - 24, 80)
            .Inside(Alignment.Top, 0, y);
        line.Wraps = true;
        return line;
    }

    private static void Price(CanvasRect dialog, UpgradeInGame panel, UpgradeInGamePayInfo pay)
    {
        // Upgrade covers x from -280 to 0 and Quick from 30 to 270, which nearly fills the 560
        // width.
        CanvasRect area = dialog.Group("Price", 560, 220).Inside(Alignment.Bottom, 0, 40);
        pay.rlContent = area.Owner;

        CanvasRect fragments = area.Group("Fragments", 300, 50).At(-110, 80);
        pay.rlPay2 = fragments.Owner;
        fragments.Text("or", TextStyle.Note).Sized(60, 40).Inside(Alignment.Left);
        pay.spPay2Logo = fragments.Icon("fragment", 48).At(-40, 0);
        pay.labPay2Price = fragments.Text("", TextStyle.Body, Alignment.Left).Sized(150, 44).At(60, 0);

        Button upgrade = area.Button("", Tone.Amber, panel.OnUpgrade, width: 280, height: 120)
            .Named("Upgrade")
            .At(-140, -30);
        pay.rlUpgrade = upgrade.Owner;
        CanvasRect main = upgrade.Group("Pay", 260, 100);
        pay.rlPay1 = main.Owner;
        pay.labPay1Note = main.Text("", TextStyle.On(Tone.Amber, 30)).Named("Note").Sized(240, 40).At(0, 22);
        StackLayout price = main.Row(spacing: 6, height: 44).At(0, -20);
        pay.spPay1Logo = price.Icon("coin", 44);
        pay.labPay1Price = price.Text("", TextStyle.On(Tone.Amber, 30)).Named("Amount");
        pay.labPay1Price.Wraps = false;
        pay.labMoney = main.Text("", TextStyle.On(Tone.Amber, 26)).Named("Money").Hidden();

        // The button's own caption and the Pay group lie on the same face, so the caption starts
        // inactive to keep the two from overlapping.
        pay.labNormal = upgrade.Caption();
        pay.rlNormal = pay.labNormal.Owner;
        pay.rlNormal.SetActive(false);

        pay.rlQuick = area.Button("All levels", Tone.Amber, panel.OnQuickUpgrade, width: 240, height: 120)
            .Named("Quick")
            .At(150, -30)
            .Owner;
    }

    private static void Guide(CanvasRect dialog, UpgradeInGameGuid guide)
    {
        // Has the width and bottom offset of the Price group, so the finger lands on the Upgrade
        // button and the bubble above it.
        CanvasRect group = dialog.Group("Guide", 560, 120).Inside(Alignment.Bottom, 0, 40).Hidden();
        guide.rlContent = group.Owner;
        group.Bubble(260, 64, tailX: -60).At(-140, 140).Text("Tap to level up!", TextStyle.Body).Filling(8);
        guide.spFinger = group.Finger().At(-120, -30);
    }
}
