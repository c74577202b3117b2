/*
 * Works out what a buy button shows for a pay id. setPayCost finds the price row, settles the
 * charge id, fills the fragment, currency and money labels, and then sets the caption and starts
 * the looping animation. Coins or diamonds are tried first; money then appears as an alternative
 * to them or stands alone, and that decides the wording. A pay id of -1, or one without a row,
 * hides the prices instead.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The price label of a buy button: fragments, coins or diamonds, or money, and the caption.</summary>
public sealed class PayCostTip : Script
{
    private const int NoPrice = -1;
    private const string Or = "或";
    private const string CurrencyPrefix = "x";
    private const float ShakeStrength = 0.5f;

    /// <summary>Leave the money amount out of the caption.</summary>
    public static bool isShowDesWithoutMoneyPrice = true;

    public ShowItemCount payInCurrency;
    public ShowItemCount? payInFragment;
    public Label? payInMoneyText;
    public Label? buyBtnText;
    public bool isShowPriceDes;
    public ChargeIDCustom chargeid = ChargeIDCustom.Neno;
    public bool Is_DoAnim = true;
    /// <summary>
    /// Handed to UseValidateUI, which chooses between the two money layouts in setPayCost.
    /// </summary>
    public bool Is_GiftChargeID;

    /// <summary>The colour of the button that carries the price, where it has one: amber buys, green costs nothing.</summary>
    public ButtonPurposeLook? look;

    /// <summary>
    /// The running loop, kept so that StartAnimation can tell whether one is still active.
    /// </summary>
    private Tween? seq;

    /// <summary>
    /// True for every charge id but Neno and TenLottery, gift ids included. The caption then starts
    /// as "Full Level", which later steps of setPayCost may replace.
    /// </summary>
    private bool IsUpgradeCaption => chargeid is not (ChargeIDCustom.Neno or ChargeIDCustom.TenLottery);

    /// <summary>
    /// Can be called again to show another price. Both early returns leave the caption text and the
    /// animation as they were.
    /// </summary>
    public void setPayCost(int payId, bool isGift = false)
    {
        if (payId == NoPrice)
        {
            HideAll();
            // With no price a press costs nothing, as a rescue's free try: it goes ahead.
            look?.Show(ButtonPurpose.GoesAhead);
            return;
        }
        Is_GiftChargeID = isGift;
        // A price that the table lacks is shown as none, as for -1, so that its screen still works.
        if (PayConfigManager.getPayConfig(payId) is not { } price)
        {
            DebugLog.Warning($"PayCostTip: pay id {payId} has no price row");
            HideAll();
            return;
        }

        // Must come before the caption and the charge lookup, because both depend on chargeid.
        CheckChargeID();
        ShowFragments(price);
        string caption = IsUpgradeCaption ? "Full Level" : "Buy";
        bool hasCurrency = ShowCurrency(price);
        DataController hub = DataController.instance;
        chargeConfig? charge = PaymentManager.instance.getChargeItem((int)chargeid);
        // Includes the null check on the charge, which is why the branches below may use charge!
        // once this is true.
        bool describes = isShowPriceDes && chargeid != ChargeIDCustom.Neno && charge is not null;

        // The label may still show an amount from an earlier call, so a price in coins or diamonds
        // alone has to hide it.
        if (hasCurrency && price.priceInMoney == 0)
            payInMoneyText?.Owner.SetActive(false);
        look?.Show(!hasCurrency && price.priceInMoney == 0 ? ButtonPurpose.GoesAhead : ButtonPurpose.Buys);
        if (!hasCurrency && price.priceInMoney == 0)
        {
            ShowMoney("Free");
            if (describes)
                caption = charge!.desc;
        }
        if (price.priceInMoney > 0)
        {
            string amount = MoneyText.Of(price.priceInMoney);
            float scale = 1f;
            // Money alone starts as "Receive" at the small scale, or the charge's description if
            // that is to be shown. The validate layout uses the large scale and the description,
            // or else "Buy" or "Full Level". It puts the amount in front when
            // isShowDesWithoutMoneyPrice is false and charges are not hidden.
            if (!hasCurrency)
            {
                caption = "Receive";
                scale = hub.m_MoneyScaleSmall;
                if (hub.UseValidateUI(Is_GiftChargeID))
                {
                    caption = IsUpgradeCaption ? "Full Level" : "Buy";
                    if (!hub.isAdvancedHideCharge)
                    {
                        string prefix = isShowDesWithoutMoneyPrice ? "" : amount;
                        caption = prefix + (describes ? charge!.desc : caption);
                    }
                    scale = hub.m_MoneyScaleLarge;
                }
                else if (describes)
                    caption = charge!.desc;
            }
            // Beside coins or diamonds the amount is led by "或", so it reads as the other way to
            // pay, and keeps scale 1.
            ShowMoney(hasCurrency ? Or + amount : amount);
            payInMoneyText?.Owner.LocalScale = Vector3.One * scale;
        }

        buyBtnText?.Text = caption;
        // Has to follow ShowMoney, which switches the label on; the other way round the amount
        // would show again.
        if (hub.isAdvancedHideCharge)
            payInMoneyText?.Owner.SetActive(false);
        StartAnimation(hub.isPlayDTOnBuyButton);
    }

    /// <summary>The quick upgrades of pets, mounts and weapons are priced as a role's.</summary>
    public void CheckChargeID()
    {
        // The field itself is rewritten, so a second call finds RoleQuickUpgrade and changes
        // nothing.
        if (
            chargeid
            is ChargeIDCustom.PetQuickUpgrade
                or ChargeIDCustom.RiderQuickUpgarde
                or ChargeIDCustom.WeaponQuickUpgrade
        )
            chargeid = ChargeIDCustom.RoleQuickUpgrade;
    }

    public void HideAll()
    {
        Show(payInCurrency, false);
        if (payInFragment is not null)
            Show(payInFragment, false);
        payInMoneyText?.Owner.SetActive(false);
    }

    private void ShowFragments(PayConfigItem price)
    {
        if (payInFragment is null)
            return;
        // Fragments are shown in addition to any other price; an amount below 1 hides their
        // counter.
        bool shown = price.priceInFragment >= 1;
        Show(payInFragment, shown);
        if (shown)
            payInFragment.ShowItem(
                price.buyInFragmentId,
                price.priceInFragment,
                ShowItemCount.NeedOnly,
                CurrencyPrefix,
                false
            );
    }

    /// <summary>Coins before diamonds; false when the price is in money only.</summary>
    private bool ShowCurrency(PayConfigItem price)
    {
        (ItemID currency, int amount) =
            price.priceInCoin >= 1 ? (ItemID.Coin, price.priceInCoin)
            : price.priceInDiamond >= 1 ? (ItemID.Diamond, price.priceInDiamond)
            : (ItemID.None, 0);
        // Only one currency is shown: a row with 500 coins and 20 diamonds shows the 500 coins,
        // and a row with neither hides the counter.
        Show(payInCurrency, currency != ItemID.None);
        if (currency != ItemID.None)
            payInCurrency.ShowItem((int)currency, amount, ShowItemCount.NeedOnly, CurrencyPrefix, false);
        return currency != ItemID.None;
    }

    /// <summary>A counter's icon and amount may stand apart from its object; all go together.</summary>
    private static void Show(ShowItemCount counter, bool shown)
    {
        counter.Owner.SetActive(shown);
        counter.ItemImage.Owner.SetActive(shown);
        counter.ItemText?.Owner.SetActive(shown);
    }

    private void ShowMoney(string text)
    {
        if (payInMoneyText is null)
            return;
        payInMoneyText.Owner.SetActive(true);
        payInMoneyText.Text = text;
    }

    private void StartAnimation(PayButtonAnimType type)
    {
        // A loop that is still active is left alone. Breath takes the current scale as the resting
        // one, so starting again in mid-swing would shift the button's size.
        if (!Is_DoAnim || seq is { IsActive: true } || TweenUIManager.instance.OrNull() is not { } settings)
            return;
        // The wait is part of the shake sequence, so it comes before each repeat. Other types
        // leave seq null, and a later call can still start a loop.
        seq = type switch
        {
            PayButtonAnimType.Breath => Breath(settings),
            PayButtonAnimType.Shake => Tweens
                .Sequence()
                .ThenWait(settings.customPayButtonLoop_delay)
                .Then(
                    Owner
                        .ShakeScale(ShakeStrength, settings.customPayButtonLoop_time)
                        .Eased(settings.Button_ClickAni_ShakeScale_Ease)
                )
                .Looping(LoopStyle.Restart),
            _ => null,
        };
    }

    private TweenSequence Breath(TweenUIManager settings)
    {
        // The resting scale is read before it is changed, and both ends of the swing are multiples
        // of it: at rest 1.2, factors of 0.95 and 1.05 would swing between 1.14 and 1.26.
        Vector3 rest = Owner.LocalScale;
        Owner.LocalScale = rest * settings.Breath_CustomPayButtonStart;
        return Tweens
            .Sequence()
            .Then(
                Owner
                    .TweenScale(
                        rest * settings.Breath_CustomPayButtonEnd,
                        settings.Breath_CustomPayButtonDuringTime
                    )
                    .Eased(settings.Breath_CustomPayButtonEase)
            )
            .Looping(LoopStyle.BackAndForth);
    }
}
