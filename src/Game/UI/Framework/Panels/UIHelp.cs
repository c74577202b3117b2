/*
 * Reads the help text from the payment SDK in OnStart, and closes by hiding without destroying, so
 * the pooled panel serves the next Show.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>The panel that shows the store's help text.</summary>
public sealed class UIHelp : Script
{
    public const string c_name = "UIHelp";

    public Label help;

    protected override void OnStart() => help.Text = PaymentManager.instance.paymentSdk.getHelp();

    public static void Show() => UIManager.instance.ShowPanel(c_name, 0);

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);
}
