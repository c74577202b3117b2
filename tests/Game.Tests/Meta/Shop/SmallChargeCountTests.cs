/*
 * Checks which pushed-offer counts SmallChargeManager clears on a new start, by raising four of
 * them once and reading them back.
 */
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Game.Tests.Meta.Shop;

public sealed class SmallChargeCountTests
{
    [Fact]
    public void A_new_start_zeroes_the_show_counts_of_positions_and_offers_up_to_nine_but_not_those_of_ten() =>
        MetaRig.Run(_ =>
        {
            (int Position, int Offer)[] pushed = [(3, 2), (9, 9), (10, 3), (1, 10)];
            foreach ((int position, int offer) in pushed)
                SmallChargeManager.AddSmallPushCountByPos(position, offer);

            SmallChargeManager.RefreshSmallPushCount();

            // A ten on either side is enough to keep the count: (10, 3) and (1, 10) stay at 1.
            Assert.Equal(
                [0, 0, 1, 1],
                pushed.Select(entry => SmallChargeManager.GetSmallPushCountByPos(entry.Position, entry.Offer))
            );
        });
}
