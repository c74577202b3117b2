/*
 * Fills the strength screen from four candidate ids. RefrshPage looks up the row behind each id
 * and hands its logo, item and top level to RefreshItem, the shared painter; the skill goes
 * through RefreshSkill first, which adds a price. The two event handlers pass the changed item's
 * id to RedrawFor, which repeats the draw with the stored candidates, so ShowPage has to choose
 * them before an event arrives. The items list must hold the four cells in the order of the cell
 * constants.
 */
namespace LaneRunner.Game.Meta.Equipment;

public sealed partial class UpgradeAllUI
{
    private const string CoinPrice = "({0}金币)";
    private const string DiamondPrice = "({0}钻石)";
    private const string SkillUp = "提升技能";
    private const string SkillEffectUp = "提升技能效果";

    /// <summary>Draws the four cells and the swimsuit for the candidates given.</summary>
    public void RefrshPage(int roleId, int equipmentId, int riderId, int skillId)
    {
        // An id without a row skips its cell, which then keeps what it last showed.
        if (RoleManager.instance.getRoleAttrsByItemID(roleId) is { } role)
            RefreshItem(items[RoleCell], role.smallLogo, role.Iitem, "", role.maxLevel);
        if (EquipmentManage.instance.getEquipmentByItemID(equipmentId) is { } piece)
            RefreshItem(items[EquipmentCell], piece.smallLogo, piece.Iitem, "", EquipmentTop);
        if (RiderManager.instance?.getRider(riderId) is { } rider)
            RefreshItem(items[RiderCell], rider.smallLogo ?? "", rider.Iitem, "", rider.maxLevel);
        RefreshSkill(skillId);
        refreshClothes();
    }

    private void RefreshSkill(int skillId)
    {
        if (DataController.instance.playerSkills.GetValueOrDefault(skillId) is not { } skill)
            return;

        UpgradeAllPageItem cell = items[SkillCell];
        Item item = Items.GetItem(skillId);
        // The skill's own maxLevel chooses this branch, while the counter and the button text go
        // by SkillTop.
        if (item.Level >= skill.maxLevel)
        {
            RefreshItem(cell, item.spriteName, item, "", SkillTop);
            cell.labDesc?.Text = SkillEffectUp;
            return;
        }

        // The present level is the index into levelIds: a skill at level 2 is priced by
        // levelIds[2]. Coins win where a row has both prices.
        if (NextSkillPrice(skill, item.Level) is { } price)
        {
            if (price.priceInCoin > 0)
                RefreshItem(cell, item.spriteName, item, Format(CoinPrice, price.priceInCoin), SkillTop);
            else if (price.priceInDiamond > 0)
                RefreshItem(
                    cell,
                    item.spriteName,
                    item,
                    Format(DiamondPrice, price.priceInDiamond),
                    SkillTop
                );
        }
        cell.labDesc?.Text = SkillUp;
    }

    /// <summary>The price row of the step from a level, through the skill's level rows.</summary>
    private static PayConfigItem? NextSkillPrice(PlayerSkill skill, int level) =>
        level >= 0
        && level < skill.levelIds.Count
        && DataController.instance.playerSkillLevels.GetValueOrDefault(skill.levelIds[level]) is { } step
            ? PayConfigManager.getPayConfig(step.upgradePrice)
            : null;

    public void refreshClothes()
    {
        // The flag turns true only once a picture has arrived, so a fetch that gave null is tried
        // again at the next redraw and a successful one is not repeated.
        if (!isFirstUpdated)
            FileUtil.getImg("skinA", (picture, _) => isFirstUpdated |= picture is not null);
        if (!isSecondUpdated)
            FileUtil.getImg("skinB", (picture, _) => isSecondUpdated |= picture is not null);
        m_objectSwimSuit.SetActive(IsSwimsuitItem);
        Item swimsuit = Items.GetItem(curSwimID);
        m_labelSwimName.Text = swimsuit.name;
        m_labelSwimDescription.Text = swimsuit.description;
        m_labelSwimButton.Text = swimsuit.Count < 1 ? "购买" : "已购买";
    }

    public static void RefreshItem(UpgradeAllPageItem cell, string sprite, Item item, string price, int top)
    {
        if (cell.spLogo is { } logo)
            GameHelper.SetSpriteCustom(logo, sprite);
        cell.labPrice?.Text = price;
        // An item is owned from a count of 1. With a top of 5, a count of 0 gives "0/5" and Buy
        // whatever the level, while an owned item at level 5 gives "5/5" and Full Level.
        bool isOwned = item.Count >= 1;
        cell.labLevel?.Text = NumberText.Of(isOwned ? item.Level : 0) + "/" + NumberText.Of(top);
        bool isFull = isOwned && item.Level >= top;
        cell.labBtn?.Text =
            !isOwned ? "Buy"
            : isFull ? "Full Level"
            : "Upgrade";
        // A full cell's button buys nothing more, and greys to say so, as a remote's OK on it does nothing.
        cell.labBtn?.Owner.GetInParents<Button>()?.IsInteractable = !isFull;
    }

    private static string Format(string format, int amount) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, format, amount);

    private void OnUpgradeEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemUpgradeEvent upgrade)
            RedrawFor((int)upgrade.itemId);
    }

    /// <summary>
    /// Ownership is read from the count, which decides between Buy and Upgrade, so a count change
    /// has to redraw just as an upgrade does.
    /// </summary>
    private void OnAddEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemCountChangeEvent change)
            RedrawFor((int)change.itemId);
    }

    /// <summary>Only a change to one of the candidates redraws, and with the same candidates.</summary>
    private void RedrawFor(int itemId)
    {
        if (itemId == curRoleId || itemId == curEquipmentID || itemId == curRiderId || itemId == curSkillId)
            RefrshPage(curRoleId, curEquipmentID, curRiderId, curSkillId);
    }
}
