namespace LaneRunner.Game.UI.Run;

/// <summary>The result of a level: its stars, rewards and the way on.</summary>
public static class UI_ModelLevelResultPanel
{
    public static void Show(GameOverMessage? message, int depth) { }

    public static void ShowFail(GameOverMessage message, int depth) { }
}
