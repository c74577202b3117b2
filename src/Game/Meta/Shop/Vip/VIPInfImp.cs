namespace LaneRunner.Game.Meta.Shop;

/// <summary>What the VIP rules ask of the screens, and the hub's VIP switches.</summary>
public sealed class VIPInfImp : VIPInf
{
    private const int DepthAboveTop = 1000;

    public string GetAdditionDesc(int additionId) =>
        AdditionManager.instance.GetAddition(additionId) is { id: >= 0 } row ? row.desc : "";

    /// <summary>Grants the VIP share of the seven-day reward: tomorrow's when today's is not yet taken.</summary>
    public void GetSevenDayRewardVip()
    {
        SevenDayRewardManager days = SevenDayRewardManager.instance;
        days.GetRewardSpecialByDay(days.Is_TodayGet ? days.m_LogInDay : days.m_LogInDay + 1);
    }

    public void ShowVIPRewardUI()
    {
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.VIPRewardUI, manager.GetTopPanelZ() + DepthAboveTop);
    }

    public bool GetCloseAllColliderInVIPUI() => DataController.instance.GetCloseAllColliderInVIPUI(false);

    public bool GetShowFingerInButton() => DataController.instance.GetShowFingerInButton(false);

    public void RefreshModel(int itemId, int level, bool isNew, out string levelFlag, out bool isDefault) =>
        throw new NotImplementedException("The VIP screens have no model of their own to refresh.");
}
