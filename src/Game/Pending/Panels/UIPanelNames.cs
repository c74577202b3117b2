namespace LaneRunner.Game.UI.Framework;

/// <summary>The resource paths of panels.</summary>
public static class UIPanelNames
{
    public const string GameOver = "GameOverPanel";
    public const string TutorialPanel = "TutorialPanel";
}
