using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>The egg lottery's nest of eggs, the one-egg and ten-egg draws, and the result of any draw.</summary>
public static class EggLottery
{
    private const float OneCellSize = 260;
    private const float TenCellSize = 112;
    private const float TenCellGap = 124;
    private const float TenRowGap = 140;

    /// <summary>
    /// A result's prizes stand in the middle of the room between the ribbon and the again button, with their words
    /// below them, so that neither a single prize nor a row of ten leaves the dialog's lower half bare.
    /// </summary>
    private const float PrizesY = 70;
    private const float WordsY = -175;

    /// <summary>Both screens share it, so that a result covers the lottery and only one cross shows.</summary>
    private const float DialogHeight = 900;

    public static SceneObject Lottery()
    {
        Activity_LotteryUI panel = Panel.Of<Activity_LotteryUI>();
        CanvasRect dialog = panel.Dialog("Egg Lottery", height: DialogHeight, width: 672, tone: Tone.Green);
        panel.CloseButton = dialog.CloseButton(null);

        CanvasRect nest = dialog.Group("Nest", 600, 480).At(0, 124);
        nest.Halo(460).At(0, 20).CatchesPointer = false;
        nest.Stage(480).At(0, -150).CatchesPointer = false;
        Egg(nest, -170, -60, 170, -12);
        Egg(nest, 170, -60, 170, 12);
        Egg(nest, 0, 10, 240, 0).Breathing();
        for (int i = 0; i < 5; i++)
            nest.Icon("sparkle", 48)
                .Named("Sparkle" + NumberText.Of(i))
                .At(-230 + i * 115, 190 - (i % 2) * 60)
                .Breathing()
                .CatchesPointer = false;

        dialog
            .Text("Each bought ten-egg draw holds sure prizes!", TextStyle.Note)
            .Named("Hint")
            .Sized(600, 40)
            .At(0, -150);
        CanvasRect draws = dialog.Group("Draws", 624, 260).Inside(Alignment.Bottom, 0, 36);
        (panel.m_buttonOne, panel.normalFreeLeftTimeText) = draws.TimedPayButton(
            "One Egg",
            new Vector2(-150, 0)
        );
        (panel.m_buttonTen, panel.AdvancedFreeLeftTimeText) = draws.TimedPayButton(
            "Ten Eggs",
            new Vector2(150, 0)
        );
        panel.TenButtonAni = panel.m_buttonTen.Breathing().Owner;
        return panel.Focusing(panel.m_buttonOne);
    }

    private static Image Egg(CanvasRect nest, float x, float y, float size, float tilt)
    {
        Image egg = nest.Icon("egg", size).Named("Egg").Tilted(tilt).At(x, y);
        egg.CatchesPointer = false;
        return egg;
    }

    /// <summary>One prize or ten, each popping in after the one before, and the again button.</summary>
    public static SceneObject Result()
    {
        LotteryRewardUI panel = Panel.Of<LotteryRewardUI>();
        CanvasRect dialog = panel.Dialog("You Won!", height: DialogHeight, width: 672, tone: Tone.Amber);
        panel.CloseButton = dialog.CloseButton(null);
        dialog
            .Picture(Art.Frame("rays"), 600, 600)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.6f))
            .Spinning(seconds: 18)
            .At(0, PrizesY)
            .CatchesPointer = false;

        CanvasRect one = dialog.Group("RewardArea_One", 600, 420).At(0, PrizesY);
        one.Halo(420).CatchesPointer = false;
        panel.RewardItem_One = one.PrizeCell(OneCellSize);
        panel.RewardArea_One = one.Owner;

        CanvasRect ten = dialog.Group("RewardArea_Ten", 600, TenRowGap + TenCellSize).At(0, PrizesY);
        panel.RewardItem_Ten = new LotteryRewardItem[LotteryConfig.TenPrizes];
        for (int i = 0; i < LotteryConfig.TenPrizes; i++)
        {
            float x = (i % 5 - 2) * TenCellGap;
            float y = (i < 5 ? 1 : -1) * TenRowGap / 2;
            LotteryRewardItem cell = ten.PrizeCell(TenCellSize);
            cell.Require<CanvasRect>().At(x, y);
            cell.delay = i * 0.12f;
            panel.RewardItem_Ten[i] = cell;
        }
        panel.RewardArea_Ten = ten.Owner;

        panel.ShowText = dialog
            .Text("", TextStyle.Body with { Size = 26 })
            .Named("ShowText")
            .Sized(600, 90)
            .At(0, WordsY);
        panel.BuyTipArea = dialog.Group("BuyTipArea", 600, 160).Inside(Alignment.Bottom, 0, 40).Owner;
        panel.PayButton = panel
            .BuyTipArea.Require<CanvasRect>()
            .PayButton("Again", width: 320, height: 130)
            .Named("Again");
        PayCostTip tip = panel.PayButton.Require<PayCostTip>();
        panel.BuyText = tip.buyBtnText!;
        tip.buyBtnText = null;
        panel.PayButton.Breathing();
        return panel.Focusing(panel.PayButton);
    }
}
