namespace LaneRunner.Game.UI.Menus;

/// <summary>The boat screen.</summary>
public static class UIShip
{
    public static void Show() { }
}
