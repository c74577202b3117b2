namespace LaneRunner.Game.UI.Run;

/// <summary>The offer to go back and try the stretch again, after the end door was passed short of the goal.</summary>
public sealed class GameRetreatPanel : Script
{
    public static void Show() => UIManager.instance.OrNull()?.ShowPanel(PanelNames.RetreatPanel, 0);
}
