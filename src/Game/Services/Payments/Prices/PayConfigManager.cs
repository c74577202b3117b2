namespace LaneRunner.Game.Services;

/// <summary>The price table. Whatever can be bought names one of its rows.</summary>
public static class PayConfigManager
{
    public static string Pay_Config_File_Name = "pay_config";

    private static Dictionary<int, PayConfigItem> configs = [];

    /// <summary>Loads the table, in its variant for this phone card or channel where there is one.</summary>
    public static void Initialize()
    {
        Pay_Config_File_Name = PayTables.Variant(
            Pay_Config_File_Name,
            PaymentManager.instance.paymentSdk.GetPhoneCardSymbol(),
            VelmoraManager.Instance.velmoraSDK.getChannelID(),
            GameDataManager.getValstr(G_DataType.Channel_ScriptDefineSymbol)
        );
        Load();
    }

    public static PayConfigItem? getPayConfig(int configId) => configs.GetValueOrDefault(configId);

    public static void OnConfigUpdateResult(string param)
    {
        Log.e("计费配置文件更新");
        Load();
    }

    /// <summary>Writes a table with one row of each sort, for a designer to start from.</summary>
    public static void CreateDefaultPayConfig()
    {
        const int fragment = (int)ItemID.FragmentStart;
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
        FileUtil.writeConfigToFile(Pay_Config_File_Name, sample);
    }

    private static void Load() =>
        configs = PayTables
            .Load<PayConfigItem>(
                Pay_Config_File_Name,
                row => row.id,
                OnConfigUpdateResult,
                "加载价格配置文件出错"
            )
            ?.ToDictionary(row => row.id)
            ?? configs;
}
