namespace LaneRunner.Game.Services;

/// <summary>The price table. Whatever can be bought names one of its rows.</summary>
public static partial class PayConfigManager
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
