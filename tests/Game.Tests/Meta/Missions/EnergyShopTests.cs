/*
 * Buys energy refills and unlimited energy through the shop panel and checks what is spent and
 * granted. The Shop helper builds the price row, the payment tables, the services and the panel,
 * then hands the panel and the world to the body. Item counts and PhysicalSystem are shared
 * statics of that launch, so a body can adjust them after the set-up and before it buys. Payments
 * with money go through the local store and need world steps to finish.
 */
using LaneRunner.LocalPlatform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Game.Tests.Meta.Missions;

public sealed class EnergyShopTests
{
    /// <summary>
    /// A refill adds 10 points to the 50 of the set-up. Ten diamonds leave 5 of 15, 300 coins leave
    /// none, and a row without any price is granted free. With unlimited energy nothing is spent
    /// and the gauge reads 100.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, false, 5, 60)]
    [InlineData(300, 0, 0, false, 15, 60)]
    [InlineData(0, 0, 0, false, 15, 60)]
    [InlineData(0, 10, 0, true, 15, 100)]
    public void A_refill_spends_its_currency_or_nothing_and_is_refused_while_energy_is_unlimited(
        int coins,
        int diamonds,
        float money,
        bool unlimited,
        int diamondsAfter,
        int energyAfter
    ) =>
        Shop(
            new PayConfigItem
            {
                id = ModelLevelConfig.physicPayConfigId,
                priceInCoin = coins,
                priceInDiamond = diamonds,
                priceInMoney = money,
            },
            (shop, world) =>
            {
                MetaRig.Give(ItemID.Coin, 300);
                // Set before the purchase, because the unlimited state is what makes the shop
                // refuse it.
                PhysicalSystem.Instance.isPermanentPhysical = unlimited;

                shop.dealBuyPhysical(force: false);

                Assert.Equal(diamondsAfter, MetaRig.Count(ItemID.Diamond));
                Assert.Equal(coins > 0 ? 0 : 300, MetaRig.Count(ItemID.Coin));
                Assert.Equal(energyAfter, PhysicalSystem.Instance.getPhysicalPoint());
            }
        );

    [Fact]
    public void Unlimited_energy_is_bought_once_and_fills_the_gauge() =>
        Shop(
            new PayConfigItem { id = ModelLevelConfig.endLessPayConfigId, priceInDiamond = 10 },
            (shop, world) =>
            {
                // Two calls in a row cost 10 diamonds once, leaving 5 of 15.
                shop.dealBuyPermanentPhysical(force: false);
                shop.dealBuyPermanentPhysical(force: false);

                Assert.Equal(5, MetaRig.Count(ItemID.Diamond));
                Assert.True(PhysicalSystem.Instance.isPermanent());
                Assert.Equal(PhysicalSystem.Physical_Limit, MetaRig.Count(ItemID.Physical));
                // The purchase is also written to the preferences, not just held in the running
                // clock.
                Assert.Equal(1, PlayerUtils.GetInt(PhysicalSystem.Permanent_Physical));
            }
        );

    /// <summary>
    /// With no diamond price, or one of 100 that the 15 held cannot meet, the refill is paid with
    /// money and the diamonds stay untouched.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void A_refill_paid_with_money_is_granted_once(int diamonds) =>
        Shop(
            new PayConfigItem
            {
                id = ModelLevelConfig.physicPayConfigId,
                priceInDiamond = diamonds,
                priceInMoney = 1,
            },
            (shop, world) =>
            {
                shop.dealBuyPhysical(force: false);
                // The payment completes over later frames. Ending at 60 and not 70 shows that a
                // single grant followed.
                world.Step(30);

                Assert.Equal(60, PhysicalSystem.Instance.getPhysicalPoint());
                Assert.Equal(15, MetaRig.Count(ItemID.Diamond));
            }
        );

    /// <summary>The energy shop over one price row and the local store, with 15 diamonds and 50 energy.</summary>
    private static void Shop(PayConfigItem price, Action<UI_ModelLeveBuyPhysicalPanel, TestWorld> body) =>
        MetaRig.Run(world =>
        {
            // The tables must be in place before PayConfigManager.Initialize and the services read
            // them.
            world.Package(PayConfigManager.Pay_Config_File_Name, new List<PayConfigItem> { price });
            world.Package(
                "chargeItems",
                new List<chargeConfig>
                {
                    new()
                    {
                        // Charge id 9 ties the payment data together: this row, the last part of
                        // "240_10_9" and the store item "energy" all carry it, so changing one
                        // means changing the others.
                        chargeId = 9,
                        money = 1,
                        count = 10,
                    },
                }
            );
            world.Package(
                "item_charge",
                new List<ChargeItemTmp>
                {
                    new()
                    {
                        id = 1,
                        itemId = 240,
                        type = 1,
                        content = "240_10_9",
                    },
                }
            );
            // The preset answer accepts the store's dialogs, so a purchase runs through without
            // user input.
            LocalServices.Install().Preset = DialogChoice.Accept;
            CanvasRoot canvas = CanvasRoot.Create();
            canvas.Owner.Add(
                new UIManager
                {
                    UIRoot = new SceneObject("Panels", canvas.Owner),
                    AlertTipPanel = new SceneObject("Tips", canvas.Owner),
                    AlertTip = SceneObject.BuildTemplate(() => new SceneObject("Tip").Add<Label>().Owner),
                }
            );
            var root = new SceneObject("Services");
            root.Add<SDKManager>();
            root.Add(
                new VornPayConfig
                {
                    GPPayItems =
                    [
                        new LaneRunner.Sdk.Payments.PayItem
                        {
                            chargeId = 9,
                            gpName = "energy",
                            gpPrice = 1,
                        },
                    ],
                }
            );
            root.Add<JavaInterface>();
            root.Add(new PaymentManager { paymentSdk = root.Add<PaymentSDK>() });
            root.Add(new VelmoraSDK { appId = 3 });
            root.Add<LogSender>();
            root.Add<VelmoraManager>();
            // Gives the services frames to start before the price table is initialised and the
            // shop is used.
            world.Step(10);
            PayConfigManager.Initialize();
            LevelRows.Manager(world, LevelRows.Levels(1));
            // Give sets an absolute count by adding the difference to what is held, so the test
            // starts with exactly 15.
            MetaRig.Give(ItemID.Diamond, 15);
            // Using the clock first matters: without a save it starts with full energy, so 50 is
            // set afterwards. The time stamp of now leaves no elapsed time to credit.
            PhysicalSystem.Instance.Last_Change_Time = ModelLevelUtil.GetNowTime();
            MetaRig.Give(ItemID.Physical, 50);

            static Label Text(string name) => new SceneObject(name).Add<Label>();
            var shop = new SceneObject("Shop").Add(
                new UI_ModelLeveBuyPhysicalPanel
                {
                    label = Text("Count"),
                    Coin_Buy_Physical_Price_Label = Text("RefillPrice"),
                    Coin_Buy_Physical_Number_Label = Text("RefillAmount"),
                    Diamond_Buy_Physical_Label = Text("EndlessPrice"),
                    m_labelButton = Text("EndlessButton"),
                }
            );
            body(shop, world);
        });
}
