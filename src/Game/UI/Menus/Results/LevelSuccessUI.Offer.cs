/*
 * Chooses the thing offered on the result screen, shows its preview and price, and handles the
 * clicks that buy or upgrade it. RefreshPushPreview picks the offer and passes it to ShowOffer,
 * which stores its id and show type; the click handlers later find the record again from those two
 * fields. The choice reads levelMessage and starNum, so RefreshPage has to run first, as Show
 * does. Successful deals lead back to RefreshPushPreview, so the offer is chosen anew against what
 * the player now owns.
 */
namespace LaneRunner.Game.UI.Menus;

// The thing offered beside its skill preview: bought when not owned, fully upgraded at once when owned.
public sealed partial class LevelSuccessUI
{
    private const string PushPage = "结算推送界面";

    /// <summary>The level's own push item, else the push rules, else a random thing.</summary>
    public void RefreshPushPreview()
    {
        push = DataController.instance.isBlockPushOnOperator ? null : PushOfLevel();
        // A push of type Random has no record, so it falls through to the random draw just as a
        // blocked push does.
        if (push is not null && LevelOffer.RecordOf(push.pushType, push.itemId) is { } found)
            ShowOffer(found.Record.Iitem.itemId, found.Show);
        else if (LevelOffer.Random() is { } drawn)
            ShowOffer(drawn.Id, drawn.Show);
        else
            HideOffer();
    }

    private PushResult PushOfLevel()
    {
        var result = new PushResult { pushType = GiftPushType.Random };
        int pushId = levelMessage?.levelFinishPushId ?? 0;
        // Ids 0 and -1 mean that the level has no push item, and an item already owned is passed
        // over in favour of the push rules.
        if (pushId is not (0 or -1) && ItemManager.instance.GetItem(pushId).Count < 1)
        {
            result.itemId = pushId;
            // Classify answers Random when the id fits no kind or the switch hides it. The caller
            // then draws at random; the push rules are not tried for this id.
            result.pushType = LevelOffer.Classify(pushId);
            return result;
        }

        PushMessage row = PushManager.getPushItem(
            GameDataManager.getVali(G_DataType.Game_Level),
            isWin: starNum > 0,
            isResurrect: false
        );
        return row.getPushResult(PushPos.LEVELSUCCESSUI);
    }

    private void ShowOffer(int itemId, SkillShowType show)
    {
        offerGroup?.SetActive(true);
        // Stored for OfferedRecord, which the buy and upgrade clicks use to find the same thing
        // again.
        m_itemID = itemId;
        m_ShowType = show;
        skillPreviewControl = SkillPreviewManager.instance.OrNull()?.ShowSkillPreview(itemId);
        if (LevelOffer.RecordOf(LevelOffer.PushOf(show), itemId) is not { } found)
            return;

        IPayData record = found.Record;
        titleName = record.Iitem.name;
        titleLabel?.Text = titleName;
        if (offerIcon is not null)
            ImageUtil.SetSprite(offerIcon, record.Iitem.spriteName);
        t_failedDes.Text = Described(TemplateOf(show), titleName);
        // A thing not yet owned shows only the buy button with its unlock price; the code below
        // handles owned things.
        if (!record.isGet())
        {
            BuyCost.setPayCost(record.getPayConfigIDUnlock(), false);
            objBuyButton.SetActive(true);
            objFullUpgradeButton.SetActive(false);
            return;
        }

        objBuyButton.SetActive(false);
        // An owned pet that has not hatched gets neither button, since the full upgrade is offered
        // for hatched pets.
        if (
            show == SkillShowType.PET
            && record is PetConfig { } pet
            && pet.getPetEggState() != EggState.Hatched
        )
        {
            objFullUpgradeButton.SetActive(false);
            return;
        }
        FullUpgradeCost.chargeid = show switch
        {
            SkillShowType.ROLE => ChargeIDCustom.RoleQuickUpgrade,
            SkillShowType.PET => ChargeIDCustom.PetQuickUpgrade,
            SkillShowType.RIDER => ChargeIDCustom.RiderQuickUpgarde,
            _ => ChargeIDCustom.WeaponQuickUpgrade,
        };
        FullUpgradeCost.setPayCost(record.getPayConfigIDQuickUpgrade(), false);
        objFullUpgradeButton.SetActive(!IsAtMaximum(record));
    }

    private void HideOffer()
    {
        // With NONE stored, OfferedRecord returns null and a buy or upgrade click does nothing.
        m_ShowType = SkillShowType.NONE;
        offerGroup?.SetActive(false);
        objBuyButton.SetActive(false);
        objFullUpgradeButton.SetActive(false);
    }

    private string TemplateOf(SkillShowType show) =>
        show switch
        {
            SkillShowType.ROLE => pushRoleString,
            SkillShowType.PET => pushPetString,
            SkillShowType.RIDER => pushRiderString,
            _ => pushWeaponString,
        };

    /// <summary>The template's first and last pieces around the letter x, with the name between them.</summary>
    public static string Described(string template, string name)
    {
        // Without an x the template is returned unchanged and the name is left out. "Try x now"
        // with "Bow" gives "Try Bow now"; with several, as in "a x b x c", the text between the
        // first and last is dropped, giving "a Bow c".
        if (!template.Contains('x'))
            return template;
        string[] pieces = template.Split('x');
        return pieces[0] + name + pieces[^1];
    }

    private static bool IsAtMaximum(IPayData record) =>
        record switch
        {
            RoleAttr role => role.isMaxLevel,
            PetConfig pet => pet.isMaxExp,
            Rider rider => rider.isMaxExp,
            Weapon weapon => weapon.isMaxExp,
            _ => true,
        };

    public void OnClickBuyItem()
    {
        if (OfferedRecord() is not { } record)
            return;
        VelmoraManager.Instance.logSender.SendPageLog(false, PushPage, "购买按钮", NumberText.Of(m_itemID));
        // The refresh is passed as the deal's callback, so a bought level item, now owned, gives
        // way to the next choice.
        GameHelper.dealPay(record, DealReason.Unlock, PayPosCustom.结算推送界面, RefreshPushPreview);
    }

    public void OnClickOneKeyUpgrade()
    {
        if (OfferedRecord() is not { } record)
            return;
        VelmoraManager.Instance.logSender.SendPageLog(
            false,
            PushPage,
            "一键满级按钮",
            NumberText.Of(m_itemID)
        );
        GameHelper.dealPay(record, DealReason.QuickUpgrade, PayPosCustom.结算推送界面, () =>
        {
            UIManager.instance.showAlertTip("Upgrade success");
            RefreshPushPreview();
        });
    }

    private IPayData? OfferedRecord() =>
        m_ShowType == SkillShowType.NONE
            ? null
            : LevelOffer.RecordOf(LevelOffer.PushOf(m_ShowType), m_itemID)?.Record;

    public void OnActivetyButtonClicked()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, "关卡结算界面", "优惠活动按钮", "");
        if (
            PackageManager.instance is not { } packages
            || packages.RandomPush() is not (>= 0 and var package)
        )
            return;

        // The popup is given the button's place in viewport coordinates, converted by the canvas
        // camera.
        Vector3 point = UIHelpGetCanvas.GetCanvas().Camera.WorldToViewport(ActivetyButton.Owner.Position);
        PackagePushUI.showPackagePushUI(
            package,
            point,
            PayPosCustom.关卡结算界面,
            true,
            isBought =>
            {
                // Closing the popup without buying leaves the offer and the layout untouched.
                if (!isBought)
                    return;
                RefreshPushPreview();
                LayoutActivityButton();
            },
            true
        );
    }
}
