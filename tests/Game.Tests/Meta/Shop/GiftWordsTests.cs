/*
 * Checks two texts the player reads about items: the words returned when an award is granted, and
 * the tip that names missing items.
 */
using LaneRunner.Game.Meta.Shop;
using WordConfig = LaneRunner.Game.Meta.Shop.WordConfig;

namespace LaneRunner.Game.Tests.Meta.Shop;

public sealed class GiftWordsTests
{
    [Fact]
    public void An_award_text_grants_diamonds_and_coins_and_words_each_by_what_it_granted() =>
        MetaRig.Run(_ =>
        {
            // Each part is id_count. Ids 1 and 2 grant 50 diamonds and 5 coins, the space before
            // "2_5" does no harm, and "3_9" grants nothing and adds no words.
            string words = WordConfig.GiveAward("1_50,3_9, 2_5");

            Assert.Equal(
                (50, 5, 0),
                (MetaRig.Count(ItemID.Diamond), MetaRig.Count(ItemID.Coin), MetaRig.Count(3))
            );
            Assert.Equal(
                "Congratulation for acquiring : Diamond * 50\nCongratulation for acquiring Coin *5",
                words
            );
        });

    /// <summary>
    /// The last case shows that the all-levels text wins even when the lack is to be shown, and
    /// that it names no items.
    /// </summary>
    [Theory]
    [InlineData(
        true,
        false,
        "Lack of item<color=#39A4FDFF> Apple </color><color=#39A4FDFF> Pear </color>collect it immediately。"
    )]
    [InlineData(
        false,
        false,
        "collect it immediately<color=#39A4FDFF> Apple </color><color=#39A4FDFF> Pear </color>。"
    )]
    [InlineData(true, true, "This item can be collected in all levels")]
    public void The_lack_tip_names_each_missing_item_in_colour(
        bool isShowLack,
        bool isAllLevels,
        string tip
    ) =>
        MetaRig.Run(_ =>
        {
            ItemManager.instance.GetItem(2101).name = "Apple";
            ItemManager.instance.GetItem(2102).name = "Pear";

            Assert.Equal(tip, ItemLackTipDialog.TipFor([2101, 2102], isShowLack, isAllLevels));
        });
}
