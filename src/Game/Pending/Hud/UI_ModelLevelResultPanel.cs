namespace LaneRunner.Game.UI.Run;

/// <summary>The result of a level of the second family of menus.</summary>
public static class UI_ModelLevelResultPanel
{
    public static void Show(GameOverMessage? message, int depth) { }
}
