/*
 * Builds the glider screen in one pass and hands its changing pieces to FlyEquipmentUI, whose
 * methods also serve as the click handlers. Layout works from the top plate down to the equip row,
 * taking the arrows, page dots and lent note from CatalogueParts and the two level columns from
 * PetScreen. Several pieces are alternatives that share a place, such as the two cards or the
 * equip button and its plate. Layout leaves these active, so the panel's fields are the means of
 * choosing between them.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The aircraft screen over the demo stage, where a hero wears the aircraft shown: the name at the top, arrows
/// beside the hero, and beneath the aircraft's card or its flight times now and at the top, with the purchases.
/// </summary>
public static class AircraftScreen
{
    public static SceneObject Layout()
    {
        FlyEquipmentUI panel = Panel.Of<FlyEquipmentUI>();
        panel.m_Slide = panel.Owner.Add<TouchListener>();
        panel.Owner.Add<HitArea>();

        CanvasRect top = panel.Group("Top", 720, 260).Inside(Alignment.Top);
        top.Ribbon("Gliders", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        top.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        // The 480 of width hold the grade icon from 20 to 90 and the name from 120 to 460, so a
        // wider name box would soon run under the icon.
        Image plate = top.Plate(480, 110).Inside(Alignment.Top, 0, -122);
        panel.imgQuality = plate.Icon("grade_A", 70).Inside(Alignment.Left, 20, 0);
        panel.textName = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(340, 60)
            .Inside(Alignment.Right, -20, 0);

        (_, _, panel.m_ShowIndexWithCount) = CatalogueParts.Paging(
            panel,
            panel.OnClickPre,
            panel.OnClickNext,
            arrowY: 120,
            // On the plinth's front rim, clear of the hero's feet.
            dotsY: -200
        );

        // Low enough that the hero stands clear above the card, with the plinth under its feet in view.
        CanvasRect bottom = panel.Group("Bottom", 720, 560).Inside(Alignment.Bottom, 0, -150);
        Image info = bottom.Card(PetScreen.Width, 190).Named("Info").Inside(Alignment.Top, 0, 0);
        panel.objFlyEquipmentInfo = info.Owner;
        panel.imgIcon = info.Icon("wing", 110).Inside(Alignment.Left, 20, 0);
        panel.textDescribe = info.Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Sized(480, 150)
            .Inside(Alignment.Right, -24, 0);

        // Takes the same spot and size as the info card, so only one of the two can be read at a
        // time.
        Image levels = bottom.Card(PetScreen.Width, 190).Named("Levels").Inside(Alignment.Top, 0, 0);
        panel.objFlyEquipmentLevelInfo = levels.Owner;
        levels.Icon("wing", 90).Inside(Alignment.Left, 24, 0);
        (panel.textCurLevel, panel.textCurFlyTime, panel.textCurFlyAddTime) = PetScreen.Column(
            levels,
            "Now",
            -50,
            250
        );
        levels.Icon(Art.Sign("arrow_right"), 50).At(95, -10).Tinted(new Color(0.55f, 0.4f, 0.25f, 1));
        (panel.textMaxLevel, panel.textMaxFlyTime, panel.textMaxFlyAddTime) = PetScreen.Column(
            levels,
            "Top",
            210,
            230
        );

        CanvasRect actions = bottom.Group("Actions", 720, 120).Inside(Alignment.Top, 0, -220);
        CanvasRect buy = actions.Group("Buy", 340, 110);
        // The field holds the group, not the button inside it, so moving or hiding it takes the
        // button and its price along.
        panel.objBuyBtn = buy.Owner;
        (Button buyButton, panel.m_BuyPrice) = buy.PricedButton("Unlock", width: 330, height: 100);
        buyButton.Clicked.Bind(panel.OnClickBuy);
        // Two spots for the purchase. Shifted by -120, the 330-wide button ends at 45, clear of
        // the trial button that starts at 360 - 24 - 220 = 116. At zero it ends at 165 and would
        // cross the trial button, so the centred spot needs that one hidden.
        panel.m_IOSBuyBtnPos = new Vector3(-120, 0, 0);
        panel.m_AndBuyBtbPos = Vector3.Zero;
        // Under the purchase, clear of the skill's card above it.
        panel.LentNote = CatalogueParts.LentNote(actions, y: -80);
        panel.objTrialBtn = actions
            .Button(
                "Try free",
                Tone.Blue,
                panel.OnClickTrial,
                width: 220,
                height: 100,
                icon: Art.Sign("play")
            )
            .Inside(Alignment.Right, -24, 0)
            .Owner;
        // Upgrade spans -336 to -36 and the one-key group 36 to 336, so the pair fits side by side
        // but leaves no room for the centred purchase.
        CanvasRect upgrade = actions.Group("Upgrade", 300, 110).Inside(Alignment.Left, 24, 0);
        panel.objUpgradeBtn = upgrade.Owner;
        (Button upgradeButton, panel.m_UpgradePrice) = upgrade.PricedButton(
            "LevelUp",
            width: 290,
            height: 100,
            caption: "Level up"
        );
        upgradeButton.Clicked.Bind(panel.OnClickUpgrade);
        CanvasRect oneKey = actions.Group("OneKey", 300, 110).Inside(Alignment.Right, -24, 0);
        panel.objOneKeyUpgradeBtn = oneKey.Owner;
        (Button oneKeyButton, panel.m_OneKeyPrice) = oneKey.PricedButton("MaxOut", width: 290, height: 100);
        // Of the three priced buttons here, this is the one that Layout ties to a charge id.
        panel.m_OneKeyPrice.chargeid = ChargeIDCustom.FlyQuickUpgrade;
        oneKeyButton.Clicked.Bind(panel.OnClickOneKeyUpgrade);
        // Centred and 420 wide, it reaches from -210 to 210 across both upgrade groups, so it has
        // to stand in their place rather than beside them.
        Image top5 = actions.Plate(420, 96).Named("MaxLevel");
        panel.objMaxLevelBtn = top5.Owner;
        top5.Icon("crown", 64).Inside(Alignment.Left, 24, 0);
        top5.Text("Top level reached!", TextStyle.Gold).Sized(300, 50).Inside(Alignment.Right, -24, 0);

        CanvasRect wear = bottom.Group("Wear", 720, 120).Inside(Alignment.Top, 0, -350);
        Button equip = wear.Button("Equip", Tone.Green, panel.OnClickEquip, width: 300, height: 110);
        panel.objEquipmentBtn = equip.Owner;
        // Shares the middle of the row with the equip button and is as wide, so swapping the two
        // leaves nothing else to move.
        Image equipped = wear.Plate(300, 100).Named("Equipped");
        panel.objAlreadyEquipbtn = equipped.Owner;
        equipped.Text("Equipped", TextStyle.Gold).Sized(260, 50);
        return panel.Focusing(equip);
    }
}
