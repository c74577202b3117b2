namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Sells the next level and the full level of an owned role. Two previews set what the role has at the next level
/// and at its full level against what it has now, and blink what the purchase adds.
/// </summary>
public sealed class RoleUpgradeUI : IptvPanel
{
    private const string PageName = "人物升级界面";
    private const float ShrinkSeconds = 0.5f;
    private const float SettledScale = 0.9f;

    /// <summary>The red cross, which its layout wires to <see cref="OnClose"/>.</summary>
    public Button CloseButton;
    public Button UpgradeButton;
    public PayCostTip UpgradePrice;
    public Button OnekeyUpgrade;
    public PayCostTip OnekeyPrice;

    /// <summary>Lives, score and coin bonus at the next level, and at the full level.</summary>
    public RoleUpgradePreview NextLevel;
    public RoleUpgradePreview FullLevel;
    public SceneObject UpgradeButtonsArea;
    public SceneObject MaxLevelHint;
    public SceneObject BeforeAttributeArea;
    public UIModelHelper uiModel;

    public int showRoleId { get; private set; }
    public bool isUpgraded { get; private set; }
    public bool isPlayAni { get; private set; }

    private static RoleManager Roles => RoleManager.instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpgradeButton.Clicked.Add(OnClickUpgrade);
        OnekeyUpgrade.Clicked.Add(OnClickOnekey);
        Roles.OnRoleUpgradeEvent += OnRoleUpgrade;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpgradeButton.Clicked.Remove(OnClickUpgrade);
        OnekeyUpgrade.Clicked.Remove(OnClickOnekey);
        Roles.OnRoleUpgradeEvent -= OnRoleUpgrade;
        if (isUpgraded && RoleUI.instance.OrNull() is { } roles)
        {
            isUpgraded = false;
            roles.PlayRoleUpgradeEffect();
        }
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        showRoleId = RoleUI.instance.OrNull()?.currentShowRoleId ?? RoleManager.curRoleID;
        uiModel.init(showRoleId, false, false, true, UIModelHelper.SelectionState);
        showAttribute(showRoleId);
    }

    public void showAttribute(int roleId)
    {
        if (Roles.getRoleAttrsByItemID(roleId) is not { } role)
            return;

        ShowPicEffect(role);
        NextLevel.ShowLevel(role, isMax: false);
        FullLevel.ShowLevel(role, isMax: true);
        UpgradePrice.setPayCost(role.getPayConfigIDUpgradeByLevel(role.Iitem.Level));
        OnekeyPrice.setPayCost(role.getPayConfigIDQuickUpgrade());
        UpgradeButtonsArea.SetActive(!role.isMaxLevel);
        MaxLevelHint.SetActive(role.isMaxLevel);
    }

    /// <summary>Blinks the marks that the next level and the full level add.</summary>
    public void ShowPicEffect(RoleAttr role)
    {
        NextLevel.ShowPicEffect(role, isMax: false);
        FullLevel.ShowPicEffect(role, isMax: true);
    }

    public void OnClickUpgrade() => Buy(DealReason.Upgrade, "升级按钮");

    public void OnClickOnekey() => Buy(DealReason.QuickUpgrade, "一键满级按钮");

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.RoleUpgradeUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    public override void Cancel() => OnClose();

    private void Buy(DealReason reason, string button)
    {
        if (isPlayAni || Roles.getRoleAttrsByItemID(showRoleId) is not { } role)
            return;

        VelmoraManager.instance.logSender.SendPageLog(false, PageName, button, role.Iitem.name);
        GameHelper.dealPay(role, reason, PayPosCustom.人物升级界面, null);
    }

    private void OnRoleUpgrade()
    {
        isUpgraded = true;
        isPlayAni = true;
        BeforeAttributeArea
            .TweenScale(0, ShrinkSeconds)
            .WhenDone(() =>
            {
                isPlayAni = false;
                showAttribute(showRoleId);
                BeforeAttributeArea.LocalScale = Vector3.One * SettledScale;
            });
        uiModel.PlayRoleUpgradeEffect();
        MusicManager.instance.OrNull()?.PlayUpgradeRole(showRoleId);
        showAttribute(showRoleId);
    }
}
