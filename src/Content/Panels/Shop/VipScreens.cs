/*
 * Builds three VIP dialogs: the membership panel, the gold offer and the daily reward. Each method
 * creates its panel component, lays out the dialog from top to bottom, and stores in the panel's
 * fields the labels, cells and buttons that its code fills or listens to. All three show a row of
 * RewardCells cells, added to the panel's list from left to right. The main buttons get no press
 * handler here.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The VIP panel of the second menus, the gold VIP offer and the daily VIP reward.</summary>
public static class VipScreens
{
    /// <summary>
    /// The number of cells built, hence the length of each panel's reward list; a reward beyond the
    /// third would have no cell to go in.
    /// </summary>
    private const int RewardCells = 3;
    /// <summary>
    /// Also the height of the reward rows. Three cells with 24 between them take 3 * 128 + 2 * 24 =
    /// 432, well inside the 672 wide dialogs.
    /// </summary>
    private const float CellSize = 128;
    private const float CellGap = 150;

    /// <summary>The panel with the bound model, the bonuses and one button that buys, upgrades or collects.</summary>
    public static SceneObject Membership()
    {
        UIVIP panel = Panel.Of<UIVIP>();
        CanvasRect dialog = panel.Dialog("VIP", height: 1140, panel.OnClose, width: 672, tone: Tone.Purple);
        panel.m_labelVIPName = dialog
            .Text("", TextStyle.Gold with { Size = 44 })
            .Named("Name")
            .Sized(560, 60)
            .At(0, 460);
        panel.m_model = RolePreviewLayout.RoleStage(dialog, -150, 250);
        panel.m_labelModelInfo = dialog
            .Text("", TextStyle.Heading, Alignment.Left)
            .Named("ModelInfo")
            .Sized(300, 160)
            .At(160, 290);
        panel.m_labelAddtion = dialog
            .Well(580, 150)
            .At(0, 20)
            .Text("", TextStyle.Body)
            .Named("Bonus")
            .Filling(20);

        dialog.Text("Daily reward", TextStyle.Heading).Sized(400, 50).At(0, -100);
        StackLayout rewards = dialog.Row(spacing: 24, height: CellSize).Named("Rewards").At(0, -200);
        // The layout row places the cells, so none is given a position; index i in the list is the
        // i-th cell of the row.
        for (int i = 0; i < RewardCells; i++)
            panel.m_listDailyRewards.Add(rewards.RewardCell(CellSize));

        CanvasRect time = dialog.Group("Countdown", 400, 50).At(0, -310);
        time.Icon("clock", 44).Inside(Alignment.Left, 60, 0);
        panel.m_labelTime = time.Text("", TextStyle.Bad).Named("Time").Sized(240, 50).At(30, 0);

        // Built by hand rather than with PayButton because this panel works with a
        // ButtonPayConfig, not a PayCostTip. One button serves to buy, upgrade and collect, so its
        // caption, currency icon and amount must all be reachable through the config.
        Image face = dialog
            .Picture(Art.Frame("button", Tone.Amber), 340, 124)
            .Named("ButtonOne")
            .Inside(Alignment.Bottom, 0, 44);
        // The button's height of 124 divided by 100, the same ratio PayButton uses, so the border
        // matches that of other pay buttons. Change it along with the height.
        face.BorderScale = 1.24f;
        var config = face.Owner.Add(
            new ButtonPayConfig
            {
                m_labelButton = face.Text("", TextStyle.On(Tone.Amber, 32))
                    .Named(Buttons.CaptionName)
                    .Sized(300, 44)
                    .At(0, 24),
            }
        );
        StackLayout price = face.Row(spacing: 6, height: 44).Named("Price").At(0, -18);
        config.m_spritePay = price.Icon("diamond", 40).Named("Currency");
        config.m_labelPay = price.Text("", TextStyle.On(Tone.Amber, 30)).Named("Amount");
        // Keeps a long amount on one line beside its currency icon.
        config.m_labelPay.Wraps = false;
        face.Pressable();
        // The panel holds the config and not the button; the captions for each state follow as
        // plain strings.
        panel.m_buttonOne = config;
        (panel.m_stringUnlock, panel.m_stringUpgrade, panel.m_stringGet, panel.m_stringGetNot) = (
            "Become VIP",
            "Upgrade",
            "Collect",
            "Collected"
        );
        return panel.Owner;
    }

    /// <summary>The gold VIP offer, with its daily rewards and bonus.</summary>
    public static SceneObject Offer()
    {
        VIPUI panel = Panel.Of<VIPUI>();
        // Made before the dialog so that it lies beneath it while filling the whole panel, and
        // switched off at once so that it takes no presses until it is activated.
        panel.FullScreenButton = panel.Group("FullScreen").Filling().Pressable().Named("FullScreen");
        panel.FullScreenButton.Owner.SetActive(false);
        CanvasRect dialog = panel.Dialog("Gold VIP", height: 1080, width: 672, tone: Tone.Purple);
        panel.CloseButton = dialog.CloseButton(null);

        panel.uimodel = RolePreviewLayout.RoleStage(dialog, 0, 300);
        dialog.Badge("VIP", 90).At(Alignment.Top, 170, -150);
        panel.VipAdditionText = dialog
            .Well(580, 130)
            .At(0, 60)
            .Text("", TextStyle.Body)
            .Named("Bonus")
            .Filling(20);
        dialog.Text("Every day", TextStyle.Heading).Sized(400, 50).At(0, -50);
        StackLayout rewards = dialog.Row(spacing: 24, height: CellSize).Named("Rewards").At(0, -145);
        for (int i = 0; i < RewardCells; i++)
            panel.RewardItems.Add(rewards.ItemCountCell(CellSize));

        CanvasRect time = dialog.Group("Countdown", 420, 50).At(0, -250);
        // The owner of the whole group is kept, so that the clock and the text can be hidden
        // together.
        panel.m_CountTime = time.Owner;
        time.Icon("clock", 44).Inside(Alignment.Left, 30, 0);
        // Unlike the other labels stored here, this one starts with words, which stand until a
        // countdown replaces them.
        panel.textCountTime = time.Text("Limited-time offer", TextStyle.Bad)
            .Named("Time")
            .Sized(320, 50)
            .At(30, 0);
        panel.textPriceDesc = dialog.Text("", TextStyle.Note).Named("PriceWords").Sized(560, 40).At(0, -300);

        CanvasRect area = dialog.Group("VipButtonArea", 560, 140).Inside(Alignment.Bottom, 0, 40);
        panel.VipButtonArea = area.Owner;
        panel.VipButton = area.PayButton("Become VIP", width: 360);
        // Only the object's name changes; the PayCostTip made by PayButton holds the label itself,
        // so the caption stays bound.
        panel.VipButton.Caption().Named("BtnText");
        return panel.Focusing(panel.VipButton);
    }

    /// <summary>Today's reward of a VIP, with a treat on top.</summary>
    public static SceneObject DailyReward()
    {
        VipRewardUI panel = Panel.Of<VipRewardUI>();
        CanvasRect dialog = panel.Dialog("VIP Daily Reward", height: 720, tone: Tone.Purple);
        // No handler is passed for the cross, and none for "Collect" below; the panel gets both
        // references to wire up itself.
        panel.CloseButton = dialog.CloseButton(null);
        dialog.Halo(260).At(0, 170);
        dialog.Icon("crown", 170).At(0, 170);
        dialog
            .Text("Your gifts for today, and a treat for your pets", TextStyle.Body)
            .Sized(540, 80)
            .At(0, 30);
        StackLayout rewards = dialog.Row(spacing: 24, height: CellSize).Named("Rewards").At(0, -100);
        // The same kind of cell as in the gold offer, while the membership panel uses RewardCell,
        // so the two lists hold different cell types.
        for (int i = 0; i < RewardCells; i++)
            panel.RewardItems.Add(rewards.ItemCountCell(CellSize));
        panel.GetRewardButton = dialog
            .Button("Collect", Tone.Green, width: 320)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(panel.GetRewardButton);
    }
}
