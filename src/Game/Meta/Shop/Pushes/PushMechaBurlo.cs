/*
 * Sells the role row with id -100 and tells the opener how it ended. Show opens the panel, which
 * registers itself as instance on waking, then sets the price and keeps the callback. A finished
 * payment sets Is_Buy and goes through OnClose, which hides the panel and hands that flag to the
 * callback. The muzzle flashes are switched by PushMechaBurloAnimListener through the same
 * instance.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The offer of the mecha suit, opened by the run's role skill button while the suit is not owned, and by the
/// small-charge offers. Closing answers whether it was bought.
/// </summary>
public sealed class PushMechaBurlo : Script
{
    /// <summary>The mecha package's row among the roles.</summary>
    private const int MechaPackage = -100;
    private const string OfferPage = "推送机甲Brumbo界面";

    public static PushMechaBurlo? instance;

    public PayCostTip m_Price;
    public SceneObject objLeftShootEffect;
    public SceneObject objRightShootEffect;
    public PushMechaBurloShow m_PushMechaBurloShow;

    public RoleAttr? cur_RoleAttr;
    public CallBack_Void_B? m_CallBack;
    public bool Is_Buy;

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        // A newer panel may have taken the field over in OnWake; the check keeps an older one from
        // clearing that registration.
        if (instance == this)
            instance = null;
    }

    public static void Show(CallBack_Void_B? callback)
    {
        UIManager.instance.ShowPanel(UIPanelNames.PushMechaBurlo, 0);
        // The panel must have woken by now, since only OnWake sets the field; otherwise the
        // callback is neither stored nor called.
        if (instance.OrNull() is not { } panel)
            return;
        panel.RefreshPage();
        panel.m_CallBack = callback;
    }

    public void RefreshPage()
    {
        cur_RoleAttr = RoleManager.instance.getRoleAttr(MechaPackage);
        if (cur_RoleAttr is { } row)
            m_Price.setPayCost(row.unlockPayConfigId, false);
    }

    public void OnClickBuyRole()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, OfferPage, "购买按钮", "");
        // The click is logged even when there is no row to sell.
        if (cur_RoleAttr is not { } row)
            return;
        GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.推送机甲Brumbo界面, () =>
        {
            // Set before OnClose, which reads it for the answer.
            Is_Buy = true;
            OnClose();
        });
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.PushMechaBurlo, isDestroy: true);
        m_CallBack?.Invoke(Is_Buy);
    }

    public void ShowShootEffect() => SetShootEffects(true);

    public void HideShootEffect() => SetShootEffects(false);

    private void SetShootEffects(bool isShown)
    {
        objLeftShootEffect.SetActive(isShown);
        objRightShootEffect.SetActive(isShown);
    }
}
