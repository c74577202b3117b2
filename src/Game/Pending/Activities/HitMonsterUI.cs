/*
 * Opens the monster game's panel 1000 above the topmost panel, read afresh at each call.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The hit-the-monster game.</summary>
public static class HitMonsterUI
{
    public static void Show() =>
        UIManager.instance.ShowPanel(UIPanelNames.HitMonsterUI, UIManager.instance.GetTopPanelZ() + 1000);
}
