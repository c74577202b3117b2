/*
 * Plays the life of wearable gear and vehicles against the game's managers: buying, raising,
 * wearing, trying out, restarting, and searching for something affordable. Each test works inside
 * Isolated.Run with a Till opened first, and a restart is a second such session on the same data
 * folder. Kinds gives the six sorts of gear one common shape, so that a single theory can drive
 * them all. Tests that need special prices download small tables first and load the managers
 * afterwards.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Purchases;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Progress;

public sealed class GearTests
{
    /// <summary>
    /// More than the dearest piece costs, which is the equipment at 18,750 in all, so no purchase
    /// in the theory fails for lack of coins.
    /// </summary>
    private const int Coins = 100_000;

    // Totals are the packaged prices: the unlock, then each step's price times the purchases that it takes.
    [Theory]
    [InlineData("hat", 401, 1200 + 600 + 1200 + 1800 + 2400, 401)]
    [InlineData("backpack", 501, 1200 + 600 + 1200 + 1800 + 2400, 1)]
    [InlineData("equipment", 851, 1500 + 750 * 1 + 1500 * 2 + 2250 * 2 + 3000 * 3, 2)]
    [InlineData("companion", 1401, 900 + 450 + 900 + 1350 + 1800, 280)]
    [InlineData("aircraft", 2501, 2500 + 1000 + 2000 + 3000 + 4000, 14)]
    [InlineData("boat", 1301, 2000 + 1000 + 2000 + 3000 + 4000, 3)]
    public void A_piece_is_unlocked_raised_to_the_top_worn_and_kept_over_a_restart(
        string kind,
        int itemId,
        int price,
        int runValue
    )
    {
        // Declared outside both sessions so that the folder outlives the first one and is removed
        // only after the second has read it.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // Looked up after the Till is open, because the row comes from managers that belong to
            // the running session.
            Kind gear = Kinds(kind, itemId);
            ItemManager.instance.AddItem(ItemID.Coin, Coins);

            GameHelper.dealPay(gear.Row, DealReason.Unlock, PayPosCustom.None, null);
            // One turn is one purchase, not one level. Equipment 851 needs 1, 2, 2 and 3 purchases
            // for its four steps, so it takes eight turns, while a hat takes four. The loop ends
            // only when the level reaches the maximum, so a payment that moves nothing forward
            // would keep it running.
            while (gear.Row.Iitem.Level < gear.Row.getMaxLevel())
            {
                // Read afresh each turn, since a step that takes several purchases leaves the
                // level, and with it the price, unchanged until the last of them.
                int level = gear.Row.Iitem.Level;
                GameHelper.dealPay(
                    gear.StepPrice(level),
                    gear.Row,
                    level + 1,
                    DealReason.Upgrade,
                    PayPosCustom.None,
                    null
                );
                // Settles the payment before the loop condition reads the level again.
                till.Settle();
            }
            gear.Wear();

            // The count stays 1 because upgrades raise the level and not the number owned. For the
            // hat the coins left are 100,000 - 7,200 = 92,800.
            Assert.Equal((1, 5, Coins - price), (Count(itemId), gear.Row.Iitem.Level, Count(2)));
        });
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            Kind gear = Kinds(kind, itemId);

            Assert.Equal((1, 5, Coins - price), (Count(itemId), gear.Row.Iitem.Level, Count(2)));
            // Wear is not called in this session, so the value can come only from the choice saved
            // by the first one.
            Assert.Equal(runValue, gear.RunValue());
        });
    }

    [Fact]
    public void An_aircraft_bought_on_trial_stays_equipped_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
            aircraft.Initialize();
            // Gives the trial an earlier aircraft to fall back on, so a backup that still reads
            // 2500 after the purchase would show up.
            aircraft.CurFlyEquipment = 2500;
            OnTrialManager trials = new SceneObject("Trials").Add<OnTrialManager>();
            trials.Initialize();
            ItemManager.instance.AddItem(ItemID.Coin, Coins);

            trials.SetOnTrial(OnTrialType.飞行器, 2502);
            GameHelper.dealPay(
                aircraft.GetFlyEquipmentData(2502)!,
                DealReason.Unlock,
                PayPosCustom.None,
                null
            );
            till.Settle();

            // Buying the aircraft must end the trial and move the backup to 2502 as well. With the
            // trial flag or the old backup left in place, the next start could bring back 2500.
            Assert.Equal(
                (2502, 2502, false),
                (aircraft.CurFlyEquipment, aircraft.FlyEquipmentBackup, aircraft.is_OnTrial)
            );
        });
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            FlyEquipmentManager.instance.Initialize();

            Assert.Equal(2502, FlyEquipmentManager.instance.CurFlyEquipment);
        });
    }

    [Fact]
    public void A_trial_aircraft_left_equipped_gives_way_to_the_backup_at_the_next_start()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            FlyEquipmentManager.instance.Initialize();
            ItemManager.instance.AddItem(2500, 1);
            // The order of these three assignments sets up the case: 2500 is equipped while no
            // trial is on and so becomes the backup, then the flag goes up, and 2503 is equipped
            // as the trial piece without replacing that backup.
            FlyEquipmentManager.instance.CurFlyEquipment = 2500;
            FlyEquipmentManager.instance.is_OnTrial = true;
            FlyEquipmentManager.instance.CurFlyEquipment = 2503;
        });
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // Initialize is the step that notices the trial left over from the last session and
            // puts the backup on again.
            FlyEquipmentManager.instance.Initialize();

            Assert.Equal(2500, FlyEquipmentManager.instance.CurFlyEquipment);
        });
    }

    [Fact]
    public void A_set_with_two_members_owned_starts_no_purchase_and_one_member_short_is_sold_as_a_pair() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            CollocationConfig set = CollocationManager.instance.getCollocationByItemID(600)!;
            ItemManager.instance.AddItem(ItemID.Coin, Coins);
            // Hat 400 and backpack 500 are two members of set 600, which leaves only 850 to buy.
            // The two copies of 500 still count as one member.
            ItemManager.instance.AddItem(400, 1);
            ItemManager.instance.AddItem(500, 2);

            GameHelper.dealPay(set, DealReason.Unlock, PayPosCustom.None, null);
            till.Settle();
            Assert.Equal((Coins, 0), (Count(2), Count(600)));

            // Uses up both copies of 500, so that only the hat is owned and two members are
            // missing.
            ItemManager.instance.UseItem(500, 2);
            GameHelper.dealPay(set, DealReason.Unlock, PayPosCustom.None, null);
            till.Settle();
            // The set costs 1,600 coins and delivers both missing members, 500 and 850, together
            // with the set's own item 600.
            Assert.Equal(
                (Coins - 1600, 1, 1, 1, 2),
                (Count(2), Count(500), Count(850), Count(600), ItemManager.instance.GetItem(600).Level)
            );
            Assert.True(set.isGet());
        });

    [Fact]
    public void Ids_that_name_no_row_count_as_nothing_worn() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            HatManager.instance.setCurHatItemID(499);
            BackpackManager.instance.setCurBackpackItemID(599);
            EquipmentManage.instance.loadEquipmentAttrs();
            EquipmentManage.instance.setCurEquipmentItemID(899);
            // Mixes a real companion, an id without a row and an empty slot, which is written as
            // -1.
            CompanionManager.instance.setCurrentItemIDs([1401, 1499, -1]);
            ItemManager.instance.AddItem(1401, 1);

            Assert.Equal(
                [TypeItemState.Unlock, TypeItemState.Unlock, TypeItemState.Unlock],
                [
                    HatManager.instance.getItemState(),
                    BackpackManager.instance.getItemState(),
                    EquipmentManage.instance.getItemState(),
                ]
            );
            // The unknown 1499 reads back as -1, while 1401 keeps its place in the first slot.
            Assert.Equal([1401, -1, -1], CompanionManager.getCurrentItemIDs());
            // Only 1401 adds to the sum. It is newly added here and gives 140, against the 280
            // that the theory above expects at level 5.
            Assert.Equal(100 + 40, CompanionManager.instance.getCurrentFighting());
        });

    [Fact]
    public void A_fishing_stake_counts_in_one_run_only() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            GameDataManager.Initialize();
            ShipManager.instance.setStartCoins(50);

            // The second call must add nothing: the run's collected coins stay at 50 and do not
            // become 100.
            ShipManager.instance.UseStartCoins();
            ShipManager.instance.UseStartCoins();

            Assert.Equal(50, GameDataManager.getVali(G_DataType.Coin_Collection));
        });

    // Prices: 1 money, 2 free, 3 a hundred coins, 4 money or two coupons, 5 money or a hundred coins.
    private const string HintPrices =
        "<ArrayOfPayConfigItem>"
        + "<PayConfigItem><id>1</id><priceInMoney>5</priceInMoney><buyInFragmentId>-1</buyInFragmentId></PayConfigItem>"
        + "<PayConfigItem><id>2</id><buyInFragmentId>-1</buyInFragmentId></PayConfigItem>"
        + "<PayConfigItem><id>3</id><priceInCoin>100</priceInCoin><buyInFragmentId>-1</buyInFragmentId><priceInLess>100</priceInLess></PayConfigItem>"
        + "<PayConfigItem><id>4</id><priceInMoney>5</priceInMoney><buyInFragmentId>2000</buyInFragmentId><priceInFragment>2</priceInFragment></PayConfigItem>"
        + "<PayConfigItem><id>5</id><priceInMoney>5</priceInMoney><priceInCoin>100</priceInCoin><buyInFragmentId>-1</buyInFragmentId><priceInLess>100</priceInLess></PayConfigItem>"
        + "</ArrayOfPayConfigItem>";

    /// <summary>
    /// The rows fix the order in which a hat's price is judged: coupons, then money, then coins.
    /// Price 4 also names money, yet two coupons make the hat buyable, whereas price 5 stops the
    /// hat search at its money part although 100 coins are at hand. With "1,2" the hat search ends
    /// at the first row, while the equipment search goes on and finds the free second one. Money
    /// alone makes neither buyable, as "3,1" with 99 coins shows.
    /// </summary>
    [Theory]
    [InlineData("1,2", 0, 0, false, true)]
    [InlineData("4,1", 0, 2, true, true)]
    [InlineData("3,1", 99, 0, false, false)]
    [InlineData("3,1", 100, 0, true, true)]
    [InlineData("5,1", 100, 0, false, true)]
    public void A_money_price_ends_the_hats_search_for_something_to_buy_but_not_the_equipments(
        string unlockPrices,
        int coins,
        int coupons,
        bool hatBuyable,
        bool pieceBuyable
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            int[] prices = [.. unlockPrices.Split(',').Select(int.Parse)];
            // The tables must be downloaded before the managers load below, or those would read
            // other prices and rows.
            TableTests.Download(PayConfigManager.Pay_Config_File_Name, HintPrices);
            // Each listed price becomes one hat, in order: "1,2" gives hat 400 price 1 and hat 401
            // price 2. The equipment table below does the same from id 850.
            TableTests.Download(
                HatManager.c_fileNameHat,
                "<ArrayOfHatConfig>"
                    + string.Concat(
                        prices.Select(
                            (price, i) =>
                                $"<HatConfig><index>{i + 1}</index><itemID>{400 + i}</itemID><unlockPayConfigID>{price}</unlockPayConfigID><upgradePayConfigID>3,1</upgradePayConfigID></HatConfig>"
                        )
                    )
                    + "</ArrayOfHatConfig>"
            );
            TableTests.Download(
                EquipmentManage.c_equipment_attrs_name,
                "<ArrayOfEquipmentConfig>"
                    + string.Concat(
                        prices.Select(
                            (price, i) =>
                                $"<EquipmentConfig><index>{i + 1}</index><equipmentID>{850 + i}</equipmentID><unlockPayConfigId>{price}</unlockPayConfigId></EquipmentConfig>"
                        )
                    )
                    + "</ArrayOfEquipmentConfig>"
            );
            PayConfigManager.Initialize();
            HatManager.instance.LoadConfig();
            EquipmentManage.instance.loadEquipmentAttrs();
            ItemManager.instance.AddItem(ItemID.Coin, coins);
            // Item 2000 is the coupon that price 4 names in buyInFragmentId.
            ItemManager.instance.AddItem(2000, coupons);

            Assert.Equal(
                (hatBuyable, pieceBuyable),
                (HatManager.instance.isBuyVailable(), EquipmentManage.instance.isBuyVailable())
            );
        });

    [Fact]
    public void A_worn_hat_can_be_raised_with_coins_but_not_for_money_nor_past_its_top() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            TableTests.Download(PayConfigManager.Pay_Config_File_Name, HintPrices);
            // The upgrade prices "3,1" make the step from level 1 cost 100 coins and the step from
            // level 2 cost money, and level 3 is the top.
            TableTests.Download(
                HatManager.c_fileNameHat,
                "<ArrayOfHatConfig><HatConfig><index>1</index><itemID>400</itemID><upgradePayConfigID>3,1</upgradePayConfigID><maxLevel>3</maxLevel></HatConfig></ArrayOfHatConfig>"
            );
            PayConfigManager.Initialize();
            HatManager.instance.LoadConfig();
            HatConfig hat = HatManager.instance.getHatConfigByItemID(400)!;
            ItemManager.instance.AddItem(ItemID.Coin, 100);
            ItemManager.instance.AddItem(400, 1);
            HatManager.instance.setCurHatItemID(400);

            List<(bool, TypeItemState)> seen = [];
            foreach (int level in (int[])[1, 2, 3])
            {
                // Sets the level directly instead of paying for it, so the 100 coins are still
                // there at level 2 and the refusal comes from the money price.
                ItemManager.instance.UpgradeItemTo(400, level);
                seen.Add((HatManager.instance.isUpgradeVailable(hat), HatManager.instance.getItemState()));
            }

            // At level 2 the two answers differ: the state still says Upgrade because a higher
            // level exists, though coins cannot buy it. Only at the top does the state change to
            // Other.
            Assert.Equal(
                [(true, TypeItemState.Upgrade), (false, TypeItemState.Upgrade), (false, TypeItemState.Other)],
                seen
            );
        });

    /// <summary>
    /// What the theory needs from any sort of gear. StepPrice takes the current level and returns
    /// the pay config id for the next step, Wear equips the piece, and RunValue returns a number
    /// that depends on the piece being worn.
    /// </summary>
    private sealed record Kind(IPayData Row, Func<int, int> StepPrice, Action Wear, Func<int> RunValue);

    /// <summary>
    /// Call it inside an open Till session, and again after a restart. Wear and RunValue ask the
    /// managers only when they are invoked, so RunValue sees what is worn at that moment.
    /// </summary>
    private static Kind Kinds(string kind, int itemId)
    {
        switch (kind)
        {
            case "hat":
                HatConfig hat = HatManager.instance.getHatConfigByItemID(itemId)!;
                // Levels start at 1 but the upgrade prices are indexed from 0, so the step from
                // level 1 to 2 uses index 0.
                return new(
                    hat,
                    level => hat.getUpgradePayConfigIDByLevel(level - 1),
                    () => HatManager.instance.setCurHatItemID(itemId),
                    HatManager.instance.getCurHatItemID
                );
            case "backpack":
                BackpackConfig pack = BackpackManager.instance.getBackpackConfigByItemID(itemId)!;
                return new(
                    pack,
                    level => pack.getUpgradePayConfigIDByLevel(level - 1),
                    () => BackpackManager.instance.setCurBackpackItemID(itemId),
                    () =>
                    {
                        // The run data has to be set up before the worn backpack is synced into
                        // it, and the value is then read from there.
                        GameDataManager.Initialize();
                        BackpackManager.instance.syncBackpackByItemID(BackpackManager.getCurBackpackItemID());
                        return GameDataManager.getVali(G_DataType.背包);
                    }
                );
            case "equipment":
                // The equipment rows must be loaded before the lookup by item id.
                EquipmentManage.instance.loadEquipmentAttrs();
                EquipmentConfig piece = EquipmentManage.instance.getEquipmentByItemID(itemId)!;
                // The stream is asked for by number, whatever is worn, so the factor of 1 or 0
                // ties the result to the worn piece. If the choice were lost in the restart, the
                // value would be 0 instead of 2.
                return new(
                    piece,
                    level => piece.getUpgradePayConfigID(level - 1),
                    () => EquipmentManage.instance.setCurEquipmentItemID(itemId),
                    () =>
                        EquipmentManage.instance.getEquipmentStream(101)
                        * (EquipmentManage.instance.getCurEquipmentItemID() == itemId ? 1 : 0)
                );
            case "companion":
                CompanionConfig friend = CompanionManager.instance.getCompanionByItemID(itemId)!;
                // The other two slots are emptied with -1, so the fighting total is this
                // companion's alone.
                return new(
                    friend,
                    level => friend.getPayConfigIDUpgradeByLevel(level - 1),
                    () => CompanionManager.instance.setCurrentItemIDs([-1, itemId, -1]),
                    CompanionManager.instance.getCurrentFighting
                );
            case "aircraft":
                FlyEquipmentManager.instance.Initialize();
                FlyEquipmentData craft = FlyEquipmentManager.instance.GetFlyEquipmentData(itemId)!;
                // Unlike the other sorts, the aircraft's price lookup takes the level itself,
                // without subtracting 1. RunValue turns the worn item id into a number counted
                // from 2500, so 2501 becomes 1, and the cast drops any fraction of the time.
                return new(
                    craft,
                    craft.getPayConfigIDUpgradeByLevel,
                    () => FlyEquipmentManager.instance.CurFlyEquipment = itemId,
                    () =>
                        (int)
                            FlyEquipmentManager.instance.GetFlyTimeValueByID(
                                FlyEquipmentManager.instance.CurFlyEquipment - 2500
                            )
                );
            default:
                // Any kind without a case of its own ends here; among the theory's rows that is
                // only the boat.
                ShipConfig boat = ShipManager.instance.getShipConfigByItemID(itemId)!;
                return new(
                    boat,
                    level => boat.getPayConfigIDUpgradeByLevel(level - 1),
                    () => ShipManager.instance.setCurrentShipByItemID(itemId),
                    () =>
                        ShipManager
                            .instance.getShipConfigByItemID(ShipManager.getCurrentShip())!
                            .getBulletNumber()
                );
        }
    }
}
