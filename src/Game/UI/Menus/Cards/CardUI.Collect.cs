/*
 * Hands out the rewards still left on the cards for one payment, and the separate VIP reward to a
 * player who has VIP. Both actions test their condition first: if the price can't be paid, or VIP
 * is missing, they start a purchase and return, and its callback runs the same action again on
 * success. They work on the state that RefreshPage resets at each opening: mCost is the price,
 * getItems the positions already granted.
 */
using System.Text;

namespace LaneRunner.Game.UI.Menus;

// Collecting every remaining card for a price, and the separate VIP reward.
public sealed partial class CardUI
{
    /// <summary>
    /// In diamonds: RefreshPage charges it when the server's price can't be read.
    /// </summary>
    private const int DefaultPrice = 50;
    private const int CollectAllItem = 3002;
    private const int CoinsBought = 10000;
    private const int DiamondsBought = 70;
    private const int FirstLevel = 1;
    private const int OrdinaryLevelMode = 0;
    private const int VipCoins = 1000;
    private const string VipQuestion = "You're not a VIP yet. Become one and take this prize now?";

    /// <summary>The server's price, "id_count"; free on the first level of the level mode; none when malformed.</summary>
    public static Item? GetCardCollectionAllPrice()
    {
        // "1_50" gives item 1 and count 50, and fields after the second are ignored. A text such
        // as "1_x" gives null.
        string[] parts = ServerData.Dynamicparams.GetValueOrDefault("cardCollection", "1_50").Split('_');
        if (
            parts.Length < 2
            || NumberText.ToInt(parts[0]) is not { } id
            || NumberText.ToInt(parts[1]) is not { } count
        )
            return null;
        // Zeroes the count but keeps the item: RefreshPage takes a count of 0 as free, hides the
        // price and changes the caption.
        if (
            GameDataManager.getVali(G_DataType.Game_Level) == FirstLevel
            && GameDataManager.getVali(G_DataType.Game_Mode) == OrdinaryLevelMode
        )
            count = 0;
        return ItemManager.instance.CloneItem(id, count);
    }

    public void CollectionAll()
    {
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, CollectAllItem, -1, -1, (int)PayPos.翻牌界面, "");
        // Takes the payment before anything is granted. On failure the method leaves with the
        // cards untouched.
        if (!ItemManager.instance.UseItem(mCost.itemId, mCost.Count))
        {
            bool isCoins = mCost.itemId == (int)ItemID.Coin;
            PaymentManager.instance.StartBuyItem(
                -1,
                isCoins ? (int)ItemID.Coin : (int)ItemID.Diamond,
                isCoins ? CoinsBought : DiamondsBought,
                (success, _, _) =>
                {
                    // Starts over from the top, so the price is taken from the balance just
                    // bought: 70 diamonds cover the default price of 50.
                    if (success)
                        CollectionAll();
                }
            );
            return;
        }

        // Cards that were never turned may have no reward yet: deal them first.
        DealUndealt();
        List<Item> collected = [];
        var tip = new StringBuilder();
        foreach (CardItemUI card in cards)
        {
            // Skips positions already granted, VIP cards of a player without VIP, and cards left
            // without a reward because the deal ran short.
            if (
                getItems.Contains(card.bindIndex)
                || card.isVipItem && !VIPManager.HasVip()
                || card.bindItem is not { } item
            )
                continue;
            // Adds the item without a tip of its own, since the loop gathers the names into a
            // single one.
            card.GiveReward(false, true);
            card.ShowContent(true);
            addCount++;
            // Marks the position, so that a second run can't grant it again.
            getItems.Add(card.bindIndex);
            collected.Add(item);
            tip.Append(ItemManager.instance.GetItem(item.itemId).name)
                .Append(" x ")
                .Append(NumberText.Of(item.Count))
                .Append('\n');
        }
        if (collected.Count > 0)
            VelmoraManager.Instance.logSender.SendCollectInfo(collected, CollectLog);
        if (tip.Length > 0)
            UIManager.instance.showAlertTip("Acquire" + tip);
        rlButton.SetActive(false);
        // OnClose does nothing while this button is inactive.
        m_buttonClose.SetActive(true);
    }

    public void OnVIP()
    {
        int nextLevel = VIPManager.getVipLevel() + 1;
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, VipItem, nextLevel, -1, (int)PayPos.翻牌界面, "");
        if (!VIPManager.HasVip())
        {
            NoticeBuyVip(nextLevel);
            return;
        }

        // TryShowVip fills this in when all the cards are ordinary ones.
        if (vipRewardItem is { } reward)
        {
            ItemManager.instance.AddItem(reward.itemId, reward.Count);
            UIManager.instance.showAlertTip(
                "获取 " + NumberText.Of(reward.Count) + " " + ItemManager.instance.GetItem(reward.itemId).name
            );
            addCount++;
        }
        else
        {
            ItemManager.instance.AddItem(ItemID.Coin, VipCoins);
            UIManager.instance.showAlertTip("获取 1000 金币");
        }
        // Takes the offer away once it is granted; TryShowVip brings it back at an opening with
        // only ordinary cards.
        rlVIP.OrNull()?.SetActive(false);
    }

    private void NoticeBuyVip(int nextLevel) =>
        AskForVip(() => PaymentManager.instance.StartBuyItem(-1, VipItem, nextLevel, (success, _, _) =>
            {
                if (success)
                    OnVIP();
            }));

    /// <summary>Asks a player without VIP to become one, at the VIP charge's price, or without one where it has none.</summary>
    public static void AskForVip(Action onYes)
    {
        string price = PaymentManager.instance.getChargeConfig(
            ChargeType.ITEM,
            VipItem,
            VIPManager.getVipLevel()
        )
            is { } charge
            ? Levels.GetPayItemAnnotate(new PayConfigItem { priceInMoney = charge.money })
            : "";
        Levels.ShowNotice(VipQuestion, price, isYes =>
        {
            // A refusal ends here, with no call back to the asker.
            if (isYes)
                onYes();
        });
    }
}
