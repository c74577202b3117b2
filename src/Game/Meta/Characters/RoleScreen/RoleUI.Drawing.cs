/*
 * Draws the role screen's page and moves from one page to the next. Page finds the next index that
 * may be shown, turns it into a role id and hands it to ShowAttribute, which draws either the role
 * or the package page. ShowAttribute also records what is on show in int_roleId, currentShowRoleId
 * and ra, which the buttons and the frame update read. Callers set currentShowIndex before calling
 * it, because the index row is drawn from that field and not from the id.
 */
namespace LaneRunner.Game.Meta.Characters;

// Drawing a role's page or the package page, and paging between them.
public sealed partial class RoleUI
{
    /// <summary>Draws a role, or with id -1 the package page.</summary>
    public void ShowAttribute(int roleId, bool withModel, bool isMusic)
    {
        // IsPackagePage reads this field. currentShowRoleId is not touched for the package page,
        // so there it still names the last role drawn.
        int_roleId = roleId;
        showIndexWithCount.refresh(
            RoleCount,
            currentShowIndex,
            MinIndex == PackagePage,
            ServerSpecialControlManager.instance?.GetDontShowIndex(ServerSpecialControlType.角色)
        );

        if (roleId == PackagePageRole)
        {
            BuyPrice.setPayCost(
                PackageManager
                    .instance.getPackageConfig((int)ItemIDCustom.RolePackage)!
                    .getPayConfigIDUnlock()
            );
            ShowPackagePage();
            return;
        }

        ShowRolePage();
        currentShowRoleId = roleId;
        if (Roles.getRoleAttrsByItemID(roleId) is not { } row)
        {
            DebugLog.Warning($"RoleUI: there is no role {roleId}");
            return;
        }

        // Assigned before the trial check, because the dialog opened there may call OnClickBuy,
        // which sells the role in ra.
        ra = row;
        isInTry = row.isInTryTime;
        // Catches a trial that ran out while this role was not on show. OnUpdate catches one that
        // runs out on screen.
        if (!isInTry && row.isTryEnd == 0)
            ShowTryEndDialog(row);

        isEquiped = roleId == RoleManager.curRoleID;
        NameText.Text = row.Iitem.name;
        int health = row.getBlood(0);
        PlayerLife.setLifeNum(health, health);
        BuyPrice.setPayCost(row.getPayConfigIDUnlock());
        OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        RefreshUpgradeCount(row);
        // Callers pass false when the same role is just redrawn, for example after an upgrade, and
        // the model on the stage stays as it is.
        if (withModel)
            uiModel?.init(roleId, false, false, true, UIModelHelper.SelectionState);

        bool isMax = row.isMaxLevel;
        // Below the top level the area stands at x -178, beside the one-key area; at the top level
        // it moves to x 0.
        UpgradeRoleArea.LocalPosition = isMax ? UpgradeAreaAlone : UpgradeAreaBeside;
        // An owned role shows both upgrade areas, or the top-level tip once nothing is left to
        // raise. A role on trial shows the upgrade areas and the time left. Any other role shows
        // just the buy area.
        if (row.isGet())
        {
            BuyRoleArea.SetActive(false);
            TryOutLeftTimeText.Owner.SetActive(false);
            UpgradeRoleArea.SetActive(!isMax);
            OnekeyUpgradeRoleArea.SetActive(!isMax);
            MaxLevelTipArea.SetActive(isMax);
        }
        else
        {
            BuyRoleArea.SetActive(!isInTry);
            UpgradeRoleArea.SetActive(isInTry);
            OnekeyUpgradeRoleArea.SetActive(isInTry);
            TryOutLeftTimeText.Owner.SetActive(isInTry);
            MaxLevelTipArea.SetActive(false);
        }

        if (isMusic)
            MusicManager.instance?.PlayRoleEnter(roleId);
    }

    private void ShowRolePage()
    {
        ShowPromotion();
        PlayerLife.Owner.SetActive(true);
        NameText.Owner.SetActive(true);
        TryOutLeftTimeText.Owner.SetActive(true);
    }

    /// <summary>
    /// Hides what belongs to a single role. The package's model is loaded on each call, whatever
    /// withModel says, since ShowAttribute does not pass it on.
    /// </summary>
    private void ShowPackagePage()
    {
        ShowPromotion();
        PlayerLife.Owner.SetActive(false);
        NameText.Owner.SetActive(false);
        TryOutLeftTimeText.Owner.SetActive(false);
        uiModel?.init((int)ItemIDCustom.RolePackage, false, false, true, UIModelHelper.SelectionState);
        BuyRoleArea.SetActive(true);
        UpgradeRoleArea.SetActive(false);
        OnekeyUpgradeRoleArea.SetActive(false);
        MaxLevelTipArea.SetActive(false);
    }

    private void ShowPromotion()
    {
        promotionBtn?.SetActive(true);
        GiftItem?.SetActive(false);
    }

    private void RefreshUpgradeCount(RoleAttr row)
    {
        // The label sits on a badge, so its parent is switched to hide the background too; a label
        // without a parent is switched itself.
        SceneObject badge = CanUpgradeCountText.Owner.Parent ?? CanUpgradeCountText.Owner;
        badge.SetActive(!row.isMaxLevel);
        // Levels still to gain: at level 3 of 5 the badge shows 2.
        if (!row.isMaxLevel)
            CanUpgradeCountText.Text = NumberText.Of(row.maxLevel - row.Iitem.Level);
    }

    public void OnClickLeft() => Page(-1);

    public void OnClickRight() => Page(1);

    private void OnSlide(bool toRight) => Page(toRight ? 1 : -1);

    /// <summary>
    /// Steps to the next role that the server's content switch lets show. When it hides them all, the page stays
    /// after one full turn.
    /// </summary>
    private void Page(int step)
    {
        // Restarts the idle count, so OnUpdate does not replay the entrance soon after the one
        // played for the new page.
        f_startTime = 0;
        // The first turn away from the package page offers the package and stays there. hasPoped
        // is static and set before the dialog opens, so the next turn pages on as usual, even
        // after the panel is rebuilt.
        if (
            currentShowIndex == PackagePage
            && !hasPoped
            && DataController.instance is { isAdvancedPackagePush_ClickPop: true }
        )
        {
            hasPoped = true;
            OfferRolePackage();
            return;
        }

        if (
            CataloguePages.Step(currentShowIndex, step, MinIndex, RoleCount, index =>
                ServerSpecialControlManager.instance?.IsCanShow(
                    ServerSpecialControlType.角色,
                    Roles.getRoleId(index)
                ) != false
            ) is
            { } page
        )
        {
            currentShowIndex = page;
            ShowAttribute(Roles.getRoleId(page), withModel: true, isMusic: true);
        }
    }

    /// <summary>
    /// A yes goes through OnClickBuy, which sells the package only while IsPackagePage is true, so
    /// call this from the package page.
    /// </summary>
    private void OfferRolePackage()
    {
        GiftPackageConfig package = PackageManager.instance.getPackageConfig((int)ItemIDCustom.RolePackage)!;
        NeedToBuyRoleDialog.ShowPackageDialog(
            package.Iitem.name + "\n purchase to get unlock all roles",
            isYes =>
            {
                if (isYes)
                    OnClickBuy();
            },
            (int)ItemIDCustom.RolePackage,
            package.getPayConfigIDUnlock()
        );
    }
}
