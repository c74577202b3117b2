using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Characters;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// The level's result: the trophy or the broken heart, the stars, the score and the drops, an offer beside its
/// skill preview, and the ways out. The failure screen shows a push cell in place of the offer.
/// </summary>
public static class LevelResult
{
    private const float Width = 648;
    private const float ButtonsY = -470;
    private const float CellSize = 120;
    private const float CellGap = 16;

    private const string ClearedTitle = "Level Cleared";

    /// <summary>The offer's preview: as wide as leaves its window, whose height is four fifths of its width, within the well.</summary>
    private const float OfferSpotWidth = 380;

    /// <summary>The name, the line and the price, beside the preview.</summary>
    private const float OfferColumnWidth = 200;

    private const float OfferColumnX = 185;

    /// <summary>A won level's world stays bright behind its result, where the runner cheers.</summary>
    private const float WonDimming = 0.35f;

    /// <summary>Each template has exactly one letter x, where the offered thing's name goes.</summary>
    private const string RoleTemplate = "Run with x on the road";
    private const string PetTemplate = "Take x along for a lucky run";
    private const string RiderTemplate = "Ride x for a swifter road";
    private const string WeaponTemplate = "Carry x to clear the way";

    public static SceneObject Success()
    {
        LevelSuccessUI panel = Panel.Of<LevelSuccessUI>();
        CanvasRect board = panel.Dialog(ClearedTitle, height: 1120, width: Width, dimming: WonDimming);
        panel.successSpriteName = "trophy";
        panel.failedSpriteName = "heart_empty";
        panel.endlessSpriteName = "flag";
        (panel.clearedTitle, panel.failedTitle, panel.endlessTitle) = (
            ClearedTitle,
            "Level Failed",
            "Endless Run"
        );
        panel.resultTitle = board.Owner.Find("Ribbon")!.Require<Image>().Caption();
        panel.wonGlow = board.Halo(300).Named("WonGlow").At(0, 400).Owner;
        panel.lostGlow = board.Gloom(300).Named("LostGlow").At(0, 400).Owner;
        panel.img_successOrFailed = board.Icon("trophy", 150).At(0, 400);

        CanvasRect stars = board.Group("Stars", 360, 96).At(0, 270);
        panel.starsGroup = stars.Owner;
        for (int place = -1; place <= 1; place++)
        {
            // A star not earned leaves its slot empty, so that two stars read as two of three.
            stars.Icon("star_empty", 92).Named("Slot").At(place * 110, place == 0 ? 14 : 0);
            Image lit = stars.Icon("star", 92).At(place * 110, place == 0 ? 14 : 0);
            lit.Icon("sparkle", 60).Named("FX").At(26, 26);
            panel.successLevelStars.Add(lit.Owner);
            panel.failedLevelStars.Add(
                stars.Icon("star_empty", 92).At(place * 110, place == 0 ? 14 : 0).Owner
            );
        }

        CanvasRect score = board.Group("Score", 560, 70).At(0, 170);
        score.Text("Score", TextStyle.Body, Alignment.Left).Sized(160, 50).Inside(Alignment.Left, 20, 0);
        panel.showNumber = score.PictureNumber(56);
        panel.showNumber.Owner.Require<CanvasRect>().At(60, 0);

        panel.obj_dropItems = DropRow(board, 50, panel.DropItemsObject).Owner;
        panel.t_failedDes = board.Text("", TextStyle.Body).Named("Description").Sized(560, 60).At(0, 50);
        (panel.pushRoleString, panel.pushPetString, panel.pushRiderString, panel.pushWeaponString) = (
            RoleTemplate,
            PetTemplate,
            RiderTemplate,
            WeaponTemplate
        );

        Image offer = board.Well(580, 330).Named("Offer").At(0, -190);
        panel.offerGroup = offer.Owner;
        // The preview takes as much of the well as its height allows, and the name and the price the rest.
        offer.Stage(OfferSpotWidth * SkillPreviewWindow.StageWidth / SkillPreviewWindow.Width).At(-100, -79);
        offer.PreviewSpot(OfferSpotWidth).At(-100, 10);
        panel.titleLabel = offer
            .Text("", TextStyle.Heading)
            .Named("OfferName")
            .Sized(OfferColumnWidth, 56)
            .At(OfferColumnX, 100);
        offer.Text("Try it next run", TextStyle.Note).Sized(OfferColumnWidth, 40).At(OfferColumnX, 40);
        Button buy = offer.PayButton(width: OfferColumnWidth, height: 100).At(OfferColumnX, -70);
        panel.BuyButton = buy;
        panel.objBuyButton = buy.Owner;
        panel.BuyCost = buy.Owner.Require<PayCostTip>();
        Button upgrade = offer
            .PayButton("Full level", width: OfferColumnWidth, height: 100)
            .Named("FullUpgrade")
            .At(OfferColumnX, -70);
        panel.OnFullUpgradeButton = upgrade;
        panel.objFullUpgradeButton = upgrade.Owner;
        panel.FullUpgradeCost = upgrade.Owner.Require<PayCostTip>();

        panel.CloseButton = board
            .Button("Menu", Tone.Blue, null, width: 240, icon: Art.Sign("home"))
            .At(-150, ButtonsY);
        panel.MiddleButtonPos = new Vector3(150, ButtonsY, 0);
        panel.RestartButton = board
            .Group("Restart", 260, 100)
            .At(150, ButtonsY)
            .Button("Retry", Tone.Green, null, width: 240, icon: Art.Sign("retry"))
            .Breathing();
        panel.NextLevelButton = board
            .Group("Next", 260, 100)
            .At(150, ButtonsY)
            .Button("Next", Tone.Green, null, width: 240, icon: Art.Sign("next"))
            .Breathing();
        panel.ActivetyButton = board
            .IconButton("gift", "Offers", null, 100)
            .At(Alignment.TopLeft, 80, -90)
            .Hidden();
        return panel.Focusing(panel.NextLevelButton);
    }

    public static SceneObject Failure()
    {
        LevelFailedUI panel = Panel.Of<LevelFailedUI>();
        CanvasRect board = panel.Dialog("Out of Time", height: 900, width: Width);
        board.Gloom(260).At(0, 290);
        board.Icon("clock", 140).At(0, 290);
        CanvasRect score = board.Group("Score", 560, 70).At(0, 160);
        score.Text("Score", TextStyle.Body, Alignment.Left).Sized(160, 50).Inside(Alignment.Left, 20, 0);
        panel.showNumber = score.PictureNumber(56);
        panel.showNumber.Owner.Require<CanvasRect>().At(60, 0);
        DropRow(board, 40, panel.DropItemsObject);
        CanvasRect push = board.Well(580, 220).Named("Offer").At(0, -150).Box();
        push.Text("Keep going: every run brings you closer", TextStyle.Note).Sized(500, 120).Wraps = true;
        // Over the words above, which show when there is nothing to offer.
        panel.pushComponent = push.PushRow("关卡结算界面", PayPosCustom.关卡结算界面);
        panel.CloseButton = board
            .Button("Menu", Tone.Blue, null, width: 240, icon: Art.Sign("home"))
            .At(-150, -360);
        panel.RestartButton = board
            .Button("Retry", Tone.Green, null, width: 240, icon: Art.Sign("retry"))
            .At(150, -360)
            .Breathing();
        // Woken only when an offer is shown: by the server's switch, a plain button of its own buys it.
        Button claim = push.Button("Get it", Tone.Green, null, width: 260, height: 96).At(110, -40).Hidden();
        panel.switchCloseButton = board.Owner.Add(
            new SwitchCloseButton
            {
                switchType = 1,
                ButtonConfirm = claim,
                ButtonCancel = panel.CloseButton,
                TargetButtonConfirm = panel.pushComponent.payButton,
            }
        );
        panel.switchCloseButton.IsEnabled = false;
        return panel.Focusing(panel.RestartButton);
    }

    /// <summary>The coins and up to three drops, centred in a row, so that the cells left empty leave no gap.</summary>
    private static CanvasRect DropRow(CanvasRect board, float y, List<ShowItemCount> cells)
    {
        CanvasRect drops = board.Group("Drops", 560, CellSize).At(0, y);
        drops.Owner.Add(new StackLayout { Orientation = Orientation.Horizontal, Spacing = CellGap });
        for (int i = 0; i < 4; i++)
            cells.Add(drops.ItemCountCell(CellSize).Box().Owner.Require<ShowItemCount>());
        return drops;
    }
}
