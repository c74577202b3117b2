/*
 * Decides on waking whether its object shows, by asking the payment SDK for a page of more games,
 * and opens that page on a press.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The more-games button: shown only where the platform offers a page of more games.</summary>
public sealed class MoreGame : Script
{
    public Button MoreGameButton;
    public Label? IsShow;

    protected override void OnWake()
    {
        // Without a payment manager or SDK the object is hidden and IsShow keeps its text.
        if (PaymentManager.instance.OrNull()?.paymentSdk is not { } billing)
        {
            Owner.SetActive(false);
            return;
        }
        bool hasPage = billing.haveMoreGame();
        Owner.SetActive(hasPage);
        IsShow?.Text = hasPage ? "True" : "False";
    }

    protected override void OnEnable() => MoreGameButton.Clicked.Add(StartMore);

    protected override void OnDisable() => MoreGameButton.Clicked.Remove(StartMore);

    public void StartMore() => PaymentManager.instance.paymentSdk.startMoreGame();
}
