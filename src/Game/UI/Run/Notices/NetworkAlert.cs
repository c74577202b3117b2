namespace LaneRunner.Game.UI.Run;

/// <summary>The buttons of the no-network alert: either one closes it.</summary>
public sealed class NetworkAlert : Script
{
    public void OnConfirm() => NoNetworkAlertViewUI.Hide();

    public void OnClose() => NoNetworkAlertViewUI.Hide();
}
