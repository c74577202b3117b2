/*
 * Fills in both texts once at the start and listens to the exit button only while enabled. The
 * button, OnClose and Cancel all end in the same handler, which hides the panel and destroys it.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The billing service's about text and the player's user number.</summary>
public sealed class AboutUI : IptvPanel
{
    public Label AboutText;
    public Label IDText;
    public Button ExitButton;

    protected override void OnStart()
    {
        AboutText.Text = PaymentManager.instance.paymentSdk.getAbout();
        IDText.Text = "用户编号:" + VelmoraManager.Instance.velmoraSDK.getUid();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ExitButton.Clicked.Add(OnExitButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Balances the Add in OnEnable, so a panel shown again doesn't handle one click twice.
        ExitButton.Clicked.Remove(OnExitButtonClicked);
    }

    public void OnExitButtonClicked() => UIManager.instance.HidePanel(UIPanelNames.AboutUI, isDestroy: true);

    public void OnClose() => OnExitButtonClicked();

    public override void Cancel() => OnExitButtonClicked();
}
