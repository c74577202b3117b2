namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The offer of a role during a run or in place of a level's result. Opened in place of the result, it closes
/// back to the result, as the other in-run purchase does.
/// </summary>
public sealed class UIGameBuyRole : IptvPanel
{
    public const string PanelPath = "UIGameBuyRole";

    public static UIGameBuyRole? instance;

    public Label m_labelInfoGet;
    public Label m_labelButtonGet;

    /// <summary>The chosen role's portrait, and the price of unlocking it.</summary>
    public Image m_icon;
    public PayCostTip m_price;

    private int type = UIGameBuy.InRun;

    protected override void OnWake()
    {
        instance = this;
        initLabel();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        int roleId = RoleManager.curRoleID;
        ImageUtil.SetSprite(m_icon, ItemManager.instance.GetItem(roleId).spriteName);
        m_price.setPayCost(RoleManager.instance.getRoleAttr(roleId)?.getPayConfigIDUnlock() ?? -1);
    }

    public static void Show(int id, int type)
    {
        UIManager.instance.ShowPanel(PanelPath, 0);
        instance.OrNull()?.type = type;
    }

    public void initLabel()
    {
        m_labelInfoGet.Text = "解锁当前角色，永久为您抢钱！";
        m_labelButtonGet.Text = "永久拥有";
    }

    /// <summary>Buys the chosen role, when it is not owned yet, and closes once it is bought.</summary>
    public void onClickBuy()
    {
        int roleId = RoleManager.curRoleID;
        if (
            ItemManager.instance.GetItem(roleId).Count > 0
            || RoleManager.instance.getRoleAttr(roleId) is not { } role
        )
        {
            onClickClose();
            return;
        }
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, roleId, -1, -1, (int)PayPosCustom.UnDefine, "");
        GameHelper.dealPay(role, DealReason.Unlock, PayPosCustom.UnDefine, onClickClose);
    }

    public void onClickClose()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        if (type == UIGameBuy.AfterResult)
            UI_ModelLevelResultPanel.ShowAfterBuy();
        else
            WexoUIInterface.instance!.ResumeGame();
    }

    public void OnClose() => onClickClose();
}
