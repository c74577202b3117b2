/*
 * Copies the named parameters as texts into ServerData.Dynamicparams, then passes the known ones
 * on to the price tables, the GameDataManager slots, the saved log switches and two lists.
 * PackageListReply calls Apply when the reply has a "param" object, and Apply runs the steps in a
 * fixed order. A value that Switch reads counts as -1 when it is malformed.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Keeps the "param" object of the start-up reply, and acts on the parameters that take effect at once.</summary>
internal static class PackageListParameters
{
    /// <summary>Integers that go into a slot as they are.</summary>
    private static readonly (string Key, G_DataType Slot)[] PlainSlots =
    [
        ("pushType", G_DataType.PUSH_TYPE),
        ("advanceButtonPosition", G_DataType.AdvanceButtonPosition),
        ("OpenGiftReward", G_DataType.Open_Gift_Reward),
        ("VipBtnShowAsCollection", G_DataType.VIP_Button_Collection),
        ("openActivity", G_DataType.Open_Activity),
        ("channelIcon", G_DataType.Channel_Icon),
    ];

    public static void Apply(JsonObject parameters)
    {
        // A later reply overwrites the keys it repeats and leaves the others in place.
        foreach ((string key, JsonNode? value) in parameters.Where(pair => pair.Key != ""))
            ServerData.Dynamicparams[key] = value.ToText();

        SwapPriceTables(parameters);
        FillSlots(parameters);
        SaveLogSwitches(parameters);
        FillLists(parameters);

        // Only a version above 0 counts, and it is stored before Initialize runs. With no
        // ConfigUpdateManager alive, storing it is all that happens.
        if (parameters.Int("configVerV2") is > 0 and int version)
        {
            GameDataManager.setVal(G_DataType.CONFIG_VERSION, version);
            ConfigUpdateManager.instance.OrNull()?.Initialize();
        }
    }

    private static void SwapPriceTables(JsonObject parameters)
    {
        // Each file name is set before its loader is called, since the loader gets no argument
        // that names the file.
        if (TableName(parameters, "itemChargeCfg") is { } charges)
        {
            PaymentManager.instance.chargesForItemFileName = charges;
            PaymentManager.instance.ChargesForItemsConfigLoadResult();
        }
        if (TableName(parameters, "payShowCfg") is { } prices)
        {
            PayConfigManager.Pay_Config_File_Name = prices;
            PayConfigManager.Initialize();
        }
    }

    private static string? TableName(JsonObject parameters, string key)
    {
        if (!parameters.ContainsKey(key))
            return null;

        // The name becomes part of a path.
        string name = parameters.Text(key);
        // A name such as "a/b" or "../x" is refused before FileUtil looks for it, and the table in
        // use then stays.
        bool isPlain =
            name != ""
            && name.IndexOfAny(['/', '\\', ':']) < 0
            && !name.Contains("..", StringComparison.Ordinal);
        if (isPlain && FileUtil.HasCfg(name))
            return name;

        DebugLog.Error($"没找到配置文件--{name}");
        return null;
    }

    private static void FillSlots(JsonObject parameters)
    {
        foreach ((string key, G_DataType slot) in PlainSlots)
        {
            // A parameter that is absent or no integer leaves its slot as it was.
            if (parameters.Int(key) is { } value)
                GameDataManager.setVal(slot, value);
        }

        if (Switch(parameters, "skipPropPage") is { } skip)
            GameDataManager.setVal(G_DataType.SKIP_PROP_PAGE, skip);
        // Folded to 1 or 0, so a malformed value, which arrives as -1, is stored as 0.
        if (Switch(parameters, "closeGiftConfirm") is { } close)
            GameDataManager.setVal(G_DataType.CLOSE_GIFT_CONFIRM, close >= 1 ? 1 : 0);
        // The text "0" is stored as -1. Other integers go in unchanged, so 2 stays 2.
        if (Switch(parameters, "paymentConfirm") is { } payment)
            GameDataManager.setVal(
                G_DataType.Need_Confirm_Payment,
                parameters.Text("paymentConfirm") == "0" ? -1 : payment
            );
        // If showConfigDialog is present it decides, even when malformed, because Switch then
        // gives -1 and not null; isShowCostConfirm is asked only when it is absent. A value of 1
        // or more stores 1, and 0 or less stores -1.
        if ((Switch(parameters, "showConfigDialog") ?? Switch(parameters, "isShowCostConfirm")) is { } cost)
            GameDataManager.setVal(G_DataType.Need_Confirm_Currency, cost >= 1 ? 1 : -1);
    }

    private static void SaveLogSwitches(JsonObject parameters)
    {
        // This one is saved at each reply, whether or not the parameter is there, unlike appLog.
        PlayerUtils.Save("device_log", parameters.Text("deviceLog"));
        if (Switch(parameters, "appLog") is { } appLog)
            PlayerUtils.Save("appLog", appLog);
    }

    private static void FillLists(JsonObject parameters)
    {
        if (parameters.ContainsKey("adPages"))
            ServerData.initAddPages = [.. parameters.Text("adPages").Split('_')];
        // Parts that are no integers drop out, so "3_x_7" adds 3 and 7. The list is created at the
        // first level added and stays null if there is none.
        foreach (
            int level in parameters
                .Text("autoShowPayInLevels")
                .Split('_')
                .Select(NumberText.ToInt)
                .OfType<int>()
        )
            (ServerData.autoPayPropLevelIds ??= []).Add(level);
    }

    /// <summary>Null if the parameter is absent, and -1 if it is malformed.</summary>
    private static int? Switch(JsonObject parameters, string key) =>
        parameters.ContainsKey(key) ? SDKUtils.GetVal(parameters, key, -1) : null;
}
