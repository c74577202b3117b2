namespace LaneRunner.Game.Meta.Missions;

/// <summary>What the VIP rules ask of the screens. The VIP screens are not written yet, so nothing is shown.</summary>
public sealed class VIPInfImp : VIPInf
{
    public string GetAdditionDesc(int additionId) => "";

    public void GetSevenDayRewardVip() { }

    public void ShowVIPRewardUI() { }
}
