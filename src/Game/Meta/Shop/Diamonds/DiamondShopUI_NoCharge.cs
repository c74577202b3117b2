/*
 * Sells two packs of fixed size and gives smaller amounts for a video. The labels and the buy
 * buttons use the same two counts, so the price shown belongs to the count that is asked for.
 * Purchases go through Buy to PaymentManager and videos through PlayVideo, which picks the player
 * by platform.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The fixed shop: a pack of coins and one of diamonds, each for money or a little of it for a video.</summary>
public sealed class DiamondShopUI_NoCharge : IptvPanel
{
    private const int VideoCoins = 5000;
    private const int VideoDiamonds = 20;
    private const int IosCoinVideo = -11;
    private const int IosDiamondVideo = -12;
    private const int AdvertSite = -2;

    /// <summary>
    /// Both counts are lookup keys as well as amounts: PriceOf needs a charge for exactly this item
    /// and count, or the label stays empty.
    /// </summary>
    public int diamondCount = 600;
    public int coinCount = 100000;

    /// <summary>The money that each pack's charge takes, on its buy button.</summary>
    public Label coinPriceText;
    public Label diamondPriceText;

    protected override void OnEnable()
    {
        base.OnEnable();
        coinPriceText.Text = PriceOf(ItemID.Coin, coinCount);
        diamondPriceText.Text = PriceOf(ItemID.Diamond, diamondCount);
    }

    /// <summary>
    /// The tip spells out the amount, so it must change together with VideoCoins.
    /// </summary>
    public void OnClickCoinVideo() =>
        PlayVideo(IosCoinVideo, ItemID.Coin, VideoCoins, "Congratulation for getting 5000 coin");

    public void OnClickDiamondVideo() =>
        PlayVideo(IosDiamondVideo, ItemID.Diamond, VideoDiamonds, "Congratulation for getting 20 diamond");

    public void OnBuyCoins() =>
        Buy(ItemID.Coin, coinCount, "Congratulation for acquire Coin X " + NumberText.Of(coinCount));

    public void OnBuyDiamonds() =>
        Buy(
            ItemID.Diamond,
            diamondCount,
            "Congratulation for acquire Diamond X " + NumberText.Of(diamondCount)
        );

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.DiamondShopUI, isDestroy: false);

    private static string PriceOf(ItemID item, int count) =>
        PaymentManager.instance.getChargeConfig(ChargeType.ITEM, (int)item, count) is { } charge
            ? MoneyText.Of(charge.money)
            : "";

    private static void PlayVideo(int iosPosition, ItemID item, int amount, string tip)
    {
        // IosFreeVideoManager adds the reward and shows a tip of its own, so the tip passed in is
        // used only on the other route, which grants the item itself.
        if (DataController.Is_IOS)
        {
            IosFreeVideoManager.PlayVideo(iosPosition, (int)item, amount, null, null);
            return;
        }
        GPADManager.ShowGPAD(AdvertSite, success =>
        {
            if (!success)
                return;
            ItemManager.instance.AddItem((int)item, amount);
            UIManager.instance.showAlertTip(tip);
        });
    }

    private static void Buy(ItemID item, int count, string tip) =>
        PaymentManager.instance.StartBuyItem(DiamondShopItem.PAY_SHOP, (int)item, count, (isSuccess, _, _) =>
        {
            // Only the message is handled here; a failed payment gets no answer from this screen.
            if (isSuccess)
                UIManager.instance.showAlertTip(tip);
        });
}
