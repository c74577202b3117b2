namespace LaneRunner.Game.UI.Run;

/// <summary>The result of a level: its stars, rewards and the way on.</summary>
public static class UI_ModelLevelResultPanel
{
    public static void Show(GameOverMessage? message, int depth) { }

    public static void ShowFail(GameOverMessage message, int depth) { }

    /// <summary>The activity of the run that ended; -1 for none.</summary>
    public static int getEndlessType() => -1;

    public static void refreshTitleString() { }

    /// <summary>Shows the result again once a purchase screen that stood in its place has closed.</summary>
    public static void ShowAfterBuy() { }
}
