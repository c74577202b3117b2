namespace LaneRunner.Game.UI.Menus;

/// <summary>The small-charge offer of a page position.</summary>
public static class SmallChargeUI
{
    public static void Show(int pagePos) { }
}
