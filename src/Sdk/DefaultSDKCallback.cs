/*
 * Keeps no state: notifications are only written to the log, and questions get fixed answers, an
 * empty string for the user data and 1 for the score and the level.
 */
using LaneRunner.Sdk.Accounts;

namespace LaneRunner.Sdk;

/// <summary>Stands in for a game that installs no callback.</summary>
public sealed class DefaultSDKCallback : SDKCallback
{
    public void OnMailCountChanged(int count) => DebugLog.Info($"OnMailCountChanged:{count}");

    public void UseUIMode(int modeId) => DebugLog.Info($"UseUIMode:{modeId}");

    public void OnGotServerData(string data, List<GRewardItem> items) =>
        DebugLog.Info($"OnGotServerData:{data}");

    public string GetUserData() => "";

    public void JumpPage(string data) => DebugLog.Info($"JumpPage:{data}");

    public int GetMaxScore() => 1;

    /// <summary>
    /// The answer is 1 whichever level isMax asks for.
    /// </summary>
    public int GetGameLevel(bool isMax) => 1;

    public void ShowTips(string tip) => DebugLog.Error($"ShowTips:{tip}");
}
