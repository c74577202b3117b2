/*
 * Hands out a fixed coin gift and limits it by a date saved with the player's data. Reading
 * isCanGet both tests and claims the day, so OnGetClicked reads it just once, before adding the
 * coins. Either button hides the panel and then calls on the payment SDK, each in its own way.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>A small panel that gives 500 coins once a day; closing it, or taking the coins, starts the payment layer.</summary>
public sealed class OnLinePackage : IptvPanel
{
    public const string SavedDateKey = "OnlinePackageTime";
    public const int DailyCoins = 500;
    private const string DateFormat = "MM/dd/yyyy";

    public Button getButton;
    public Button closeButton;

    /// <summary>True once a day: reading it as true marks today as taken.</summary>
    public static bool isCanGet
    {
        get
        {
            DateTime today = Clock.Today;
            string saved = PlayerUtils.GetString(SavedDateKey);
            // Text that does not parse counts as yesterday, which leaves the gift open.
            DateTime last = DateTime.TryParseExact(
                saved,
                DateFormat,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime date
            )
                ? date
                : today.AddDays(-1);
            // A saved day later than today also refuses, as when the clock has been set back.
            if (today <= last)
                return false;
            // Written with the same format and culture as the read above, so a change of the
            // device's language does not make the date unreadable.
            PlayerUtils.Save(SavedDateKey, today.ToString(DateFormat, CultureInfo.InvariantCulture));
            return true;
        }
    }

    public static void Show() => UIManager.instance.ShowPanel(UIPanelNames.OnLinePackage, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        getButton.Clicked.Add(OnGetClicked);
        closeButton.Clicked.Add(OnClosed);
    }

    protected override void OnDisable()
    {
        getButton.Clicked.Remove(OnGetClicked);
        closeButton.Clicked.Remove(OnClosed);
        base.OnDisable();
    }

    public void OnGetClicked()
    {
        if (isCanGet)
        {
            ItemManager.instance.AddItem(ItemID.Coin, DailyCoins);
            UIManager.instance.showAlertTip("Receive coin * " + NumberText.Of(DailyCoins) + " successful");
        }
        else
            UIManager.instance.showAlertTip("Gift has received today");
        // Reached whether or not coins were given, so a second press on the same day still closes
        // the panel and goes on to the payment steps.
        UIManager.instance.HidePanel(UIPanelNames.OnLinePackage, isDestroy: false);
        DataController.instance.InitPaySDKDelay();
        PaymentManager.instance.paymentSdk.SetMobileNet(true);
    }

    public void OnClosed()
    {
        UIManager.instance.HidePanel(UIPanelNames.OnLinePackage, isDestroy: false);
        PaymentManager.instance.paymentSdk.InitOperator();
    }
}
