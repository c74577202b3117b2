namespace LaneRunner.Game.Meta.Shop;

/// <summary>A row of the paged shop: its picture, its words, and a button that buys it for money.</summary>
public sealed class DiamondShopItem : Script
{
    public const int PAY_SHOP = 100;

    /// <summary>The charge that sells the large pack, which the store handles apart.</summary>
    private const int LargeChargeId = 29;

    private const float UnlockSeconds = 0.5f;

    public Image ItemImage;
    public Label ItemDescription;
    public Button BuyButton;
    public Label BuyCostText;

    public int configId;
    public DiamondShopAttribute? attribute;

    /// <summary>A large charge is under way; a second press only starts the unlock.</summary>
    public bool isLock;

    protected override void OnEnable() => BuyButton.Clicked.Add(OnBuy);

    protected override void OnDisable() => BuyButton.Clicked.Remove(OnBuy);

    public void ShowAttribute(DiamondShopAttribute row)
    {
        attribute = row;
        configId = row.id;
        ImageUtil.SetSprite(ItemImage, row.itemSpriteName);
        ItemDescription.Text = row.itemDescription;
        BuyCostText.Text = MoneyText.Of(row.money);
        if (row.ChargeConfig?.chargeId == LargeChargeId)
            Owner.SetActive(PaymentManager.instance.HasLargeCharge(DiamondShopManager.LargeChargeTag));
    }

    public void OnBuy()
    {
        if (attribute is not { } row)
            return;

        Log.e("怎么会走到这里");
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, row.itemId, -1, -1, (int)PayPosCustom.商店界面, "");
        if (row.ChargeConfig?.chargeId == LargeChargeId)
        {
            if (isLock)
            {
                CallAfter(UnlockSeconds, () => isLock = false);
                return;
            }
            isLock = true;
            PaymentManager.instance.StartLargePayment(
                DiamondShopManager.LargeChargeTag,
                OnPayResult,
                "CHANNEL"
            );
            return;
        }
        PaymentManager.instance.StartBuyItem(PAY_SHOP, row.itemId, row.itemCount, OnPayResult);
    }

    private void OnPayResult(bool isSuccess, int chargeId, int count)
    {
        isLock = false;
        if (isSuccess)
            UIManager.instance.showAlertTip("Purchase successful");
    }
}
