namespace LaneRunner.Game.Meta.Shop;

/// <summary>Confirms a charge with the payment service's own words.</summary>
public sealed class PayConfirmDialogV2 : Script
{
    public const string PanelPath = "PayConfirmDialogV2";
    private const int DepthAboveTop = 1500;
    private const int HighestDepth = 6000;

    public static PayConfirmDialogV2? instance;

    public Label labMessage;
    private OnConfirmPaymentListener? callback;

    /// <summary>The game bridge's top depth; the panel stack's own while no run world has installed it.</summary>
    private static int TopDepth =>
        WexoUIInterface.instance.OrNull()?.GetTopDepth() ?? UIManager.instance.GetTopPanelZ();

    protected override void OnWake() => instance = this;

    public static void Show(string msg, OnConfirmPaymentListener listener)
    {
        int depth = Math.Min(TopDepth + DepthAboveTop, HighestDepth);
        UIManager.instance.ShowPanel(PanelPath, depth);
        instance.OrNull()?.ShowPage(msg, listener);
    }

    public void ShowPage(string msg, OnConfirmPaymentListener listener)
    {
        labMessage.Text = msg;
        callback = listener;
    }

    public void OnConfirm()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        callback?.OnConfirm();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        callback?.OnCancel();
    }
}
