/*
 * Checks the three payment routines behind skins, mounts and skills by calling their static
 * dealPay methods with prices built here. Each test opens a session on a temporary folder through
 * Collection.Run, stocks the player with Give and UpgradeItemTo, sends one or more requests and
 * compares coins, counts and levels afterwards. Answers to money charges arrive only when
 * game.Till.Settle() runs, so the tests that may involve money settle before they assert.
 * Purchases paid in coins already held take effect within dealPay itself, as the stepwise mount
 * upgrade shows.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

// The routines that pay for an item without its row's purchase rules: skins, mounts on the upgrade-all screen
// and skills.
public sealed class ItemPurchaseTests
{
    private const int First = 101;
    private const int Second = 102;
    private const int Gallop = 931;

    /// <summary>
    /// A buyInFragmentId of -1 leaves fragments out of the price. The 6 is not the sum charged: the
    /// same price ends as a charge of 1 for a skin or skill and 5 for a mount.
    /// </summary>
    private static readonly PayConfigItem Money = new() { priceInMoney = 6, buyInFragmentId = -1 };

    [Theory]
    [InlineData("skin", 1f)]
    [InlineData("mount", 5f)]
    [InlineData("skill", 1f)]
    public void A_money_answer_applies_the_request_that_asked_for_it(string routine, float charged)
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // The store is busy with the first charge and refuses the second at once.
            Upgrade(routine, First, toLevel: 3);
            // This request asks for level 4 while the first still waits. If the answer were
            // applied to the latest request, the second item would reach 4; it stays at 1, the
            // level read for an item not owned.
            Upgrade(routine, Second, toLevel: 4);
            game.Till.Settle();

            Assert.Equal((3, 1), (Level(First), Level(Second)));
            // One charge only, at the charge table's price for a level or for the top level.
            Assert.Equal(charged, Purchases.Till.Payments.totalPay);
        });
    }

    /// <summary>
    /// The rows cover a target equal to the current level, one below it, and an unlock of a skill
    /// already owned.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "upgrade")]
    [InlineData(3, 2, "upgrade")]
    [InlineData(1, 1, "unlock")]
    public void A_skill_purchase_that_changes_nothing_is_not_paid_for(int level, int toLevel, string reason)
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // 1,000 coins cover the price of 500, so an unchanged balance cannot be put down to a
            // lack of coins.
            Give(Coin, 1_000);
            Give(First, 1);
            ItemManager.instance.UpgradeItemTo(First, level);
            var price = new PayConfigItem
            {
                priceInCoin = 500,
                buyInFragmentId = -1,
                priceInLess = 10_000,
            };

            SkillUpgradeManager.dealPay(
                price,
                First,
                toLevel,
                maxLevel: 5,
                reason == "unlock" ? DealSkillReason.Unlock : DealSkillReason.Upgrade
            );
            game.Till.Settle();

            Assert.Equal((1_000, 1, level), (Count(Coin), Count(First), Level(First)));
        });
    }

    [Fact]
    public void A_mount_upgrade_takes_as_many_paid_steps_as_its_level_asks()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            Give(Gallop, 1);
            ItemManager.instance.UpgradeItemTo(Gallop, 2);
            Give(Coin, 1_000);
            var price = new PayConfigItem
            {
                priceInCoin = 100,
                buyInFragmentId = -1,
                priceInLess = 10_000,
            };

            // Level 2 asks for two steps; the count starts again at the next level.
            RiderUpgradeManager.dealPay(price, Gallop, 3, DealRiderReason.Upgrade);
            Assert.Equal((2, 2), (Level(Gallop), game.Riders.getRiderUpgradeCount(Gallop)));
            RiderUpgradeManager.dealPay(price, Gallop, 3, DealRiderReason.Upgrade);
            Assert.Equal((3, 1), (Level(Gallop), game.Riders.getRiderUpgradeCount(Gallop)));
            // The target of 2 lies below the mount's level of 3, so the level stays, yet this call
            // takes its 100 coins too. The skill routine differs: it charges nothing for such a
            // target.
            RiderUpgradeManager.dealPay(price, Gallop, 2, DealRiderReason.Upgrade);

            Assert.Equal((3, 700), (Level(Gallop), Count(Coin)));
        });
    }

    [Theory]
    [InlineData("mount")]
    [InlineData("skill")]
    public void Coins_that_run_short_are_bought_and_then_spent_on_the_same_request(string routine)
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            // The player is 200 short of 500. The top-up adds 10,000 coins and the waiting request
            // then takes its 500, which leaves 9,800.
            Give(Coin, 300);
            var price = new PayConfigItem
            {
                priceInCoin = 500,
                buyInFragmentId = -1,
                priceInLess = 10_000,
            };

            if (routine == "mount")
                RiderUpgradeManager.dealPay(price, Gallop, 1, DealRiderReason.Unlock);
            else
                SkillUpgradeManager.dealPay(price, Gallop, 1, 5, DealSkillReason.Unlock);
            game.Till.Settle();

            Assert.Equal((1, 10_300 - 500), (Count(Gallop), Count(Coin)));
        });
    }

    [Fact]
    public void A_price_in_fragments_alone_that_the_player_lacks_buys_nothing()
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            var price = new PayConfigItem { buyInFragmentId = 1042, priceInFragment = 10 };
            // One fragment short of the 10 asked. All three routines draw on this stock, so a
            // final count of 9 shows that none of them spent any.
            Give(1042, 9);

            RiderUpgradeManager.dealPay(price, Gallop, 1, DealRiderReason.Unlock);
            SkinUpgradeManager.dealPay(price, 901, 1, DealSkinReason.Unlock);
            SkillUpgradeManager.dealPay(price, First, 1, 5, DealSkillReason.Unlock);
            game.Till.Settle();

            Assert.Equal((0, 9, 0), (Count(Gallop), Count(1042), Count(First)));
        });
    }

    /// <summary>
    /// Sends one money request through the chosen routine. Mounts go in as QuickUpgrade, the case
    /// expected to cost 5, and the skill routine alone takes a top level; any string other than
    /// "skin" or "mount" is treated as a skill.
    /// </summary>
    private static void Upgrade(string routine, int itemId, int toLevel)
    {
        switch (routine)
        {
            case "skin":
                SkinUpgradeManager.dealPay(Money, itemId, toLevel, DealSkinReason.Upgrade);
                break;
            case "mount":
                RiderUpgradeManager.dealPay(Money, itemId, toLevel, DealRiderReason.QuickUpgrade);
                break;
            default:
                SkillUpgradeManager.dealPay(Money, itemId, toLevel, 5, DealSkillReason.Upgrade);
                break;
        }
    }
}
