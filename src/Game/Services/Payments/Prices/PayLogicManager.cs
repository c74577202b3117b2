/*
 * Turns a request to buy, unlock or upgrade into a price row, pays it and reports through the
 * callback. The item methods first pass Begin, which turns requests away during a charge, then
 * PriceOr, which picks the row, and hand over to dealPay. That spends the player's holdings or
 * starts a charge, whose answer runs dealPay again with force set. Gifts skip the price row and go
 * straight to PaymentManager. Nothing is stored here between calls: a pending request lives in the
 * parameters that its answer handler captures.
 */
namespace LaneRunner.Game.Services;

/// <summary>
/// The service layer's purchase routine: pays a price row and applies the result to the player's items. The
/// callback always comes, once. Without a row, the price is that of the item's charge point.
/// </summary>
public static class PayLogicManager
{
    private const int None = -1;

    /// <param name="force">Money has just been paid for this.</param>
    public static void dealPay(
        PayConfigItem payItem,
        int itemId,
        int toLevel,
        int buyCount,
        DealPayReason reason,
        CallBack_Void_B? callback,
        bool force,
        bool needCheckSecondSure
    )
    {
        int requestCode = RequestCode(needCheckSecondSure);
        // Spend has a side effect: on Settled through fragments or currency, these have already
        // been taken, so it must run only once per pass.
        switch (payItem.Spend(afterPayment: force), reason)
        {
            case (PriceStep.Settled, _):
            // The guard belongs to this label alone. A row without any price is free and is
            // applied; one that asks for fragments the player lacks falls to the default and is
            // answered false.
            case (PriceStep.NoOtherPrice, _) when payItem.priceInFragment < 1:
                Apply(itemId, toLevel, reason);
                callback?.Invoke(true);
                break;
            case (PriceStep.TopUp, _):
                payItem.TopUp(requestCode, OnPayResult);
                break;
            case (PriceStep.Money, DealPayReason.升级):
                // The level comes before the item here, the reverse of dealPay's order, and both
                // are ints, so a swap would still compile. The returned bool can be ignored
                // because a refused charge also answers through the callback.
                PaymentManager.instance.StartUpgrade(requestCode, toLevel, itemId, OnPayResult);
                break;
            case (PriceStep.Money, DealPayReason.一键满级):
                PaymentManager.instance.StartOneUpgrade(requestCode, itemId, OnPayResult);
                break;
            case (PriceStep.Money, DealPayReason.解锁 or DealPayReason.购买物品):
                PaymentManager.instance.StartBuyItem(requestCode, itemId, buyCount, OnPayResult);
                break;
            default:
                callback?.Invoke(false);
                break;
        }

        void OnPayResult(bool result, int chargeId, int count)
        {
            // A row with a money price now settles at once. After a top-up the price is still
            // owed, so Spend runs again: with 5 diamonds, a price of 20 and a pack of 70, the
            // player has 75, pays 20 and keeps 55. If the pack is still too small, another top-up
            // follows.
            if (result)
                dealPay(
                    payItem,
                    itemId,
                    toLevel,
                    buyCount,
                    reason,
                    callback,
                    force: true,
                    needCheckSecondSure: true
                );
            else
                callback?.Invoke(false);
        }
    }

    /// <summary>Only a purchase with money grants the item. After any other, the caller does.</summary>
    public static void dealBuy(
        PayConfigItem? payItem,
        int itemId,
        int buyCount,
        int pos,
        CallBack_Void_B? callback,
        bool needCheckSecondSure
    )
    {
        // Begin and PriceOr each answer false themselves when they refuse, and && stops at the
        // first refusal, so the callback isn't called twice. A row's price is taken once for the
        // whole buyCount, not per piece.
        if (
            Begin(PayReason.Buy, itemId, 1, pos, callback)
            && PriceOr(payItem, PaymentManager.FindItemBuyMoney(itemId, buyCount), callback) is { } price
        )
            dealPay(
                price,
                itemId,
                None,
                buyCount,
                DealPayReason.购买物品,
                callback,
                force: false,
                needCheckSecondSure
            );
    }

    /// <summary>Unlocks at level 1 and allows a second confirmation, whatever the arguments say.</summary>
    public static void dealUnlock(
        PayConfigItem? payItem,
        int itemId,
        int minLevel,
        int pos,
        CallBack_Void_B? callback,
        bool needCheckSecondSure
    )
    {
        // minLevel goes only into the intent record.
        if (
            Begin(PayReason.Buy, itemId, minLevel, pos, callback)
            && PriceOr(payItem, PaymentManager.FindItemBuyMoney(itemId, 1), callback) is { } price
        )
            dealPay(
                price,
                itemId,
                1,
                1,
                DealPayReason.解锁,
                callback,
                force: false,
                needCheckSecondSure: true
            );
    }

    public static void dealUpgrade(
        PayConfigItem? payItem,
        int itemId,
        int toLevel,
        int pos,
        CallBack_Void_B? callback,
        bool needCheckSecondSure
    )
    {
        if (
            Begin(PayReason.Upgrade_Role, itemId, toLevel, pos, callback)
            && PriceOr(payItem, PaymentManager.FindItemUpgradeMoney(itemId, toLevel), callback) is { } price
        )
            dealPay(
                price,
                itemId,
                toLevel,
                1,
                DealPayReason.升级,
                callback,
                force: false,
                needCheckSecondSure
            );
    }

    public static void dealQuickUpgrade(
        PayConfigItem? payItem,
        int itemId,
        int maxLevel,
        int pos,
        CallBack_Void_B? callback,
        bool needCheckSecondSure
    )
    {
        // The charge itself carries no level; maxLevel is kept for Apply, which sets it once the
        // price is paid.
        if (
            Begin(PayReason.Upgrade_Role, itemId, maxLevel, pos, callback)
            && PriceOr(payItem, PaymentManager.FindItemQuickUpgradeMoney(itemId), callback) is { } price
        )
            dealPay(
                price,
                itemId,
                maxLevel,
                1,
                DealPayReason.一键满级,
                callback,
                force: false,
                needCheckSecondSure
            );
    }

    /// <summary>Buys the package with that charge tag.</summary>
    public static void dealGift(
        string giftTag,
        int uniqueId,
        int pos,
        CallBack_Void_B? callback,
        bool needCheckSecondSure
    )
    {
        // uniqueId serves only the intent record; the tag alone selects what is sold. An unknown
        // tag is refused by StartPayByTag, which then answers false through the handler.
        if (Begin(PayReason.Buy, uniqueId, 1, pos, callback))
            PaymentManager.instance.StartPayByTag(
                RequestCode(needCheckSecondSure),
                giftTag,
                1,
                OnPayGiftResult
            );

        void OnPayGiftResult(bool result, int chargeId, int count) => callback?.Invoke(result);
    }

    private static int RequestCode(bool needCheckSecondSure) =>
        needCheckSecondSure ? PaymentManager.PlainRequest : PaymentManager.UnconfirmedRequest;

    /// <summary>Records the intent, or answers false while a charge is running.</summary>
    private static bool Begin(PayReason reason, int itemId, int level, int pos, CallBack_Void_B? callback)
    {
        // Checked before the record is written, so a request that is turned away leaves no intent.
        // It also holds back purchases that would cost only coins or fragments.
        if (PaymentManager.instance.isStartPaying)
        {
            callback?.Invoke(false);
            return false;
        }

        LogSender.SaveIntentPayInfo((int)reason, itemId, level, None, pos, "");
        return true;
    }

    /// <summary>The row, or one for that much money. With neither it answers false, or the goods would be free.</summary>
    private static PayConfigItem? PriceOr(PayConfigItem? row, float money, CallBack_Void_B? callback)
    {
        // A given row wins whatever the money says. Otherwise 6 becomes a row with a money price
        // of 6, which leads Spend to Money; the sum charged still comes from the charge tables. A
        // negative amount means there is no price.
        if (row is not null || money >= 0)
            return row ?? new PayConfigItem { priceInMoney = money };

        callback?.Invoke(false);
        return null;
    }

    private static void Apply(int itemId, int toLevel, DealPayReason reason)
    {
        ItemManager items = ItemManager.instance;
        Item item = items.GetItem(itemId);
        // An unlock paid with money may find the item already granted by StartBuyItem, so it is
        // added only if the player has none.
        if (reason == DealPayReason.解锁 && item.Count < 1)
            items.AddItem(itemId, 1);
        // Unlocks and upgrades only ever raise the level: at level 5, a request for 3 changes
        // nothing. A plain purchase matches neither condition, so nothing is applied for it here.
        if (
            reason == DealPayReason.一键满级
            || (reason is DealPayReason.解锁 or DealPayReason.升级 && item.Level < toLevel)
        )
            items.UpgradeItemTo(itemId, toLevel);
    }
}
