namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The card draw after a level: the player turns one face-down card and wins its reward, drawn by weight; the
/// others are then dealt distinct rewards and turned to show what was on offer. A VIP card, or a separate VIP
/// reward, and a collect-all button for the rest complete it.
/// </summary>
public sealed partial class CardUI : Script
{
    public const string Name = "CardUI";
    public const int VipItem = 803;
    private const int DepthAboveTop = 1000;
    private const int CollectLog = 14;
    private const int MaxRewards = 9;

    public static CardUI? instance;

    /// <summary>The card views in screen order.</summary>
    public List<CardItemUI> cards = [];
    public SceneObject rlButton;
    public SceneObject? rlVIP;
    public Image? spVipRewardLogo;
    public Label? labVipRewardPrice;
    public SceneObject? rlPay;
    public Image? spCurrentyLogo;
    public Label? labDiamond;
    public Label labButton;
    public SceneObject? rlFinger;
    public SceneObject m_buttonClose;
    public bool canBack = true;
    public SceneObject? m_labelInfo;
    public Vector3 rlButtonSingle = new(0, 280, 0);
    public Vector3 rlButtonDouble = new(0, 210, 0);
    public int collectionAllCost = 50;
    public Item mCost = new();
    public float timeToDelay = 0.5f;

    /// <summary>Turns the VIP card of a player without VIP over with the others.</summary>
    public bool showVipAtEnd;
    public int mType = (int)CardType.最后一张VIP卡牌;
    public Item? vipRewardItem;

    /// <summary>The positions of the cards whose reward was granted.</summary>
    public List<int> getItems = [];

    /// <summary>The ids of the card rows shown face up or dealt.</summary>
    public List<int> showItems = [];
    public bool hasGetVipReward;
    public int animationCount;
    public int addCount;

    private static ModelLevelInterface Levels => ModelLevelUIController.ModelLevelImpl!;

    private bool CanBack
    {
        set
        {
            canBack = value;
            m_labelInfo.OrNull()?.SetActive(!value);
        }
    }

    protected override void OnWake()
    {
        instance = this;
        GameUtil.SaveEnterPage(Name);
    }

    public static void Show(int depth)
    {
        if (depth < 0)
            depth = UIManager.instance.GetTopPanelZ() + DepthAboveTop;
        if (CardManager.items.Count == 0)
            CardManager.Initilize();
        UIManager.instance.ShowPanel(Name, depth);
        instance!.RefreshPage();
    }

    public void RefreshPage()
    {
        mCost = GetCardCollectionAllPrice() ?? ItemManager.instance.CloneItem(ItemID.Diamond, DefaultPrice);
        animationCount = 0;
        addCount = 0;
        getItems.Clear();
        showItems.Clear();
        hasGetVipReward = false;
        rlFinger.OrNull()?.SetActive(Levels.ShowFingerInButton());
        CanBack = false;
        if (rlPay.OrNull() is { } pay)
        {
            pay.SetActive(mCost.Count != 0);
            if (mCost.Count != 0)
            {
                GameHelper.SetSpriteCustom(spCurrentyLogo, mCost.spriteName);
                labDiamond.OrNull()?.Text = "x" + NumberText.Of(mCost.Count);
            }
        }
        if (mCost.Count != 0)
            labButton.Text = "全部领取";
        else
        {
            labButton.Text = "免费领取";
            rlFinger.OrNull()?.SetActive(true);
        }

        for (int position = 0; position < cards.Count; position++)
            cards[position].ResetView();
        mType = (int)Levels.GetRewardShowType(CardType.最后一张VIP卡牌);
        TryShowVip();
        for (int position = 0; position < cards.Count; position++)
        {
            cards[position].bindIndex = position;
            if (mType == (int)CardType.全普通卡牌)
                cards[position].isVipItem = false;
        }
    }

    public void OnClickItem(CardItemUI card)
    {
        if (animationCount >= 1 || CardManager.GetRandomCard() is not { } drawn)
            return;

        card.Bind(drawn);
        AddShown(drawn.id);
        if (!card.isVipItem)
            DealOthers(card);
        ShowCard(card, give: true);
    }

    public void OnClose()
    {
        if (!canBack || !m_buttonClose.IsActive)
            return;

        UI_ModelLevelResultPanel.instance.OrNull()?.ShowAnimation();
        UIManager.instance.HidePanel(Name, isDestroy: false);
    }

    private void TryShowVip()
    {
        if (mType == (int)CardType.全普通卡牌)
        {
            rlVIP.OrNull()?.SetActive(true);
            rlButton.LocalPosition = rlButtonDouble;
            rlButton.SetActive(false);
            m_buttonClose.SetActive(false);
            vipRewardItem = Levels.GetCardVipReward();
            GameHelper.SetSpriteCustom(spVipRewardLogo, vipRewardItem.spriteName);
            labVipRewardPrice.OrNull()?.Text = "x" + NumberText.Of(vipRewardItem.Count);
        }
        else if (mType == (int)CardType.最后一张VIP卡牌)
        {
            rlVIP.OrNull()?.SetActive(false);
            rlButton.LocalPosition = rlButtonSingle;
            rlButton.SetActive(false);
            m_buttonClose.SetActive(false);
        }
    }

    /// <summary>The other face-down cards get distinct rewards, none of them the one just drawn.</summary>
    private void DealOthers(CardItemUI turned)
    {
        List<CardItemUI> others = [.. cards.Where(card => card != turned && !card.isShowContent)];
        List<CardItem> dealt = CardManager.GetRandomCard(cards.Count - showItems.Count, showItems);
        for (int k = 0; k < others.Count && k < dealt.Count; k++)
            others[k].Bind(dealt[k]);
    }

    private void ShowCard(CardItemUI card, bool give)
    {
        animationCount++;
        card.Show(isEnd => OnTurned(card, give, isEnd), 0);
    }

    private void OnTurned(CardItemUI card, bool give, bool isEnd)
    {
        if (!isEnd)
        {
            card.ShowContent(give);
            return;
        }

        AddShown(card.bindCard!.id);
        if (give)
        {
            card.GiveReward(false, true);
            Granted(card);
            CanBack = true;
        }
        // The card's reward is granted already: the window only shows it. A VIP card opens no window.
        if (card.isVipItem)
            Reveal();
        else
            LevelOverRewardUI.Show([card.bindItem!], Reveal, false, 1, 0, 0, true, grants: false);
        animationCount--;
        CloseAfterManyRewards();
    }

    /// <summary>Turns the other cards over once the turned card's reward window has closed.</summary>
    private void Reveal()
    {
        DealUndealt();
        foreach (CardItemUI card in cards)
        {
            if (card.isShowContent || IsHeldVip(card))
                continue;
            animationCount++;
            card.Show(isEnd => OnRevealed(card, isEnd), 0);
        }
    }

    private void OnRevealed(CardItemUI card, bool isEnd)
    {
        if (isEnd)
        {
            animationCount--;
            return;
        }

        if (card.isVipItem && VIPManager.HasVip() && !hasGetVipReward)
        {
            if (card.bindCard is { } previous)
                showItems.Remove(previous.id);
            if (CardManager.GetRandomCard() is { } drawn)
                card.Bind(drawn);
            card.GiveReward(true, true);
            Granted(card);
            card.ShowContent(true);
            CloseAfterManyRewards();
        }
        else
            card.ShowContent(false);
        if (card.bindCard is { } bound)
            AddShown(bound.id);

        // A VIP card left face down for a player without VIP does not hold the buttons back.
        if (cards.All(each => each.isShowContent || IsHeldVip(each)))
        {
            rlButton.SetActive(true);
            m_buttonClose.SetActive(true);
            CanBack = true;
        }
        // With every reward granted only the way out is left.
        if (getItems.Count >= cards.Count)
            rlButton.SetActive(false);
    }

    /// <summary>A VIP card that stays face down for a player without VIP.</summary>
    private bool IsHeldVip(CardItemUI card) => card.isVipItem && !VIPManager.HasVip() && !showVipAtEnd;

    /// <summary>Deals distinct rewards to the face-down cards that have none yet.</summary>
    private void DealUndealt()
    {
        List<CardItemUI> undealt = [.. cards.Where(card => !card.isShowContent && card.bindCard is null)];
        if (undealt.Count == 0)
            return;
        List<CardItem> dealt = CardManager.GetRandomCard(undealt.Count, showItems);
        for (int k = 0; k < undealt.Count && k < dealt.Count; k++)
            undealt[k].Bind(dealt[k]);
    }

    private void Granted(CardItemUI card)
    {
        addCount++;
        VelmoraManager.Instance.logSender.SendCollectInfo(card.bindItem!, CollectLog);
        if (!getItems.Contains(card.bindIndex))
            getItems.Add(card.bindIndex);
        if (card.isVipItem)
            hasGetVipReward = true;
    }

    private void CloseAfterManyRewards()
    {
        if (addCount > MaxRewards)
            OnClose();
    }

    private void AddShown(int id)
    {
        if (!showItems.Contains(id))
            showItems.Add(id);
    }
}
