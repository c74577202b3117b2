using LaneRunner.Sdk.Accounts;

namespace LaneRunner.Sdk;

/// <summary>What the platform asks of the game and tells it.</summary>
public interface SDKCallback
{
    void OnMailCountChanged(int count);

    void UseUIMode(int modeId);

    /// <summary>Rewards or deductions, with the text that they were read from.</summary>
    void OnGotServerData(string data, List<GRewardItem> items);

    string GetUserData();

    void JumpPage(string data);

    int GetMaxScore();

    /// <summary>The highest level reached, or the one being played.</summary>
    int GetGameLevel(bool isMax);

    void ShowTips(string tip);
}
