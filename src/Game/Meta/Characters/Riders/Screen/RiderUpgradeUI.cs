namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Raises the upgrade level of the mount shown on the mount screen: its bonus lines now and at the next level, the
/// price of a level and of feeding it to the top, and a short swap of the two columns after each level.
/// </summary>
public sealed class RiderUpgradeUI : IptvPanel
{
    private const string PageName = "坐骑升级界面";
    private const string NoLine = "无";
    private const float StepSeconds = 0.5f;
    private const int SecondSpriteLevel = 2;

    /// <summary>Entries 0 and 1 are the bonus lines now, 2 and 3 those of the next level.</summary>
    public Label[] AttributesText = [];
    public Image[] RiderIcons = [];
    public UIModelHelper MaxLevelModelPreview;
    public Button RiderUpgradeButton;
    public PayCostTip UpgradePrice;
    public Button RiderOnekeyUpgradeButton;
    public PayCostTip OnekeyPrice;

    /// <summary>The red cross, which its layout wires to <see cref="OnClose"/>.</summary>
    public Button ExitButton;
    public Sprite[] UpgradeButttonSprites = [];
    public SceneObject UpgradeButtonsArea;
    public SceneObject MaxLevelTipArea;
    public SceneObject AfterAttributeArea;
    public SceneObject BeforeAttributeArea;
    public Image NextLevelTipImage;
    public PushComponent? push;

    public int currentShowRiderId { get; private set; }
    public bool isUpgraded { get; private set; }
    public bool isPlayAni { get; private set; }

    private Tween? upgradeTween;

    private static RiderManager Riders => RiderManager.instance!;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RiderUI.instance.OrNull()?.uiModel?.m_modelParent.OrNull() is { } stage)
            stage.SetActive(false);
        push?.ShowPushItem(PushManager.getRandomRider().getPushResult(PushPos.NONE), true);
        currentShowRiderId = RiderUI.currentShowRiderId;
        showAttribute(currentShowRiderId);
        RiderUpgradeButton.Clicked.Add(OnClickUpgrade);
        RiderOnekeyUpgradeButton.Clicked.Add(OnClickOnekey);
        Riders.OnRiderUpgradeEvent += OnRiderUpgrade;
        FeedManager.instance.OnPetFeedFullEvent += OnFeedFull;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RiderUpgradeButton.Clicked.Remove(OnClickUpgrade);
        RiderOnekeyUpgradeButton.Clicked.Remove(OnClickOnekey);
        Riders.OnRiderUpgradeEvent -= OnRiderUpgrade;
        FeedManager.instance.OnPetFeedFullEvent -= OnFeedFull;
        upgradeTween?.Kill();
        isPlayAni = false;

        if (RiderUI.instance.OrNull() is not { } riders)
            return;

        riders.uiModel?.m_modelParent.OrNull()?.SetActive(true);
        if (isUpgraded)
        {
            isUpgraded = false;
            riders.PlayUpgradeEffect();
        }
        else
        {
            riders.uiModel?.PlayIdleAni();
        }
    }

    public void showAttribute(int riderId)
    {
        if (Riders.getRider(riderId) is not { } row)
            return;

        foreach (Image icon in RiderIcons)
            ImageUtil.SetSprite(icon, row.Iitem.spriteName);

        int level = row.RiderLevel;
        bool below = level < row.maxLevel;
        UpgradeButtonsArea.SetActive(below);
        AfterAttributeArea.SetActive(below);
        MaxLevelTipArea.SetActive(!below);
        if (!below)
            MaxLevelModelPreview.init(riderId, false, false, true, UIModelHelper.SelectionState);

        UpgradePrice.setPayCost(row.getUpgradePayConfigIDByLevel(level));
        OnekeyPrice.setPayCost(row.quickPayItemId);
        // Feeding to the top is all that the one-key purchase does: at full feed there is nothing left to sell.
        RiderOnekeyUpgradeButton.Owner.SetActive(!row.isMaxExp);
        if (UpgradeButttonSprites.Length > 1)
            RiderUpgradeButton.Require<Image>().Sprite = UpgradeButttonSprites[
                level == SecondSpriteLevel ? 1 : 0
            ];

        AdditionItem now = AdditionManager.instance.GetAddition(row.getAdditionIDByLevel(level));
        AttributesText[0].Text = Line(now, 0);
        AttributesText[1].Text = Line(now, 1);
        if (!below)
            return;

        AdditionItem next = AdditionManager.instance.GetAddition(row.getAdditionIDByLevel(level + 1));
        // The row's summary is its lines joined, so the next column shows the lines as the current one does.
        AttributesText[2].Text = Line(next, 0);
        AttributesText[3].Text = Line(next, 1);
    }

    public void OnClickUpgrade() => Buy(DealReason.Upgrade, "升级按钮");

    public void OnClickOnekey()
    {
        if (Riders.getRider(currentShowRiderId) is { isMaxExp: false })
            Buy(DealReason.QuickUpgrade, "一键满级按钮");
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.RiderUpgradeUI, isDestroy: true);

    public override void Cancel() => OnClose();

    private static string Line(AdditionItem row, int index) =>
        row.descList.ElementAtOrDefault(index) is { Length: > 0 } line ? line : NoLine;

    private void Buy(DealReason reason, string button)
    {
        if (isPlayAni || Riders.getRider(currentShowRiderId) is not { } row)
            return;

        VelmoraManager.instance.logSender.SendPageLog(
            false,
            PageName,
            button,
            NumberText.Of(currentShowRiderId)
        );
        GameHelper.dealPay(row, reason, PayPosCustom.坐骑升级界面, null);
    }

    /// <summary>
    /// The one-key purchase feeds the rider full and raises no upgrade: drawn again, the panel takes away the button
    /// that would sell the same once more, where a press would do nothing.
    /// </summary>
    private void OnFeedFull() => showAttribute(currentShowRiderId);

    /// <summary>The column of the level now shrinks away, and the next level's takes its place.</summary>
    private void OnRiderUpgrade()
    {
        isUpgraded = true;
        isPlayAni = true;
        Vector3 home = BeforeAttributeArea.LocalPosition;
        bool wasTop = MaxLevelTipArea.IsActiveSelf;
        TweenSequence swap = Tweens
            .Sequence(Owner)
            .Then(BeforeAttributeArea.TweenScale(0, StepSeconds))
            .Then(() =>
            {
                showAttribute(currentShowRiderId);
                BeforeAttributeArea.LocalPosition = AfterAttributeArea.LocalPosition;
                BeforeAttributeArea.LocalScale = Vector3.One;
                AfterAttributeArea.LocalScale = Vector3.Zero;
            })
            .Then(BeforeAttributeArea.TweenLocalPosition(home, StepSeconds));
        if (!wasTop)
            swap.With(AfterAttributeArea.TweenScale(1, StepSeconds));
        swap.At(0, NextLevelTipImage.TweenAlpha(0, StepSeconds))
            .At(StepSeconds, NextLevelTipImage.TweenAlpha(1, StepSeconds))
            .WhenDone(() => isPlayAni = false);
        upgradeTween = swap;
    }
}
