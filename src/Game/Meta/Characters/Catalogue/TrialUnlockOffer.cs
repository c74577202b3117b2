using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// What the role, pet and mount screens ask when the player would upgrade or feed one that is only lent: unlock
/// it first, at the trial's discounted price.
/// </summary>
public static class TrialUnlockOffer
{
    /// <summary>Asks at the unlock price, short as on a price tag or in full; yes runs <paramref name="buy"/>.</summary>
    public static void Show(IPayData record, bool simplePrice, Action buy)
    {
        int payId = record.getPayConfigIDUnlock();
        string price = DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simplePrice);
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} to unlock {1}, do it now?",
                price,
                record.Iitem.name
            ),
            isYes =>
            {
                if (isYes)
                    buy();
            },
            isPay: true,
            payid: payId,
            btnStr: "",
            _buyItem: -1
        );
    }
}
