/*
 * Opens two activity panels through UIManager: the wheel at the fixed depth 0, the monster game
 * 1000 above whichever panel is on top when it is called.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The big wheel's screen.</summary>
public static class BigWheelUI
{
    public static void ShowUI() => UIManager.instance.ShowPanel(UIPanelNames.BigWheelUI, 0);
}

/// <summary>The hit-the-monster game.</summary>
public static class HitMonsterUI
{
    public static void Show() =>
        UIManager.instance.ShowPanel(UIPanelNames.HitMonsterUI, UIManager.instance.GetTopPanelZ() + 1000);
}
