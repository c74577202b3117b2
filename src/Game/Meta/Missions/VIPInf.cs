namespace LaneRunner.Game.Meta.Missions;

/// <summary>What the VIP rules ask of the VIP screens.</summary>
public interface VIPInf
{
    /// <summary>A text that describes a bonus row.</summary>
    string GetAdditionDesc(int additionId);

    /// <summary>Grants the VIP share of the seven-day reward.</summary>
    void GetSevenDayRewardVip();

    /// <summary>Opens the daily VIP reward panel.</summary>
    void ShowVIPRewardUI();
}
