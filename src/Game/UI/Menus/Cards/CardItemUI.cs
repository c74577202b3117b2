namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// One card of the card draw: a back, and a face with the bound reward. Its flip reports the half-way point with
/// <see cref="OnHalf"/>(1) and its end with <see cref="OnHalf"/>(2).
/// </summary>
public sealed class CardItemUI : Script
{
    public SceneObject rlBack;
    public SceneObject rlContent;

    /// <summary>Hidden once a reward is bound.</summary>
    public SceneObject? rlFlag;

    /// <summary>The VIP mark on the face.</summary>
    public SceneObject? rlFlag2;
    public Image spLogo;
    public Label labNum;
    public Image? spBg;
    public SceneObject rlEffect;

    /// <summary>Reserved for VIP players, by the layout.</summary>
    public bool isVipItem;
    public CardAnima anima;
    public Item? bindItem;
    public CardItem? bindCard;
    public int bindIndex;
    public bool isShowContent;
    public Action<bool>? onShowResult;

    /// <summary>The layout's own choice of VIP card, which card type 2 clears and a new opening restores.</summary>
    private bool isVipByLayout;

    protected override void OnWake() => isVipByLayout = isVipItem;

    /// <param name="isGive">Not read.</param>
    public void Bind(CardItem card, bool isGive = false)
    {
        bindCard = card;
        bindItem = card.item;
        GameHelper.SetSpriteCustom(spLogo, card.item.spriteName);
        labNum.Text = "x" + NumberText.Of(card.item.Count);
        rlFlag.OrNull()?.SetActive(false);
    }

    /// <summary>Starts the flip; the callback hears its half-way point and its end.</summary>
    /// <param name="delay">Not read.</param>
    public void Show(Action<bool> callback, float delay)
    {
        onShowResult = callback;
        anima.SetHalfEvent(OnHalf);
        anima.startIntro();
    }

    public void Hide() { }

    public void OnHalf(int point)
    {
        if (point == CardAnima.HalfWay)
            onShowResult?.Invoke(false);
        else if (point == CardAnima.FullTurn)
            onShowResult?.Invoke(true);
    }

    public void ShowContent(bool isGranted)
    {
        rlBack.SetActive(false);
        rlContent.SetActive(true);
        rlFlag2.OrNull()?.SetActive(isVipItem);
        isShowContent = true;
        rlEffect.SetActive(isGranted);
    }

    public void GiveReward(bool isTip, bool isGive)
    {
        if (isGive && bindItem is { } item)
        {
            ItemManager.instance.AddItem(item.itemId, item.Count);
            if (isTip)
                UIManager.instance.showAlertTip(
                    "Acquire"
                        + ItemManager.instance.GetItem(item.itemId).name
                        + " x "
                        + NumberText.Of(item.Count)
                );
        }
        rlEffect.SetActive(true);
    }

    /// <summary>Face down and unbound, as at the first opening.</summary>
    public void ResetView()
    {
        isVipItem = isVipByLayout;
        bindCard = null;
        bindItem = null;
        isShowContent = false;
        onShowResult = null;
        anima.stop();
        anima.target.LocalRotation = Quaternion.Identity;
        rlBack.SetActive(true);
        rlContent.SetActive(false);
        rlFlag.OrNull()?.SetActive(true);
        rlFlag2.OrNull()?.SetActive(false);
        rlEffect.SetActive(false);
        Owner.LocalScale = Vector3.One;
    }

    public void OnClickCard()
    {
        if (isShowContent)
            return;

        if (isVipItem && !VIPManager.HasVip())
        {
            AskForVip();
            return;
        }
        CardUI.instance!.OnClickItem(this);
    }

    private void AskForVip() =>
        CardUI.AskForVip(() =>
        {
            if (VIPManager.getMessage(-1) is { } vip)
                GameHelper.dealPay(vip, DealReason.Unlock, PayPosCustom.翻牌界面, OnClickCard);
        });
}
