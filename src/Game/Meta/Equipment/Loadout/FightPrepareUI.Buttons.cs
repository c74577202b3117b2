/*
 * Handles the buttons of the pre-battle screen and the events that OnWake subscribes to. The
 * handlers work on the offer that RefreshPage prepared: cur_PushItem names the thing and its tag
 * selects the one data row that ShowOffer filled. Starting the game may first pass through a
 * purchase dialog, while the other buttons upgrade, buy, open a gift or leave. Events about the
 * offered thing redraw the page with RefreshPage(false), which keeps the offer, and then the
 * loadout row of the same kind where there is one.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Equipment;

// The screen's buttons, and what it hears while it exists.
public sealed partial class FightPrepareUI
{
    /// <summary>
    /// The dialog needs the tip switched on, an offered item with a count below 1, an unlock price
    /// and a device other than iOS; otherwise the game starts at once. A role has no unlock price
    /// here, so it never brings up the dialog.
    /// </summary>
    public void OnClickStartGame()
    {
        int payId = UnlockPayIdOfOffer();
        if (
            s_Is_ShowBuyTip
            && cur_PushItem is { Count: < 1 } offer
            && payId != -1
            && Device.Kind != DeviceKind.IOS
        )
        {
            string price = DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simple: true);
            QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
                UIManager.instance,
                string.Format(CultureInfo.InvariantCulture, LockedText, offer.name, price),
                isYes =>
                {
                    // Declining starts the game straight away. Accepting hands OnStartGame to the
                    // payment as its callback, so the start then depends on the payment calling
                    // it.
                    if (!isYes)
                        OnStartGame();
                    else if (OfferRow() is { } row)
                        GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.战前准备界面, OnStartGame);
                },
                payId
            );
            return;
        }

        OnStartGame();
    }

    /// <summary>The unlock price of a pet, rider or aircraft on offer; -1 for a role or nothing.</summary>
    private int UnlockPayIdOfOffer() =>
        cur_PushItem?.tag switch
        {
            UIModelHelper.PetTag => cur_PetAttr?.unlockPayConfigId ?? -1,
            UIModelHelper.RiderTag => cur_RiderAttr?.unlockPayItemId ?? -1,
            UIModelHelper.FlyTag => cur_FlyAttr?.unlockPayItemId ?? -1,
            _ => -1,
        };

    /// <summary>
    /// Null means that there is no offer, that its tag is not one of these four, or that its
    /// manager had no record. Callers take it as nothing to pay for.
    /// </summary>
    private IPayData? OfferRow() =>
        cur_PushItem?.tag switch
        {
            UIModelHelper.RoleTag => cur_RoleAttr,
            UIModelHelper.PetTag => cur_PetAttr,
            UIModelHelper.RiderTag => cur_RiderAttr,
            UIModelHelper.FlyTag => cur_FlyAttr,
            _ => null,
        };

    /// <summary>
    /// Reached directly from the button, from the dialog or from the payment's callback. It
    /// switches the buy tip on again for the next visit and then replaces this screen with the
    /// level map.
    /// </summary>
    public void OnStartGame()
    {
        s_Is_ShowBuyTip = true;
        Logs.SendPageLog(
            false,
            PageName,
            "开始游戏按钮",
            NumberText.Of(ItemManager.instance.GetItem(ItemID.GameLevel).Count)
        );
        UIManager.instance.HidePanel(UIPanelNames.FightPrepareUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
    }

    public void OnClickOneKeyUpgrade()
    {
        Logs.SendPageLog(false, PageName, "一键满级按钮", cur_PushItem?.name ?? "");
        if (OfferRow() is not { } row)
        {
            Log.e("wrong");
            return;
        }

        // Noted before the payment begins, because the offer may have changed by the time the
        // callback runs.
        bool isRole = row is RoleAttr;
        GameHelper.dealPay(row, DealReason.QuickUpgrade, PayPosCustom.战前准备界面, () =>
        {
            UIManager.instance.showAlertTip(FullLevelTip);
            // OnDestroy clears instance, so this test skips the redraw when the screen has gone or
            // been replaced during the payment. Other kinds are left to the item events.
            if (isRole && instance == this)
                RefreshPage(false);
        });
    }

    public void OnClickBuyPush()
    {
        Logs.SendPageLog(false, PageName, "一键满级按钮", cur_PushItem?.name ?? "");
        if (OfferRow() is not { } row)
        {
            Log.e("wrong");
            return;
        }

        // A role is not unlocked from here. For the rest no callback is passed; the page is
        // redrawn when a count change arrives for the offered id.
        if (row is not RoleAttr)
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.战前准备界面, null);
    }

    /// <summary>The close button and Escape.</summary>
    public void OnClose()
    {
        // Set before the role screen is shown, so that the flag is in place when that panel opens.
        RoleUI.Is_ChangeRoleModel = true;
        UIManager.instance.HidePanel(UIPanelNames.FightPrepareUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    public override void Cancel() => OnClose();

    /// <summary>
    /// A running promotion takes the tap. Only without one is a package drawn for the popup.
    /// </summary>
    public void OnClickRandomGift()
    {
        if (promotionBtn is { hasPromotion: true } promotion)
        {
            promotion.OnBtnClick();
            return;
        }

        Logs.SendPageLog(false, PageName, "礼包推送按钮", "");
        // This is a new draw, separate from the one with which CheckActivityBtn decided to show
        // the button, so it has to be tested for -1 again.
        int package = PackageManager.instance.RandomPush();
        if (package == -1)
        {
            UIManager.instance.showAlertTip("No Preferential activities temporary");
            return;
        }

        PackagePushUI.showPackagePushUI(
            package,
            PackageItem.ViewportPoint(objAcitvityBtn.Require<CanvasRect>()),
            (int)PayPosCustom.战前准备界面,
            pIsShowAni: true,
            isBought =>
            {
                // After a purchase the button is checked again, provided this screen is still the
                // current one.
                if (isBought && instance == this)
                    CheckActivityBtn();
            },
            isCloseAnim: true
        );
    }

    /// <summary>
    /// Changes to other items are ignored. When the offered pet or rider changes its count it is
    /// also put on, while an aircraft only has its row redrawn.
    /// </summary>
    private void OnItemCountChangeEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemCountChangeEvent change || (int)change.itemId != cur_ShowId)
            return;

        RefreshPage(false);
        switch (cur_PushItem?.tag)
        {
            case UIModelHelper.PetTag when PetManager.instance is { } pets:
                // The worn id must be written before the row's Refresh, which reads it back from
                // the manager.
                pets.curPetId = cur_ShowId;
                Row(EquipType.pet)?.Refresh();
                break;
            case UIModelHelper.RiderTag when RiderManager.instance is { } riders:
                riders.curRiderId = cur_ShowId;
                Row(EquipType.rider)?.Refresh();
                break;
            case UIModelHelper.FlyTag:
                Row(EquipType.flyEquipment)?.Refresh();
                break;
        }
    }

    /// <summary>
    /// An upgrade leaves what is worn alone. Of the rows only the aircraft's is redrawn here.
    /// </summary>
    private void OnItemUpgradeEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemUpgradeEvent upgrade || (int)upgrade.itemId != cur_ShowId)
            return;

        RefreshPage(false);
        if (cur_PushItem?.tag == UIModelHelper.FlyTag)
            Row(EquipType.flyEquipment)?.Refresh();
    }

    /// <summary>
    /// The event carries no item id, so the tag of the current offer decides which row is redrawn.
    /// </summary>
    private void OnItemFeed()
    {
        RefreshPage(false);
        if (cur_PushItem?.tag == UIModelHelper.PetTag)
            Row(EquipType.pet)?.Refresh();
        else if (cur_PushItem?.tag == UIModelHelper.RiderTag)
            Row(EquipType.rider)?.Refresh();
    }

    /// <summary>The rows in their layout order: pet, rider, aircraft, weapon.</summary>
    private FightUIItem? Row(EquipType kind) =>
        kind switch
        {
            EquipType.pet => m_FightUIItems.ElementAtOrDefault(0),
            EquipType.rider => m_FightUIItems.ElementAtOrDefault(1),
            EquipType.flyEquipment => m_FightUIItems.ElementAtOrDefault(2),
            _ => null,
        };
}
