namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// What a feed screen does when a feed step cannot be paid: it offers the first short currency among the cost's
/// first two entries, or, on the pet screen, candies when those are short.
/// </summary>
public static class FeedShortfall
{
    private const int Candy = 2110;
    private const int CandyPrice = 90;
    private const int CandiesBought = 20;
    private const int Reason = (int)PayReason.Buy;
    private const string CandyQuestion = "缺少物品糖果,是否立即花费个90钻石购买20个糖果";

    /// <summary>
    /// Starts the purchase of what is short: up to 1,000 coins short buys 5,000, a larger shortfall exactly that;
    /// diamonds are bought with the hub's margin. False when neither entry is a short currency (nor short candy).
    /// </summary>
    /// <param name="itemId">The pet, mount or weapon fed, which the coming purchase is marked as an upgrade of.</param>
    public static bool BuyShort(FeedCost cost, int itemId, PayPosCustom pos, bool offersCandy)
    {
        ItemManager items = ItemManager.instance;
        for (int i = 0; i < Math.Min(2, cost.items.Length); i++)
        {
            int id = cost.items[i];
            int held = items.GetItem(id).Count;
            int needed = cost.counts[i];
            if (held >= needed)
                continue;

            switch (id)
            {
                case (int)ItemID.Coin:
                    LogSender.SaveIntentPayInfo(Reason, id, 0, -1, (int)pos, "");
                    OnStartPayListenerImp.SetShowSpecialUserBuyItem(itemId, DealReason.Upgrade);
                    BuyMoney(id, FeedStep.CoinsToBuy(needed - held));
                    return true;
                case (int)ItemID.Diamond:
                    LogSender.SaveIntentPayInfo(Reason, id, 0, -1, (int)pos, "");
                    OnStartPayListenerImp.SetShowSpecialUserBuyItem(itemId, DealReason.Upgrade);
                    BuyMoney(id, needed + DataController.instance.AddCountOnNeedDiamond - held);
                    return true;
                case Candy when offersCandy:
                    OfferCandies(pos);
                    return true;
            }
        }
        return false;
    }

    private static void BuyMoney(int itemId, int count) =>
        PaymentManager.instance.StartBuyItem(PaymentManager.PlainRequest, itemId, count);

    private static void OfferCandies(PayPosCustom pos) =>
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            CandyQuestion,
            isYes =>
            {
                if (!isYes)
                    return;

                LogSender.SaveIntentPayInfo(Reason, Candy, 0, CandiesBought, (int)pos, "");
                GameHelper.dealPay(
                    new PayConfigItem { priceInDiamond = CandyPrice },
                    null,
                    Candy,
                    DealReason.Other,
                    () => ItemManager.instance.AddItem(Candy, CandiesBought),
                    force: false
                );
            },
            false,
            DialogUI.PlainCaption,
            "",
            0
        );
}
