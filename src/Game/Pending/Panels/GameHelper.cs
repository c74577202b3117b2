namespace LaneRunner.Game.UI.Framework;

/// <summary>Small services that screens and the run share.</summary>
public static class GameHelper
{
    /// <summary>The game was started from the menus.</summary>
    public static bool isGame => UIManager.instance != null;
}
