/*
 * Builds the power-up dialog and hands its changeable parts to an UpgradeAllUI panel. Layout makes
 * the panel and the dialog, calls Cell for each of the four cards, lays the swimsuit strip beneath
 * them and returns the panel's scene object. Levels, prices and the swimsuit's texts start empty
 * here; the panel reaches them through its own fields and through the UpgradeAllPageItem stored
 * for each card, so a label left unassigned stays out of its reach.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Gear;

/// <summary>The strength screen: four cards, for a hero, a piece of gear, a mount and a skill, and a swimsuit beneath.</summary>
public static class UpgradeAllScreen
{
    private const float CardWidth = 292;
    private const float CardHeight = 360;

    public static SceneObject Layout()
    {
        UpgradeAllUI panel = Panel.Of<UpgradeAllUI>();
        CanvasRect dialog = panel.Dialog(
            "Power Up",
            height: 1120,
            panel.OnClose,
            width: 672,
            tone: Tone.Green
        );
        // The swimsuit shows only while one is offered; the dialog closes up beneath the cards without it.
        dialog.StacksContent(top: 96, bottom: 30, spacing: 16);
        dialog.Text("Grow stronger: one tap for each.", TextStyle.Note with { Size = 26 }).Sized(600, 40);
        GridLayout grid = dialog.Grid(columns: 2, CardWidth, CardHeight, spacing: 20);
        // Two cards and one gap each way give 604 by 740, so this must follow any change to the
        // columns or the spacing. With the swimsuit shown the stack just fits: 96 + 40 + 16 + 740
        // + 16 + 180 + 30 = 1118 of the dialog's 1120.
        grid.Box().At(0, 0).Sized(CardWidth * 2 + 20, CardHeight * 2 + 20);
        // The items carry no kind of their own, so only their place in this list tells hero, gear,
        // mount and skill apart; keep the order.
        panel.items.Add(Cell(grid, "Hero", panel.OnUpgradeRole));
        panel.items.Add(Cell(grid, "Gear", panel.OnUpgradePet));
        panel.items.Add(Cell(grid, "Mount", panel.OnUpgradeRider));
        panel.items.Add(Cell(grid, "Skill", panel.OnUpgradeSkill));

        Image swim = dialog.Well(612, 180).Named("Swimsuit");
        panel.m_objectSwimSuit = swim.Owner;
        panel.m_textureSwimSuit = swim.Icon("gift", 100).Named("SkinA").Inside(Alignment.Left, 20, 0);
        panel.m_textureSwimsuitB = swim.Icon("gift", 60).Named("SkinB").Inside(Alignment.Left, 100, -40);
        panel.m_labelSwimName = swim.Text("", TextStyle.Heading, Alignment.Left)
            .Named("Name")
            .Sized(240, 44)
            .At(-20, 40);
        panel.m_labelSwimDescription = swim.Text("", TextStyle.Note, Alignment.Left)
            .Named("Description")
            .Sized(240, 70)
            .At(-20, -26);
        Button buy = swim.Button("Buy", Tone.Amber, panel.onClickBuySwimsuit, width: 180, height: 90)
            .Inside(Alignment.Right, -20, 0);
        panel.m_labelSwimButton = buy.Caption();
        return panel.Owner;
    }

    private static UpgradeAllPageItem Cell(Component grid, string title, Action onClick)
    {
        Image card = grid.Card(CardWidth, CardHeight).Named(title);
        card.Text(title, TextStyle.Heading).Sized(260, 48).Inside(Alignment.Top, 0, -12);
        // Logo, level, description and price stand above the button, which takes the card's foot.
        card.Halo(140).At(0, 78);
        var cell = new UpgradeAllPageItem
        {
            rlContent = card.Owner,
            spLogo = card.Icon("star", 96).Named("Logo").At(0, 78),
            labLevel = card.Text("", TextStyle.Gold with { Size = 32 })
                .Named("Level")
                .Sized(200, 44)
                .At(0, 6),
            labDesc = card.Text("", TextStyle.Note).Named("Description").Sized(260, 34).At(0, -28),
            labPrice = card.Text("", TextStyle.Note).Named("Price").Sized(260, 34).At(0, -60),
        };
        // The button reaches 94 above the card's foot, and the price line's lower edge is at 180 -
        // 60 - 17 = 103, so a taller button would soon cover the price.
        Button button = card.Button("Upgrade", Tone.Amber, onClick, width: 240, height: 80)
            .Inside(Alignment.Bottom, 0, 14);
        cell.labBtn = button.Caption();
        return cell;
    }
}
