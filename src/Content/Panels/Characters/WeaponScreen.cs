using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The weapon screen over the demo stage: name, grade and feed level at the top with the weapon's card or its feed
/// comparison under them, arrows beside the weapon, and beneath the stage the feed cost and buttons, and the purchase.
/// </summary>
public static class WeaponScreen
{
    /// <summary>
    /// A weapon is small and lies low on the stage, where a pet stands tall: its card hangs just above it, so that
    /// its attack reads as the weapon's own, and the arrows stand either side of the weapon itself.
    /// </summary>
    private const float CardTop = -420;

    private const float ArrowY = -60;

    public static SceneObject Layout()
    {
        WeaponUI panel = Panel.Of<WeaponUI>();
        panel.slide = panel.Owner.Add<TouchListener>();
        panel.Owner.Add<HitArea>();

        CanvasRect top = panel.Group("Top", 720, 260).Inside(Alignment.Top);
        top.Ribbon("Weapons", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        panel.CloseButton = top.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(520, 110).Inside(Alignment.Top, 0, -122);
        panel.weaponQualitySprite = plate.Icon("grade_A", 70).Inside(Alignment.Left, 20, 0);
        panel.WeaponNameText = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(300, 60)
            .Inside(Alignment.Left, 100, 0);
        panel.WeaponLevelText = plate
            .Text("", TextStyle.Gold)
            .Named("Level")
            .Sized(110, 50)
            .Inside(Alignment.Right, -20, 0);
        top.RoundButton("info", Tone.Purple, panel.OnClickSkillShow, 84)
            .Named("Skill")
            .Inside(Alignment.TopLeft, 24, -136);
        top.IconButton("book", "Handbook", panel.OnClickHandbook, size: 80)
            .Named("Handbook")
            .Inside(Alignment.TopRight, -16, -132);
        CanvasRect left = top.Group("LevelsLeft", 200, 50).Inside(Alignment.Bottom, 0, -6);
        left.Icon("upgrade", 44).Inside(Alignment.Left, 10, 0);
        panel.CanUpgradeCountText = left.Text("", TextStyle.Light with { Size = 28 }, Alignment.Left)
            .Named("Left")
            .Sized(140, 44)
            .Inside(Alignment.Right);

        (panel.ButtonLeft, panel.ButtonRight, panel.showIndexWithCount) = CatalogueParts.Paging(
            panel,
            panel.OnClickLeft,
            panel.OnClickRight,
            arrowY: ArrowY,
            // On the plinth's front, before the model.
            dotsY: -196
        );
        // Beneath the right arrow, beside the plinth: the card leaves no room above it.
        CatalogueParts.LotteryEntry(panel, panel.OnClickLottery, y: -184);

        (panel.ShowWeaponImage, panel.DownLoadButton) = PetScreen.ModelStandIns(panel);

        CanvasRect bottom = panel.Group("Bottom", 720, 600).Inside(Alignment.Bottom);
        Cards(panel);
        Feeding(panel, bottom);
        Purchase(panel, bottom);
        return panel.Focusing(panel.EquipWeaponButton);
    }

    /// <summary>The weapon's card, or its feed comparison, just above the weapon on its stage.</summary>
    private static void Cards(WeaponUI panel)
    {
        Image card = panel
            .Card(PetScreen.Width, PetScreen.CardHeight)
            .Named("SkillArea")
            .Inside(Alignment.Top, 0, CardTop);
        panel.SkillArea = card.Owner;
        panel.WeaponSkillImage = card.Icon("popgun", 110).Inside(Alignment.Left, 20, 0);
        panel.WeaponSkillName = card.Text("", TextStyle.Heading with { Size = 30 }, Alignment.Left)
            .Sized(500, 40)
            .Inside(Alignment.TopLeft, 150, -20);
        panel.WeaponSkillDescription = card.Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Sized(500, 100)
            .Inside(Alignment.TopLeft, 150, -66);

        Image compare = panel
            .Card(PetScreen.Width, PetScreen.CardHeight)
            .Named("PreAndFullInfoArea")
            .Inside(Alignment.Top, 0, CardTop);
        panel.PreAndFullInfoArea = compare.Owner;
        panel.WeaponSkillImage2 = compare.Icon("popgun", 100).Inside(Alignment.Left, 24, 0);
        (panel.preFeedLevel, panel.preDuration, panel.preWeaponAttack) = PetScreen.Column(
            compare,
            "Now",
            -70
        );
        compare.Icon(Art.Sign("arrow_right"), 56).At(60, -10).Tinted(new Color(0.55f, 0.4f, 0.25f, 1));
        (panel.nextFeedLevel, panel.nextDuration, panel.nextWeaponAttack) = PetScreen.Column(
            compare,
            "Top",
            190
        );
    }

    private static void Feeding(WeaponUI panel, CanvasRect bottom)
    {
        CanvasRect costs = bottom
            .Group("FeedCosts", PetScreen.Width, PetScreen.CellSize + 10)
            .Inside(Alignment.Top, 0, -200);
        panel.FeedItemComponents = PetScreen.CostCells(
            costs,
            nameof(UIPanelNames.WeaponUI),
            panel.OnFeedItemClicked
        );
        panel.NewUpgradeButton = costs
            .Button("Feed", Tone.Green, panel.OnClickFeed, width: 200, height: 96, icon: Art.Icon("upgrade"))
            .Inside(Alignment.Right);

        panel.FeedWeaponExpMaxArea = CatalogueParts.FullyFed(bottom, "FeedWeaponExpMaxArea", -205);
        (
            panel.OnekeyUpgradeGO,
            panel.FullUpgradeButton,
            panel.OneKeyPrice,
            panel.UpgradeButton,
            panel.EquipWeaponButton,
            panel.m_AlreadyEquipButton
        ) = CatalogueParts.FeedActionsRow(
            bottom,
            ChargeIDCustom.WeaponQuickUpgrade,
            panel.OnClickOneKeyLower,
            panel.OnClickUpgrade,
            ("Equip", panel.OnClickEquip),
            "Equipped"
        );
    }

    private static void Purchase(WeaponUI panel, CanvasRect bottom)
    {
        CanvasRect buy = bottom.Group("BuyWeaponArea", 720, 120).Inside(Alignment.Top, 0, -440);
        panel.BuyWeaponArea = buy.Owner;
        (panel.BuyButton, panel.BuyPrice) = buy.PricedButton("Unlock", width: 330, height: 100);
        panel.BuyButton.Clicked.Bind(panel.OnClickBuy);
        // Left of the middle, clear of Go! in the lower right corner.
        panel.BuyButton.Box().At(-140, 0);

        // The upper one-key button: bought straight from the top, where the layout offers it.
        (panel.FullUpgradeButton_2, panel.OneKeyPrice_2) = bottom.PricedButton(
            "MaxOutTop",
            width: 290,
            height: 96
        );
        panel.OneKeyPrice_2.chargeid = ChargeIDCustom.WeaponQuickUpgrade;
        panel.FullUpgradeButton_2.Clicked.Bind(panel.OnClickOneKeyUpper);
        panel.FullUpgradeButton_2.Box().Inside(Alignment.Top, 0, -440);
        panel.FullUpgradeButton_2.Owner.SetActive(false);

        panel
            .Button("Go!", Tone.Green, panel.OnClickStart, width: 200, height: 96, icon: Art.Sign("play"))
            .Named("Start")
            .Inside(Alignment.BottomRight, -24, 30);
        panel.EffectGO = Effects.Bursts.Hatch();
    }
}
