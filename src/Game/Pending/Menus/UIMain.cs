namespace LaneRunner.Game.UI.Menus;

/// <summary>The hub of the second family of menus.</summary>
public static class UIMain
{
    public static void Show() { }

    public static void Hide() { }
}
