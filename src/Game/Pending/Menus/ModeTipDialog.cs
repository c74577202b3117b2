namespace LaneRunner.Game.UI.Menus;

/// <summary>The tip that explains a mode on the level map.</summary>
public static class ModeTipDialog
{
    public static void ShowModeTipDialog() { }
}
