/*
 * Answers the payment service when a charge starts. OnStart does not hold the payment up, while
 * OnShowGift words a question and lets DialogUISpecial return the player's answer through the
 * callback. SetShowSpecialUserBuyItem can be called beforehand to mark an item and reason in
 * static fields; OnShowGift uses the mark for one question and then clears it.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>The interface's side of the start of a charge: a special user confirms it a second time.</summary>
public sealed class OnStartPayListenerImp : OnStartPayListener
{
    private const string Buy = "购买";
    private const string Upgrade = "升级";
    private const string MarkedItemText =
        "For defeat Hobrak to rescue King Mebo,const {0} to get {1}{2} to strengthen Grumbo's power,Hurry up!";
    private const string PlainText =
        "For defeat Hobrak to rescue King Mebo,const {0} to get {1} to strengthen Grumbo's power,Hurry up!";

    public static bool Is_ShowSpecialUserBuyItem;
    public static int SpecialUser_BuyItemID;
    public static DealReason SpecialUser_PayReason = DealReason.Unlock;

    /// <summary>The next special-user confirmation names this item and reason.</summary>
    public static void SetShowSpecialUserBuyItem(int itemId, DealReason reason)
    {
        Is_ShowSpecialUserBuyItem = true;
        SpecialUser_BuyItemID = itemId;
        SpecialUser_PayReason = reason;
    }

    public static void InitShowSpecialUserBuyItem()
    {
        Is_ShowSpecialUserBuyItem = false;
        SpecialUser_BuyItemID = 0;
        SpecialUser_PayReason = DealReason.Unlock;
    }

    /// <summary>The payment goes on at once.</summary>
    public bool OnStart(int chargeId, Action<bool, bool> callback) => false;

    public bool OnShowGift(int chargeId, string title, string message, Action<bool> callback)
    {
        chargeConfig? charge = PaymentManager.instance.getChargeItem(chargeId);
        // An unknown charge is priced as 0, and its missing description becomes empty text in the
        // sentence.
        string price = MoneyText.Of(charge?.money ?? 0);
        string describe;
        if (Is_ShowSpecialUserBuyItem)
        {
            // Reasons other than Upgrade read as a purchase. For an upgrade the last slot holds
            // "升级" followed by the item's name.
            string verb = SpecialUser_PayReason == DealReason.Upgrade ? Upgrade : Buy;
            string item = ItemManager.instance.GetItem(SpecialUser_BuyItemID).name;
            describe = string.Format(
                CultureInfo.InvariantCulture,
                MarkedItemText,
                price,
                charge?.desc,
                verb + item
            );
        }
        else
        {
            // PlainText already says "to get", so the word for buying is cut from the description;
            // the shortened text is stored in the charge object itself.
            if (charge is not null && charge.desc.Contains(Buy, StringComparison.Ordinal))
                charge.desc = charge.desc.Replace(Buy, "", StringComparison.Ordinal);
            describe = string.Format(CultureInfo.InvariantCulture, PlainText, price, charge?.desc);
        }

        DialogUISpecial.Show(title, describe, isBuy => callback(isBuy));
        // The sentence is already built, so the mark can go before the player answers; left in
        // place, it would name this item in the next charge's question.
        InitShowSpecialUserBuyItem();
        return true;
    }

    public void ShowLittleChargeGift() { }
}
