/*
 * Checks the two panels that ask the player to buy VIP, VIPPurchaseUI and UI_VIPPurchasePanel,
 * including their depth, their texts and the outcome of a purchase. A test shows the panel, steps
 * the world once so that its static instance can be used, presses the purchase button and lets the
 * till settle. The results are then read from the item counts, VIPManager and the panels still
 * shown.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class VipQuestionTests
{
    private const int Vip = 803;

    [Fact]
    public void A_negative_depth_puts_the_question_500_above_the_top_panel() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // A panel at 2000 gives the negative depth something to stand on: 2000 + 500 makes the
            // expected 2500.
            UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 2000);

            VIPPurchaseUI.Show("Gold VIP", -1);
            rig.World.Step();

            Assert.Equal(2500, UIManager.instance.GetTopPanelZ());
            Assert.Equal("Gold VIP", VIPPurchaseUI.instance!.labVipName.Text);
            Assert.Contains("Gold VIP", VIPPurchaseUI.instance.message.PlainText, StringComparison.Ordinal);
        });

    /// <summary>
    /// The dialog's answer is fixed when the rig is built and takes effect when the till settles.
    /// Accepting leaves one item and closes the panel; declining leaves none and keeps it open. The
    /// level reads 1 in both cases, so it does not tell whether VIP is owned.
    /// </summary>
    [Theory]
    [InlineData(DialogChoice.Accept, 1, false, "Congratulation for upgrading to")]
    [InlineData(DialogChoice.Decline, 0, true, "VIP purchase fail")]
    public void Buying_the_vip_item_for_money_leaves_one_vip_at_level_one_or_tells_of_the_failure(
        DialogChoice answer,
        int vips,
        bool stillOpen,
        string tip
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig(answer);
            CatchTips();
            UI_VIPPurchasePanel.Show("Gold VIP", 0);
            rig.World.Step();

            UI_VIPPurchasePanel.instance!.OnClickPurchaseVIPButton();
            rig.Game.Till.Settle();

            Assert.Equal(vips, Count(Vip));
            Assert.Equal(1, Level(Vip));
            Assert.Equal(stillOpen, rig.IsShown(UI_VIPPurchasePanel.Name));
            Assert.Contains(Tips(), shown => shown.StartsWith(tip, StringComparison.Ordinal));
        });

    [Fact]
    public void The_vip_row_bought_at_its_price_makes_the_player_vip_and_closes_the_question() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The VIP table is loaded before the question is shown and the purchase made.
            VIPManager.LoadCfg();
            VIPPurchaseUI.Show("Gold VIP", 0);
            rig.World.Step();

            VIPPurchaseUI.instance!.OnClickPurchaseVIPButton();
            rig.Game.Till.Settle();

            Assert.True(VIPManager.HasVip());
            Assert.False(rig.IsShown(VIPPurchaseUI.Name));
        });

    /// <summary>
    /// Puts a bare label in place of the tip's template, so that Tips can read the message from any
    /// label under the tip panel. It must run before the action that raises the tip.
    /// </summary>
    private static void CatchTips() =>
        UIManager.instance.AlertTip = SceneObject.BuildTemplate(() =>
            new SceneObject("Tip").Add<Label>().Owner
        );

    private static IEnumerable<string> Tips() =>
        UIManager.instance.AlertTipPanel.GetAllInChildren<Label>().Select(label => label.Text);
}
