/*
 * Shows a given message as the question of a charge and keeps the listener in the inherited
 * callback for the answer.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Confirms a charge with the payment service's own words.</summary>
public sealed class PayConfirmDialogV2 : PaymentQuestion
{
    public const string PanelPath = "PayConfirmDialogV2";
    private const int DepthAboveTop = 1500;
    private const int HighestDepth = 6000;

    public static PayConfirmDialogV2? instance;

    public Label labMessage;

    private protected override string Path => PanelPath;

    protected override void OnWake() => instance = this;

    public static void Show(string msg, OnConfirmPaymentListener listener)
    {
        // The cap holds the dialog at 6000 or below: a top depth of 4000 gives 5500, while 5000
        // gives 6000 and not 6500.
        int depth = Math.Min(TopDepth + DepthAboveTop, HighestDepth);
        UIManager.instance.ShowPanel(PanelPath, depth);
        instance.OrNull()?.ShowPage(msg, listener);
    }

    public void ShowPage(string msg, OnConfirmPaymentListener listener)
    {
        labMessage.Text = msg;
        callback = listener;
    }
}
