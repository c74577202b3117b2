namespace LaneRunner.Game.Meta.Shop;

/// <summary>A question before a charge: confirm and close hide it and tell the payment service's listener.</summary>
public abstract class PaymentQuestion : Script
{
    private protected OnConfirmPaymentListener? callback;

    /// <summary>The path that shows the question.</summary>
    private protected abstract string Path { get; }

    /// <summary>The game bridge's top depth; the panel stack's own while no run world has installed it.</summary>
    private protected static int TopDepth =>
        WexoUIInterface.instance.OrNull()?.GetTopDepth() ?? UIManager.instance.GetTopPanelZ();

    public void OnConfirm()
    {
        UIManager.instance.HidePanel(Path, isDestroy: false);
        callback?.OnConfirm();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(Path, isDestroy: false);
        callback?.OnCancel();
    }
}
