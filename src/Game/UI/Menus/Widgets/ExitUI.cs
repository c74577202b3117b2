/*
 * Quits on confirmation; every other way out hides the panel but keeps it for the next time.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitUI : IptvPanel
{
    public void OnSure() => Device.RequestQuit();

    public void OnCancel() => UIManager.instance.HidePanel(PanelNames.ExitGame, isDestroy: false);

    public void OnClose() => OnCancel();

    public override void Cancel() => OnCancel();
}
