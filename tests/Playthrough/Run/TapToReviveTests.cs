/*
 * Checks the tapping panel that comes up before the resurrection offer: enough taps revive, while
 * running out of time or pressing Escape leads on to the offer, and a gift can be bought on the
 * way. Desk prepares the gift text and the role, and ShowPreDieUI then answers whether the panel
 * came up. Whatever a test changes about the player or the text has to be set before that call.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Purchases;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class TapToReviveTests
{
    /// <summary>
    /// Item ids as Count reads them. One purchase must add one Gift and BundleDiamonds of Diamond.
    /// </summary>
    private const int Gift = 132;
    private const int Diamond = 1;
    private const int BundleDiamonds = 60;
    private const string Heart = "Heart";

    [Theory]
    [InlineData(50, 1)]
    [InlineData(49, 0)]
    public void Enough_taps_in_time_revive_and_too_few_open_the_resurrection_offer(
        int taps,
        int resurrections
    ) =>
        Isolated.Run(() =>
        {
            // The gift opens at tap 60, beyond both tap counts, so no purchase mixes into this
            // case.
            using var desk = Desk(giftAtTap: 60);
            Assert.True(New_ClickResurrectionUI.ShowPreDieUI());
            string start = Panel.timerlabel.Text;

            for (int tap = 0; tap < taps; tap++)
                desk.Tap(Heart);
            // After this wait a panel short of taps is still up and its label can be read at
            // 00:01; the next wait takes it past its end. With 50 taps the panel is gone by the
            // first reading, so the text stays empty.
            desk.World.Wait(2.9f);
            string last = IsShown(New_ClickResurrectionUI.Name) ? Panel.timerlabel.Text : "";
            desk.World.Wait(1.5f);

            Assert.Equal("00:05", start);
            Assert.Equal(resurrections == 0 ? "00:01" : "", last);
            Assert.Equal(resurrections, desk.Resurrections);
            Assert.False(IsShown(New_ClickResurrectionUI.Name));
            Assert.Equal(resurrections == 0, IsShown(UIPanelNames.ResurrectionUI));
        });

    [Fact]
    public void Escape_gives_the_tapping_up_for_the_resurrection_offer() =>
        Isolated.Run(() =>
        {
            using var desk = Desk(giftAtTap: 60);
            New_ClickResurrectionUI.ShowPreDieUI();

            desk.Press(Key.Escape);

            Assert.False(IsShown(New_ClickResurrectionUI.Name));
            Assert.True(IsShown(UIPanelNames.ResurrectionUI));
        });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_gift_bought_after_the_time_ran_out_is_granted_and_revives_only_a_death_still_open(
        bool givenUp,
        int resurrections
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Desk(giftAtTap: 3);
            // Holding the charges keeps the purchase pending while the time runs out, until the
            // test answers it with OnSuccess.
            List<string> waiting = Till.HoldCharges();
            New_ClickResurrectionUI.ShowPreDieUI();
            List<bool> labels = [];
            // The label shows after the third tap and is gone after the fourth.
            for (int tap = 0; tap < 4; tap++)
            {
                desk.Tap(Heart);
                labels.Add(Panel.m_DribbletGiftLab!.Owner.IsActive);
            }
            desk.World.Wait(6);
            // Closing the offer ends the death, so the late success still grants the gift but must
            // not revive.
            if (givenUp)
                UIManager.instance.HidePanel(UIPanelNames.ResurrectionUI, isDestroy: true);

            // Counted just before the charge succeeds, so that the difference is the bundle alone.
            int diamonds = Count(Diamond);
            NativeBridge.Post(waiting[0], "OnSuccess", "");
            desk.Till.Settle();

            Assert.Equal([false, false, true, false], labels);
            Assert.Equal((1, diamonds + BundleDiamonds), (Count(Gift), Count(Diamond)));
            Assert.Equal(resurrections, desk.Resurrections);
            Assert.False(IsShown(UIPanelNames.ResurrectionUI));
        });

    /// <summary>
    /// The first row is the base. A payment of 6, a missing third number, or a zero in the first or
    /// second place each refuses the offer by itself; role 100 is refused at level 1 and accepted
    /// at level 2.
    /// </summary>
    [Theory]
    [InlineData("100_8_8", 0f, 101, 2, true)]
    [InlineData("100_8_8", 6f, 101, 2, false)]
    [InlineData("100_8_8", 0f, 100, 1, false)]
    [InlineData("100_8_8", 0f, 100, 2, true)]
    [InlineData("100_8", 0f, 101, 2, false)]
    [InlineData("0_8_8", 0f, 101, 2, false)]
    [InlineData("100_0_8", 0f, 101, 2, false)]
    public void Only_players_who_never_paid_get_the_offer_and_not_on_the_first_role_at_level_one(
        string text,
        float paid,
        int role,
        int roleLevel,
        bool offered
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Desk(giftAtTap: 8);
            desk.Hub.m_DeadGiftBox = text;
            PaymentManager.instance.totalPay = paid;
            GameDataManager.setVal(G_DataType.Role_Id, role);
            ItemManager.instance.UpgradeItemTo(role, roleLevel);

            Assert.Equal(offered, New_ClickResurrectionUI.ShowPreDieUI());
        });

    [Fact]
    public void The_offer_comes_at_most_as_often_as_the_server_allows_in_a_program_run() =>
        Isolated.Run(() =>
        {
            using var desk = Desk(giftAtTap: 60);
            // The last number is the cap, 3 here in place of Desk's 8, so two of the five deaths
            // must go without the panel.
            desk.Hub.m_DeadGiftBox = "100_60_3";
            int shown = 0;
            for (int death = 0; death < 5; death++)
                if (New_ClickResurrectionUI.ShowPreDieUI())
                {
                    shown++;
                    // Closes the panel, so that the next death does not find it still open.
                    desk.Press(Key.Escape);
                }

            Assert.Equal(3, shown);
        });

    private static New_ClickResurrectionUI Panel => New_ClickResurrectionUI.instance;

    /// <summary>A player on a second role who never paid, with the gift opening at this tap.</summary>
    private static RunDesk Desk(int giftAtTap)
    {
        // The tap goes in as the middle number: giftAtTap 3 makes 100_3_8.
        var desk = new RunDesk();
        desk.Hub.m_DeadGiftBox = $"100_{giftAtTap}_8";
        GameDataManager.setVal(G_DataType.Role_Id, (int)ItemID.Role1 + 1);
        return desk;
    }
}
