namespace LaneRunner.Game.UI.Framework;

/// <summary>Opens, stacks and closes panels. A run world opened on its own has none.</summary>
public sealed class UIManager : Script
{
    public static UIManager? instance;

    public void ShowPanel(string panelName, int priority) { }

    public void HidePanel(string panelName, bool isDestroy) { }

    public void showAlertTip(string tip) { }
}
