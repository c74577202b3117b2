namespace LaneRunner.Game.UI.Run;

/// <summary>The alert that the ranks can't be reached without a network.</summary>
public sealed class NoNetworkAlertViewUI : Script
{
    public const string Name = PanelNames.NoNetworkAlertView;

    public static NoNetworkAlertViewUI? instance;

    protected override void OnWake() => instance = this;

    public void OnClose() => Hide();

    internal static void Hide() => UIManager.instance.HidePanel(Name, false);
}
