using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// What the role and mount screens ask when the trial of the item shown has ended: unlock it now at its price,
/// or let the trial end.
/// </summary>
public static class TrialEndOffer
{
    /// <summary>
    /// Asks about <paramref name="name"/> at its unlock price; yes runs <paramref name="buy"/>, no
    /// <paramref name="decline"/>. The price reads "花费" where the price text says "只需".
    /// </summary>
    public static void Show(IPayData record, string name, bool simplePrice, Action buy, Action decline)
    {
        string price = DataController
            .GetAnnotateText(PayConfigManager.getPayConfig(record.getPayConfigIDUnlock()), simplePrice)
            .Replace("只需", "花费");
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} is out of trial,{1} to unlock this,do it now?",
                name,
                price
            ),
            isYes =>
            {
                if (isYes)
                    buy();
                else
                    decline();
            },
            isPay: true,
            payid: DialogUI.PlainCaption,
            btnStr: "",
            _buyItem: -1
        );
    }
}
