/*
 * Passes the platform's notices on to the game's managers and answers its questions from them,
 * with an empty or zero answer while a manager is missing.
 */
using LaneRunner.Sdk;
using LaneRunner.Sdk.Accounts;

namespace LaneRunner.Game.Services;

/// <summary>Answers the platform for the game. It may be called before the managers exist.</summary>
public sealed class OrvexSDKCallbackImpl : SDKCallback
{
    /// <summary>
    /// Looked up on each call, so notices that come before the manager exists are dropped and later
    /// ones get through.
    /// </summary>
    private static VelmoraSDK? Facade => VelmoraManager.Instance.OrNull()?.velmoraSDK;

    public void OnMailCountChanged(int count) => Facade?.GetNeverReadMailNum();

    public void UseUIMode(int modeId) { }

    /// <summary>
    /// Only the raw data is handed on; the parsed items go unused.
    /// </summary>
    public void OnGotServerData(string data, List<GRewardItem> items) => Facade?.giveUserReward(data);

    public string GetUserData() => ItemManager.instance.OrNull()?.GetItemDataString() ?? "";

    public void JumpPage(string data) { }

    public int GetMaxScore() => RankManager.instance.OrNull()?.highestScore ?? 0;

    public int GetGameLevel(bool isMax) => isMax ? LogSender.MaxLevel : LogSender.CurLevel;

    public void ShowTips(string tip) => UIManager.instance.OrNull()?.showAlertTip(tip);
}
