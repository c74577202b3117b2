namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// What the gear pages sell of a row that is owned: the next level at the price the page names, and the top level
/// at once. Neither buys anything at the top, where both buttons grey.
/// </summary>
public static class GearPurchases
{
    /// <summary>The caption of an unlock on the backpack, hat and equipment pages.</summary>
    public const string EquipCaption = "装 备";

    /// <summary>
    /// Sets the buttons of a page whose row is not owned: the unlock is free on the package's page, at the row's
    /// price on a row's page, and hidden on a page without a row. Nothing can be upgraded yet.
    /// </summary>
    public static void SetUnlockButtons(
        ButtonPayConfig unlock,
        ButtonPayConfig upgrade,
        ButtonPayConfig quick,
        bool isPackagePage,
        int? unlockPayId,
        string caption
    )
    {
        GearPaging.Hide(upgrade);
        GearPaging.Hide(quick);
        if (isPackagePage)
            GearPaging.SetPay(unlock, -1, () => true, LanguageKey.freeUnlock, "", 0);
        else if (unlockPayId is { } payId)
            GearPaging.SetPay(unlock, payId, () => true, caption, "", 0);
        else
            GearPaging.Hide(unlock);
    }

    public static void SetLevelButtons(
        ButtonPayConfig upgrade,
        ButtonPayConfig quick,
        IPayData row,
        int upgradePayId,
        string quickCaption
    )
    {
        int level = row.Iitem.Level;
        int max = row.getMaxLevel();
        bool CanRise() => level < max;
        GearPaging.SetPay(
            upgrade,
            upgradePayId,
            CanRise,
            LanguageKey.upgrade,
            LanguageKey.fullLevel,
            max - level
        );
        GearPaging.SetPay(quick, row.getPayConfigIDQuickUpgrade(), CanRise, quickCaption, "", 0);
    }

    /// <param name="payOfLevel">The price of the step from a level, as the page reads it.</param>
    public static void BuyNextLevel(IPayData row, Func<int, int> payOfLevel, PayPosCustom position)
    {
        int level = row.Iitem.Level;
        if (row.isGet() && level < row.getMaxLevel())
            GameHelper.dealPay(payOfLevel(level), row, level + 1, DealReason.Upgrade, position, null);
    }

    public static void BuyTopLevel(IPayData row, PayPosCustom position)
    {
        if (row.isGet() && row.Iitem.Level < row.getMaxLevel())
            GameHelper.dealPay(
                row.getPayConfigIDQuickUpgrade(),
                row,
                row.getMaxLevel(),
                DealReason.QuickUpgrade,
                position,
                null
            );
    }
}
