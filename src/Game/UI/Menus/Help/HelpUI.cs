/*
 * Fills a label once, at start, with the help text of the payment SDK, and hides and destroys the
 * panel when the exit button is pressed.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The help page, whose text the billing service supplies.</summary>
public sealed class HelpUI : IptvPanel
{
    public Label HelpText;
    public Button ExitButton;

    protected override void OnStart() => HelpText.Text = PaymentManager.instance.paymentSdk.getHelp();

    protected override void OnEnable()
    {
        base.OnEnable();
        ExitButton.Clicked.Add(OnExitButtonClicked);
    }

    /// <summary>
    /// Undoes OnEnable's registration, so enabling again doesn't add the handler twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        ExitButton.Clicked.Remove(OnExitButtonClicked);
    }

    public void OnExitButtonClicked() => OnClose();

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.HelpUI, isDestroy: true);
}
