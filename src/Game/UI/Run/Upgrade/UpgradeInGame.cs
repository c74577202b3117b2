/*
 * Shows a role's current and next level during a run and starts the payment for an upgrade. Show
 * opens the panel and hands over to ShowPage, which stores the role, subscribes to upgrade events
 * and draws through RefreshPage. The buttons pass the purchase to GameHelper.dealPay and set no
 * level themselves; the redraw comes when OnRoleUpgraded hears the upgrade event. OnClose and
 * OnDestroy end the subscription. Two guide flags steer the finger and decide whether closing is
 * allowed.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// Upgrades the current role without leaving the screen: its level now and next as pips and bonus lines, the levels
/// to go and the price of one, with a button for one level and one for all. In guide mode the player must press
/// upgrade before the panel can close.
/// </summary>
public sealed class UpgradeInGame : Script
{
    public const string Name = "UpgradeGaming";
    public const string PipOn = "youxizhongshengji_3";
    public const string PipOff = "youxizhongshengji_2";
    private const int Depth = 3000;
    private const int LevelsShown = 5;
    /// <summary>
    /// Highest level at which OnQuickUpgrade still goes on to payment: 4 passes, 5 is turned away.
    /// </summary>
    private const int QuickUpgradeUpTo = 4;

    public static UpgradeInGame? instance;

    public UpgradeInGameUIInfo mUI = new();
    public int roleId;
    /// <summary>
    /// While true, OnClose does nothing; OnUpgrade clears it. isEnterGuid keeps its value for the
    /// whole showing.
    /// </summary>
    public bool isGuid;

    /// <summary>The panel was opened in guide mode.</summary>
    public bool isEnterGuid;

    /// <summary>The property lines of the current level, then of the next.</summary>
    public List<UpgradePropertyInfo> m_propertyItem = [];

    private RoleAttr Role => RoleManager.instance.getRoleAttr(roleId)!;

    private int Level => ItemManager.instance.GetItem(roleId).Level;

    protected override void OnWake() => instance = this;

    public static void Show(int roleId, bool isGuid)
    {
        UIManager.instance.ShowPanel(Name, Depth);
        // instance is set in OnWake, so the panel must have woken by the time ShowPanel returns.
        instance!.ShowPage(roleId, isGuid);
    }

    public void ShowPage(int role, bool isGuide)
    {
        roleId = role;
        isGuid = isEnterGuid = isGuide;
        // OnQuickUpgrade may have left the finger under the close button on an earlier showing, so
        // it goes back to the guide group.
        mUI.mGuid.spFinger.Owner.SetParent(mUI.mGuid.rlContent, keepWorldPose: false);
        mUI.mGuid.rlContent.SetActive(isGuide);
        // Removing first keeps a single subscription when the page is shown again without OnClose;
        // two would play the sound twice.
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgraded);
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgraded);
        RefreshPage();
    }

    public void RefreshPage()
    {
        // The hint finger gives way to the guide's own, so ShowPage must switch the guide group
        // before this runs.
        mUI.rlFinger.SetActive(
            !mUI.mGuid.rlContent.IsActiveSelf && DataController.instance.GetShowFingerInButton(false)
        );
        int level = Level;
        RoleAttr role = Role;
        refreshProperty(mUI.rlBefore, m_propertyItem[0], level);
        bool isBelowTop = level < role.maxLevel;
        mUI.rlAfter.rlContent.SetActive(isBelowTop);
        mUI.rlMax.SetActive(!isBelowTop);
        mUI.rlPay.rlContent.SetActive(isBelowTop);
        mUI.rlPay.rlNum.SetActive(isBelowTop);
        // The top level has no next level to draw and no price to look up.
        if (!isBelowTop)
            return;

        refreshProperty(mUI.rlAfter, m_propertyItem[1], level + 1);
        mUI.rlPay.labNum.Text = NumberText.Of(role.maxLevel - level);
        RefreshPay(role.getUpgradePayConfigID(PriceLevel(level)));
    }

    /// <summary>
    /// Lights one pip per level and picks two property lines five entries apart: level 2 lights two
    /// pips and reads entries 1 and 6, as the second lines follow five first ones in the list.
    /// </summary>
    public void refreshProperty(UpgradeInGamePropertyInfo side, UpgradePropertyInfo lines, int level)
    {
        for (int i = 0; i < LevelsShown && i < side.spBloods.Count; i++)
            ImageUtil.SetSprite(side.spBloods[i], i < level ? PipOn : PipOff);
        lines.m_labelProperty0.Text = PropertyText(level - 1);
        lines.m_labelProperty1.Text = PropertyText(level + 4);
    }

    /// <summary>
    /// Picks one main price in the order coins, diamonds, money, fragments, free: a row with 500
    /// coins and 20 diamonds shows just the coins. Fragments stand second beside the first three,
    /// and take the main place when they are the only price.
    /// </summary>
    public void RefreshPay(int payConfigId)
    {
        UpgradeInGamePayInfo pay = mUI.rlPay;
        PayConfigItem price = PayConfigManager.getPayConfig(payConfigId)!;
        bool hasFragments = price.buyInFragmentId >= 1 && price.priceInFragment > 0;
        int currency =
            price.priceInCoin > 0 ? (int)ItemID.Coin
            : price.priceInDiamond > 0 ? (int)ItemID.Diamond
            : 0;
        if (currency != 0)
        {
            ShowMainPrice(
                currency,
                currency == (int)ItemID.Coin ? price.priceInCoin : price.priceInDiamond,
                "升级"
            );
            ShowFragments(price, hasFragments);
        }
        else if (price.priceInMoney > 0)
        {
            pay.rlPay1.SetActive(false);
            ShowCaption("升  级");
            ShowFragments(price, hasFragments);
        }
        else if (hasFragments)
        {
            ShowMainPrice(price.buyInFragmentId, price.priceInFragment, "Exchange ");
            pay.rlPay2.SetActive(false);
        }
        else
        {
            pay.rlPay1.SetActive(false);
            ShowCaption("Upgrade free");
            pay.rlPay2.SetActive(false);
        }
    }

    public void OnUpgrade()
    {
        if (isGuid)
        {
            // Cleared before the payment starts, so the press alone allows closing, whether or not
            // the purchase goes through.
            isGuid = false;
            mUI.mGuid.rlContent.SetActive(false);
        }

        RoleAttr role = Role;
        GameHelper.dealPay(
            role.getPayConfigIDUpgradeByLevel(PriceLevel(Level)),
            role,
            Level + 1,
            DealReason.Upgrade,
            PayPosCustom.游戏中升级界面,
            null
        );
    }

    public void OnQuickUpgrade()
    {
        // Comes ahead of the level check, so in guide mode the finger moves to the close button
        // even when no payment follows.
        if (isEnterGuid)
        {
            mUI.rlFinger.SetActive(false);
            mUI.mGuid.spFinger.Owner.SetParent(mUI.traClose, keepWorldPose: false);
            mUI.mGuid.spFinger.Owner.LocalPosition = mUI.posForFingerAtClose;
        }

        if (Level > QuickUpgradeUpTo)
            return;

        RoleAttr role = Role;
        GameHelper.dealPay(
            role.quickUpgradePayConfigId,
            role,
            role.maxLevel,
            DealReason.QuickUpgrade,
            PayPosCustom.游戏中升级界面,
            null
        );
    }

    public void OnClose()
    {
        if (isGuid)
            return;

        UIManager.instance.HidePanel(Name, false);
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgraded);
    }

    public void OnRoleUpgraded(object? sender, GameEvent gameEvent)
    {
        // The event may concern another item: the page redraws for the shown role alone, but
        // another role's upgrade still plays its sound. An id without role data stays silent.
        int id = (int)((ItemUpgradeEvent)gameEvent).itemId;
        if (id == roleId)
            RefreshPage();
        if (
            RoleManager.instance.getRoleAttr(id) is not { } role
            || MusicManager.instance.OrNull() is not { } music
        )
            return;

        if (ItemManager.instance.GetItem(id).Level < role.maxLevel)
            music.PlayUpgradeRole(id);
        else
            music.PlayUpgradeRoleMax(id);
    }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgraded);

    /// <summary>
    /// The level whose price the panel asks the role's row for: one below the role's, and the first entry for a
    /// role at level 1, which would otherwise name an entry before the list.
    /// </summary>
    public static int PriceLevel(int level) => Math.Max(level - 1, 1);

    /// <summary>
    /// An index outside the list falls back to addition 0 instead of throwing. Each # in the
    /// description becomes a line break.
    /// </summary>
    private string PropertyText(int index)
    {
        List<int> ids = Role.propertyInfos;
        int id = index >= 0 && index < ids.Count ? ids[index] : 0;
        return string.Join('\n', AdditionManager.instance.GetAddition(id).desc.Split('#'));
    }

    private void ShowMainPrice(int itemId, int amount, string caption)
    {
        UpgradeInGamePayInfo pay = mUI.rlPay;
        pay.rlPay1.SetActive(true);
        pay.labMoney.Owner.SetActive(false);
        pay.rlNormal.SetActive(false);
        pay.spPay1Logo.Owner.SetActive(true);
        pay.labPay1Price.Owner.SetActive(true);
        ImageUtil.SetSprite(pay.spPay1Logo, ItemManager.instance.GetItem(itemId).spriteName);
        pay.labPay1Price.Text = "x" + NumberText.Of(amount);
        pay.labPay1Note.Text = caption;
    }

    private void ShowCaption(string caption)
    {
        mUI.rlPay.rlNormal.SetActive(true);
        mUI.rlPay.labNormal.Text = caption;
    }

    private void ShowFragments(PayConfigItem price, bool hasFragments)
    {
        UpgradeInGamePayInfo pay = mUI.rlPay;
        pay.rlPay2.SetActive(hasFragments);
        // Without fragments the item id may be below 1, so stop before looking it up.
        if (!hasFragments)
            return;

        ImageUtil.SetSprite(pay.spPay2Logo, ItemManager.instance.GetItem(price.buyInFragmentId).spriteName);
        pay.labPay2Price.Text = NumberText.Of(price.priceInFragment);
    }
}
