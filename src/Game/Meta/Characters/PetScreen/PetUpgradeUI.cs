/*
 * Shows what the next item level of the pet brings and sells the step or the whole climb. On
 * enabling it copies the pet id from PetUI, draws both levels and listens for upgrades. The
 * buttons only start a payment through GameHelper.dealPay; PetConfig.dealSuccess raises the level,
 * and the event that follows leads back to OnPetUpgrade, which plays the swap and redraws. Two
 * flags link these steps: isPlayAni holds back further payments during the swap, and isUpgraded
 * tells OnDisable which animation the pet screen should play.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Raises an owned pet's item level by a step or to the top. It compares the bonus lines of this level and the
/// next, and swaps them over after each upgrade; the pet screen plays its upgrade effect when this one closes.
/// </summary>
public sealed class PetUpgradeUI : IptvPanel
{
    private const string PageName = "宠物升级界面";
    private const string NoLine = "无";
    /// <summary>
    /// The one level at which the upgrade button wears the second sprite.
    /// </summary>
    private const int SecondSpriteLevel = 2;
    private const PayPosCustom Position = PayPosCustom.宠物升级界面;

    /// <summary>Entries 0 and 1 for this level's bonus lines, 2 and 3 for the next level's.</summary>
    public Label[] AttributesText = [];
    public Image[] PetIcons = [];
    public UIModelHelper? MaxLevelModelPreview;
    public Button PetUpgradeButton;
    public Button PetOnekeyUpgradeButton;
    public Button ExitButton;
    public Sprite[] UpgradeButttonSprites = [];
    public SceneObject UpgradeButtonsArea;
    public SceneObject MaxLevelTipArea;
    public SceneObject BeforeAttributeArea;
    public SceneObject AfterAttributeArea;
    public Image? NextLevelTipImage;
    public PushComponent? push;
    public PayCostTip UpgradePrice;
    public PayCostTip OneKeyPrice;

    public int currentShowPetId;
    /// <summary>
    /// Set by an upgrade and used up in OnDisable, so several upgrades in one visit give a single
    /// effect on the pet screen.
    /// </summary>
    public bool isUpgraded;
    public bool isPlayAni;
    public TweenSequence? upgradeTween;

    private static PetManager Pets => PetManager.instance!;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (push is not null)
        {
            push.ShowPushItem(PushManager.getRandomPet().getPushResult(PushPos.NONE), true);
            push.InitComponent();
        }
        // The copy comes before the drawing and stays fixed while the panel is open; payments and
        // redraws use it rather than the static id.
        currentShowPetId = PetUI.currentShowPetId;
        showAttribute(currentShowPetId);
        PetUpgradeButton.Clicked.Add(OnPetUpgradeButtonClicked);
        PetOnekeyUpgradeButton.Clicked.Add(OnOneKeyUpgradeButtonClicked);
        ExitButton.Clicked.Add(OnExitButtonClicked);
        Pets.OnPetUpgradeEvent += OnPetUpgrade;
        if (FeedManager.instance.OrNull() is { } feeding)
            feeding.OnPetFeedFullEvent += OnQuickUpgrade;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The pet screen may be gone by now, and then there is nothing to animate.
        if (PetUI.instance.OrNull() is { } screen)
        {
            if (isUpgraded)
            {
                isUpgraded = false;
                screen.PlayUpgradeEffect();
            }
            else
                screen.uiModel?.PlayIdleAni();
        }
        PetUpgradeButton.Clicked.Remove(OnPetUpgradeButtonClicked);
        PetOnekeyUpgradeButton.Clicked.Remove(OnOneKeyUpgradeButtonClicked);
        ExitButton.Clicked.Remove(OnExitButtonClicked);
        Pets.OnPetUpgradeEvent -= OnPetUpgrade;
        if (FeedManager.instance.OrNull() is { } feeding)
            feeding.OnPetFeedFullEvent -= OnQuickUpgrade;
    }

    public void showAttribute(int petId)
    {
        // An unknown id leaves the panel as it was drawn before.
        if (Pets.GetPetConfig(petId) is not { } row)
            return;

        foreach (Image icon in PetIcons)
            GameHelper.SetSpriteCustom(icon, row.Iitem.spriteName);
        int level = row.petLevel;
        // At the top level there is no next step, so the buttons and the next level's side give
        // way to the tip and the model preview.
        bool below = level < row.maxLevel;
        UpgradeButtonsArea.SetActive(below);
        AfterAttributeArea.SetActive(below);
        MaxLevelTipArea.SetActive(!below);
        if (!below)
            MaxLevelModelPreview?.init(petId, true, false, true, UIModelHelper.SelectionState);

        // Prices are looked up by the present level: level 1 reads the first entry, which pays the
        // step to level 2.
        UpgradePrice.setPayCost(row.getPayConfigIDUpgradeByLevel(level));
        OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        // With fewer than two sprites the button keeps its own image; otherwise level 2 takes
        // entry 1 and other levels take entry 0.
        if (UpgradeButttonSprites.Length > 1)
            PetUpgradeButton.Owner.Get<Image>()!.Sprite = UpgradeButttonSprites[
                level == SecondSpriteLevel ? 1 : 0
            ];

        ShowLines(row.getAdditionIDByLevel(level), first: 0);
        // At the top, labels 2 and 3 keep their old text, which does not show because their area
        // was hidden above.
        if (below)
            ShowLines(row.getAdditionIDByLevel(level + 1), first: 2);
    }

    /// <summary>A bonus row's first two description lines; a row with fewer shows "无" in their place.</summary>
    private void ShowLines(int additionId, int first)
    {
        string[] lines = AdditionManager.instance.GetAddition(additionId).descList;
        // The bound on AttributesText lets a panel have fewer labels: with three of them and first
        // at 2, only label 2 is written. An empty line counts as a missing one.
        for (int i = 0; i < 2 && first + i < AttributesText.Length; i++)
            AttributesText[first + i].Text = i < lines.Length && lines[i] != "" ? lines[i] : NoLine;
    }

    public void OnPetUpgradeButtonClicked()
    {
        Logs.SendPageLog(false, PageName, "升级按钮", NumberText.Of(currentShowPetId));
        // The click is logged either way, but during the swap no new payment starts, since the
        // panel may still show the old level and price.
        if (!isPlayAni && Pets.GetPetConfig(currentShowPetId) is { } row)
            GameHelper.dealPay(row, DealReason.Upgrade, Position, null);
    }

    public void OnOneKeyUpgradeButtonClicked()
    {
        Logs.SendPageLog(false, PageName, "一键满级按钮", NumberText.Of(currentShowPetId));
        if (!isPlayAni && Pets.GetPetConfig(currentShowPetId) is { } row)
            GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    /// <summary>
    /// The other ways out, OnClose and Cancel, come through here too.
    /// </summary>
    public void OnExitButtonClicked() =>
        UIManager.instance.HidePanel(UIPanelNames.PetUpgradeUI, isDestroy: true);

    public void OnClose() => OnExitButtonClicked();

    public override void Cancel() => OnExitButtonClicked();

    /// <summary>A one-key upgrade raises the level to the top without the upgrade event: the swap plays all the same.</summary>
    private void OnQuickUpgrade() => OnPetUpgrade();

    private void OnPetUpgrade()
    {
        isUpgraded = true;
        // Set before the swap starts and released by its last callback; if that callback did not
        // run, both upgrade buttons would stay dead.
        isPlayAni = true;
        // The check on MaxLevelTipArea is passed as a function because showAttribute changes that
        // area: going from level 4 to a top of 5, it gives true before the redraw and false after
        // it.
        upgradeTween = UpgradeSwap.Play(
            BeforeAttributeArea,
            AfterAttributeArea,
            NextLevelTipImage,
            () => showAttribute(currentShowPetId),
            () => !MaxLevelTipArea.IsActiveSelf,
            () => isPlayAni = false
        );
    }
}
