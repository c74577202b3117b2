namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A row of gear that is worn one at a time, such as a hat or a backpack.</summary>
public abstract class WornGearConfig : IPayData
{
    /// <summary>The place on the gear's page, from 1; the catalogue's key.</summary>
    public int index;
    public int itemID;
    public int minLevel = 1;
    public int maxLevel = 5;
    public int unlockPayConfigID;

    /// <summary>One upgrade price per level, read at level − 1 for the step from that level.</summary>
    public string? upgradePayConfigID;

    /// <summary>Shows the discount marker on the gear's bottom tab.</summary>
    public bool off;
    public int quickUpgradePayConfigId;
    public string? gradeSprite;

    private Item? _item;

    public virtual Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    public virtual void init() { }

    public int getUpgradePayConfigIDByLevel(int level) => ListText.IntAt(upgradePayConfigID, level);

    public abstract void dealSuccess(DealReason reason, int toLevel);

    public virtual int getPayConfigIDUnlock() => unlockPayConfigID;

    public virtual int getPayConfigIDUpgradeByLevel(int level) => getUpgradePayConfigIDByLevel(level);

    public virtual int getPayConfigIDQuickUpgrade() => quickUpgradePayConfigId;

    public virtual int getMaxLevel() => maxLevel;

    public virtual int getMinLevel() => minLevel;

    public virtual bool isGet() => Iitem.Count > 0;

    /// <summary>Upgrades and quick upgrades set the level; other reasons change nothing.</summary>
    protected void Upgrade(DealReason reason, int toLevel)
    {
        if (reason is DealReason.Unlock or DealReason.Upgrade or DealReason.QuickUpgrade)
            ItemManager.instance.UpgradeItemTo(itemID, toLevel);
    }
}
