namespace LaneRunner.Game.UI.Menus;

/// <summary>Holds the place of a screen that is not written yet: it says so, and its button closes it.</summary>
public sealed class PendingScreen : Script
{
    /// <summary>The path that it was opened as.</summary>
    public string panelPath = "";

    public void OnClose() => UIManager.instance.HidePanel(panelPath, isDestroy: true);
}
