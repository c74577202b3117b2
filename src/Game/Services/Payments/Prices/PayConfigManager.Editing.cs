/*
 * Builds a small price table in code and writes it out as a config file, to show how the columns
 * of a row combine. The rows run from a free one through single prices to pairs, forms that
 * PriceRules.Spend tells apart when it settles a price.
 */
namespace LaneRunner.Game.Services;

// An aid for whoever writes the price table; the game never calls it.
public static partial class PayConfigManager
{
    /// <summary>Writes a table with one row of each sort, for a designer to start from.</summary>
    public static void CreateDefaultPayConfig()
    {
        const int fragment = (int)ItemID.FragmentStart;
        // Spend tries fragments first, then coins or diamonds. Row 8 thus asks for 10 fragments,
        // then 50 diamonds, and if both run short tops up by 70; row 6 charges money instead,
        // since priceInLess counts only where there is no money price.
        List<PayConfigItem> sample =
        [
            new() { id = 1, desc = "免费" },
            new()
            {
                id = 2,
                desc = "1000金币",
                priceInCoin = 1000,
                priceInLess = 10000,
            },
            new()
            {
                id = 3,
                desc = "20钻石",
                priceInDiamond = 20,
                priceInLess = 70,
            },
            new()
            {
                id = 4,
                desc = "6元",
                priceInMoney = 6,
            },
            new()
            {
                id = 5,
                desc = "1040碎片",
                buyInFragmentId = fragment,
                priceInFragment = 10,
            },
            new()
            {
                id = 6,
                desc = "50钻石 或者 8元",
                priceInDiamond = 50,
                priceInMoney = 8,
                priceInLess = 70,
            },
            new()
            {
                id = 7,
                desc = "50000 或者 8元",
                priceInCoin = 50000,
                priceInMoney = 8,
                priceInLess = 60000,
            },
            new()
            {
                id = 8,
                desc = "50钻石 或者 碎片",
                buyInFragmentId = fragment,
                priceInFragment = 10,
                priceInDiamond = 50,
                priceInLess = 70,
            },
        ];
        // Initialize may replace this name with a variant's, so the target depends on whether it
        // ran before.
        FileUtil.writeConfigToFile(Pay_Config_File_Name, sample);
    }
}
