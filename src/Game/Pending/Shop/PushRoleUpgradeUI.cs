namespace LaneRunner.Game.Meta.Shop;

/// <summary>The offer to upgrade the current role.</summary>
public static class PushRoleUpgradeUI
{
    public static void Show() => UIManager.instance.ShowPanel(UIPanelNames.PushRoleUpgradeUI, 500);
}
