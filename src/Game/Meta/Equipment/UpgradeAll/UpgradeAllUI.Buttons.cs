/*
 * Handles the purchase buttons of the upgrade-all screen. The role, equipment, rider and skill
 * handlers send a button log first, look up the thing now shown, return if it is missing or
 * already at its top level, and hand a single purchase to the payment code. They differ in the
 * steps they sell: equipment and riders go from the unlock straight to the top, skills rise one
 * level at a time, and roles do either, depending on their level. The swimsuit is bought directly
 * with money and has no levels here.
 */
namespace LaneRunner.Game.Meta.Equipment;

public sealed partial class UpgradeAllUI
{
    private const int RoleButton = 41;
    private const int EquipmentButton = 44;
    private const int RiderButton = 43;
    private const int SkillButton = 40;
    /// <summary>
    /// Unqualified None in this class is this -1, passed where a call gets no real value; the
    /// swimsuit check compares with ItemID.None instead.
    /// </summary>
    private const int None = -1;

    public void OnUpgradeRole()
    {
        ModelLeveLDebugLog.SendButtonLog(RoleButton);
        if (RoleManager.instance.getRoleAttrsByItemID(curRoleId) is not { } role)
            return;

        int level = role.Iitem.Level;
        if (level >= role.maxLevel)
            return;
        // Picks one of three offers. With levels 1 to 5, a role not owned is unlocked at 1, and an
        // owned one at 1 gets the quick upgrade to 5. One at 3 is past the minimum, so it buys
        // only level 4, at the price with index 2, because upgrade prices are asked for by level -
        // 1.
        if (role.Iitem.Count < 1)
            GameHelper.dealPay(
                role.unlockPayConfigId,
                role,
                role.minLevel,
                DealReason.Unlock,
                Position,
                null
            );
        else if (level > role.minLevel)
            GameHelper.dealPay(
                role.getUpgradePayConfigID(level - 1),
                role,
                level + 1,
                DealReason.Upgrade,
                Position,
                null
            );
        else
            GameHelper.dealPay(
                role.quickUpgradePayConfigId,
                role,
                role.maxLevel,
                DealReason.QuickUpgrade,
                Position,
                null
            );
    }

    /// <summary>The equipment cell's button: the unlock, then the quick upgrade, until level 5.</summary>
    public void OnUpgradePet()
    {
        ModelLeveLDebugLog.SendButtonLog(EquipmentButton);
        if (EquipmentManage.instance.getEquipmentByItemID(curEquipmentID) is not { } piece)
            return;
        if (piece.Iitem.Level >= EquipmentTop)
            return;
        if (piece.Iitem.Count < 1)
            GameHelper.dealPay(
                piece.unlockPayConfigId,
                piece,
                piece.minLevel,
                DealReason.Unlock,
                Position,
                null
            );
        else
            GameHelper.dealPay(
                piece.quickUpgradePayConfigId,
                piece,
                piece.maxLevel,
                DealReason.QuickUpgrade,
                Position,
                null
            );
    }

    public void OnUpgradeRider()
    {
        ModelLeveLDebugLog.SendButtonLog(RiderButton);
        // A missing rider manager fails the pattern just as an unknown rider does, so both end the
        // press here.
        if (
            RiderManager.instance?.getRider(curRiderId) is not { } rider
            || rider.Iitem.Level >= rider.maxLevel
        )
            return;

        if (rider.Iitem.Count < 1)
        {
            // The intent is logged before the payment starts, so it is recorded whatever becomes
            // of the purchase.
            LogSender.SaveIntentPayInfo((int)PayReason.Buy, curRiderId, 1, None, (int)Position, "");
            RiderUpgradeManager.dealPay(rider.unlockPayItemId, curRiderId, 1, DealRiderReason.Unlock);
            return;
        }

        LogSender.SaveIntentPayInfo((int)PayReason.Upgrade_Role, curRiderId, 5, None, (int)Position, "");
        RiderUpgradeManager.dealPay(
            rider.quickPayItemId,
            curRiderId,
            rider.maxLevel,
            DealRiderReason.QuickUpgrade
        );
    }

    public void OnUpgradeSkill()
    {
        ModelLeveLDebugLog.SendButtonLog(SkillButton);
        if (DataController.instance.playerSkills.GetValueOrDefault(curSkillId) is not { } skill)
            return;
        int level = Items.GetItem(curSkillId).Level;
        // The level is tested first, so no price is asked for at the top level; a null price also
        // ends the press.
        if (level >= skill.maxLevel || NextSkillPrice(skill, level) is not { } price)
            return;

        LogSender.SaveIntentPayInfo(
            (int)PayReason.Upgrade_Role,
            curSkillId,
            level + 1,
            None,
            (int)Position,
            ""
        );
        // The target is one above the level just read, so a skill at 2 asks for 3.
        // SkillUpgradeManager compares the level with this target before paying and again when
        // applying, so a level already reached is not set again.
        SkillUpgradeManager.dealPay(price, curSkillId, level + 1, skill.maxLevel, DealSkillReason.Upgrade);
    }

    /// <summary>The swimsuit names an item of the table; 0 is none.</summary>
    private bool IsSwimsuitItem => curSwimID != (int)ItemID.None && Items.getItems().ContainsKey(curSwimID);

    /// <summary>Buys the swimsuit with money, unless it is owned or names no item.</summary>
    public void onClickBuySwimsuit()
    {
        // Logged ahead of the checks, so a press that buys nothing still leaves an intent.
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, curSwimID, None, None, (int)Position, "");
        // The table check comes first, so the count is read only for an id that the table has.
        if (!IsSwimsuitItem || Items.GetItem(curSwimID).Count >= 1)
            return;
        PaymentManager.instance.StartBuyItem(None, curSwimID, 1, (_, _, _) => { });
    }
}
