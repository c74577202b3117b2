/*
 * Tests the seven-day reward, in which a day counts collections and not calendar dates.
 * SevenDayRewardManager grants the goods and keeps m_LogInDay, the number of days collected;
 * CheckIsShow turns that and the clock into 1 for a reward due, 0 for already collected today and
 * -1 once all seven are taken. The panel test goes through SevenDayRewardUI, the others call the
 * manager directly.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Playthrough.Offers;

public sealed class SevenDayRewardTests
{
    private const int Coin = 2;
    private const int Diamond = 1;
    private const int VIP = 803;
    private const int Ripple = 101;

    private static SevenDayRewardManager Days => SevenDayRewardManager.instance;

    [Fact]
    public void A_day_is_a_collection_and_after_seven_the_entry_goes() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            List<int> shows = [SevenDayRewardManager.CheckIsShow()];
            // Each round adds two answers, one right after collecting and one after the clock
            // moves on, to the one taken before the loop: 15 in all. Skipping four days after the
            // third collection still leads to day 4, and from the seventh on both answers are -1.
            for (int day = 1; day <= SevenDayRewardManager.Days; day++)
            {
                Days.GetRewardByDay(day);
                shows.Add(SevenDayRewardManager.CheckIsShow());
                // Several calendar days may pass between two collections.
                desk.World.Clock.Advance(TimeSpan.FromDays(day == 3 ? 4 : 1));
                shows.Add(SevenDayRewardManager.CheckIsShow());
            }

            Assert.Equal([1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, -1, -1], shows);
            Assert.Equal((1000 + 2000, 1), (OfferDesk.Count(Coin), OfferDesk.Count(Ripple)));
        });

    [Fact]
    public void The_panel_collects_the_next_day_once_and_shows_it_as_got() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            SevenDayRewardUI.Show();
            SevenDayRewardUI panel = SevenDayRewardUI.instance!;
            Assert.True(panel.m_GetButton.IsActive);

            panel.OnClickGetBtn();

            Assert.Equal((1000, 1), (OfferDesk.Count(Coin), Days.m_LogInDay));
            Assert.False(panel.m_GetButton.IsActive);
            Assert.True(panel.m_GotButton.IsActive);
            Assert.True(panel.m_RewardItemList[0].imgGotMask.IsActive);
            Assert.Equal(0, SevenDayRewardManager.CheckIsShow());
        });

    /// <summary>
    /// Day 1 with VIP is worth 2000 coins and 10 diamonds. Before collecting, the top-up pays all
    /// of it; after the ordinary 1000 coins it adds the other 1000 and only 5 diamonds. Either way
    /// one day is used up.
    /// </summary>
    [Theory]
    [InlineData(false, 2000, 10, 1)]
    [InlineData(true, 1000 + 1000, 5, 1)]
    public void Buying_VIP_tops_the_day_up_in_full_before_collecting_and_by_half_after(
        bool collectedFirst,
        int coins,
        int diamonds,
        int days
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            Days.m_LogInDay = Days.GetLogInDay();
            if (collectedFirst)
                Days.GetRewardByDay(1);
            ItemManager.instance.AddItem(VIP, 1);

            // Both branches name day 1: after collecting, m_LogInDay is already 1, and before it
            // the next day is 0 + 1.
            Days.GetRewardSpecialByDay(collectedFirst ? Days.m_LogInDay : Days.m_LogInDay + 1);

            Assert.Equal(
                (coins, diamonds, days),
                (OfferDesk.Count(Coin), OfferDesk.Count(Diamond), Days.m_LogInDay)
            );
            Assert.Equal(0, SevenDayRewardManager.CheckIsShow());
        });

    [Fact]
    public void A_role_reward_leaves_the_role_at_exactly_one() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            // Starting above one shows that day 7 sets the role's count, since an added reward
            // would leave at least 3.
            ItemManager.instance.AddItem(Ripple, 2);

            Days.GetReward(7);

            Assert.Equal(1, OfferDesk.Count(Ripple));
        });
}
