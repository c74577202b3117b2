using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

// The start-up reply, which carries the server's switches, parameters and tables.
public sealed partial class VelmoraSDK
{
    /// <summary>A parameter that the editor adds to every reply.</summary>
    public string testParamKey = "";
    public string testParamValue = "";

    /// <summary>Raised after a reply has been applied in full.</summary>
    public static event CallBack_Void? OnGotPackageListData;

    /// <summary>Whether a reply has been accepted.</summary>
    public bool isSDKInitialized { get; private set; }

    public void getPackageListData() => Service.getPackageListData();

    public void onGotPackageListData(string data)
    {
        Log.d($"onGotPackageListData:{data}");
        if (string.IsNullOrEmpty(data))
            return;

        JsonObject reply = JsonText.ParseObject(data) ?? [];
        SDKUtils.Print(reply);
        if (SDKUtils.GetVal(reply, "status", -1) < 1)
        {
            DebugLog.Warning("The package list has no positive status, and is ignored.");
            return;
        }

        isSDKInitialized = true;
        GameDataManager.setVal(G_DataType.PackageList_Data, data);
        if (World.Current.IsInEditor && testParamKey != "" && reply["param"] is JsonObject parameters)
            parameters[testParamKey] = testParamValue;

        try
        {
            PackageListReply.Apply(reply);
        }
        catch (Exception failure)
        {
            DebugLog.Warning($"onGotPackageListData---{failure.Message}");
            return;
        }
        OnGotPackageListData?.Invoke();
    }

    public bool IsShowLottery() => ServerData.GetBoolParam("ShowCjGifts", false);

    public float[]? getLotteryProbebility() => ServerData.lotteryProperties;

    /// <summary>Draws whether to offer the server's resurrection gift: its type, or -1.</summary>
    public int ShowBuyTipUI() =>
        Chance.Range(0, 100) < ServerData.showResurrectGiftRate ? ServerData.showResurrectGiftType : -1;
}
