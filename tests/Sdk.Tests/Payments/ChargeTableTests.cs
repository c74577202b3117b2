/*
 * Checks how a charge id is resolved to a store's product, how a country changes the choice, what
 * the authors' check reports, and that an exported table can be loaded again. Lookups go through
 * the static VornPayConfig methods, which use the table and the store configs present in the
 * scene. A test must therefore set the store and add its configs before it looks anything up.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk.Tests.Payments;

public sealed class ChargeTableTests
{
    /// <summary>
    /// With MI, charge 1 comes from the store's config and charge 2 falls back to "mi_2", yet the
    /// list holds only the config's own product. HUAWEI has no such fallback. VIVO finds "own" by
    /// id but lists nothing, and SAMSUNG has no config here.
    /// </summary>
    [Theory]
    [InlineData(EnumChargeType.GooglePlay, "gem_1 gem_2", "gem_1 gem_2")]
    [InlineData(EnumChargeType.MI, "own mi_2", "own")]
    [InlineData(EnumChargeType.HUAWEI, "own -", "own")]
    [InlineData(EnumChargeType.VIVO, "own -", "")]
    [InlineData(EnumChargeType.SAMSUNG, "- -", "")]
    public void Each_store_has_its_own_products(EnumChargeType store, string firstTwo, string listed) =>
        Isolated.Run(() =>
        {
            using var rig = new SdkRig();
            rig.Table.mChargeType = store;
            GP_ChargeConfigBase[] configs =
            [
                new GP_MIChargeConfig(),
                new GP_HUAWEIChargeConfig(),
                new GP_VIVOChargeConfig(),
            ];
            // Each group begins with a null entry, which both the lookup and the listing have to
            // skip.
            foreach (GP_ChargeConfigBase config in configs)
                rig.Table.Owner.Add(config).mGoup.items = [null, Charge(1, "own")];

            Assert.Equal(firstTwo, $"{NameOf(1)} {NameOf(2)}");
            Assert.Equal(listed, string.Join(' ', VornPayConfig.getAllCharges(isMonth: false)));
        });

    [Theory]
    [InlineData("IN", "rupees", true)]
    [InlineData("in", "rupees", true)]
    [InlineData("US", "dollars", false)]
    public void A_country_gets_its_own_prices_in_either_case(string country, string product, bool sells) =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            NativeBridge.Define(SdkClasses.Account).On("getCountryCode", () => country);
            rig.Table.mChargeType = EnumChargeType.OPPO;
            // Both groups are filled on the template before it is cloned, so the clone starts with
            // its products in place.
            var config = SceneObject.BuildTemplate(() =>
                new SceneObject("Countries").Add<GP_OppoChargeConfig>()
            );
            config.mGoupIN.items = [Charge(1, "rupees")];
            // The US has no group of its own here and is served from this one.
            config.mGoupTW.items = [Charge(1, "dollars")];
            config.Owner.Clone();

            // With this check on, DoCharge reaches the store for India in either case but not for
            // the US, although the lookup still names a product there.
            OrvexSDK.checkChargeCountryBySDK = true;
            OrvexSDK.DoCharge(1, true, 1, 1, null);

            Assert.Equal(product, NameOf(1));
            Assert.Equal(sells, rig.Calls.Any(call => call.Method == "Buy"));
        });

    [Fact]
    public void The_authors_check_names_each_fault_of_a_group()
    {
        using var world = new TestWorld();
        // The second item has two faults, a repeated id and a price of 450, which is no multiple
        // of 100. Against the wanted ids 1 and 2, id 2 is missing and id 3 is too many.
        var group = new GPChargeConfigGroup("G", "")
        {
            items = [Charge(1, "a"), Charge(1, "b", 450f), Charge(3, "c")],
        };

        GP_OppoChargeConfig.checkChargeIndex(group, [1, 2]);

        Assert.Equal(
            [
                "G 第 2 个计费配置的计费点ID和之前的存在重复",
                "G 第 2 个计费配置的计费价格不正确, 必须是100的正数倍",
                "G 缺少计费点ID> 2 的配置",
                "G 多出计费点ID> 3 的配置",
            ],
            world.Log.Select(entry => entry.Message)
        );
    }

    [Fact]
    public void An_exported_table_comes_back_whole() =>
        Isolated.Run(() =>
        {
            using var rig = new SdkRig();
            // Lets the load find what the export wrote.
            PackageFolder.Path = DataFolder.Path;
            (rig.Table.tag, rig.Table.mChargeType) = ("test", EnumChargeType.MI);
            // The copy is given only the tag, so its store and items have to come from the
            // exported file.
            var copy = new VornPayConfig { tag = "test" };

            rig.Table.writeToLocal();
            copy.loadFromConfig();

            Assert.Equal(EnumChargeType.MI, copy.mChargeType);
            Assert.Equivalent(rig.Table.GPPayItems, copy.GPPayItems, strict: true);
        });

    private static string NameOf(int chargeId) => VornPayConfig.GetPayItem(chargeId)?.chargeName ?? "-";

    /// <summary>
    /// The default price of 100 passes the authors' check, so a test sets a price only to break
    /// that rule.
    /// </summary>
    private static GP_ChargeItem Charge(int id, string name, float price = 100f) =>
        new()
        {
            chargeIndex = id,
            chargeName = name,
            chargeDesc = name,
            chargeAmount = price,
        };
}
