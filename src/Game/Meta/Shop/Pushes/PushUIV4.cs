namespace LaneRunner.Game.Meta.Shop;

/// <summary>The offer that the ship button opens. It is hidden, not destroyed.</summary>
public sealed class PushUIV4 : Script
{
    public const string PanelName = "PushUIV4";

    public static PushUIV4? instance;

    protected override void OnWake() => instance = this;

    public static void Show() => UIManager.instance.ShowPanel(PanelName, 0);

    public void onClickClose() => UIManager.instance.HidePanel(PanelName, isDestroy: false);

    public void OnClose() => onClickClose();

    public void refresh() { }
}
