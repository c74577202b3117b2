namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A companion that fights beside the role from one of three slots.</summary>
public sealed class CompanionConfig : IPayData
{
    public const string c_tag = "companion";

    /// <summary>The place on the companion pages, from 1.</summary>
    public int index;
    public int itemID = 1;
    public int skillID = 1;

    /// <summary>The fighting value of each level; part 0 is level 1.</summary>
    public string fighting = "100,110,120,130,140";
    public int maxLevel = 5;
    public int minLevel = 1;

    /// <summary>The stars of each level; part 0 is level 1.</summary>
    public string? starNumber;
    public int unlockPayID = 1;

    /// <summary>The price of the step from each level; part level − 1 for the step from that level.</summary>
    public string upgradePayID = "1,2,3,4,5";
    public int quickPayID = 5;

    private Item? _item;

    public Item Iitem => _item ??= ItemManager.instance.GetItem(itemID);

    public void init() { }

    // A text shorter than the levels repeats its last part.
    public int getStarNumberByLevel(int position) => ListText.IntAt(starNumber, position);

    public int getFightingByLevel(int position) => ListText.IntAt(fighting, position);

    public int getFightingCurrent() => getFightingByLevel(Iitem.Level - 1);

    public int getPayConfigIDUpgradeByLevel(int position) => ListText.IntAt(upgradePayID, position);

    public int getPayConfigIDUnlock() => unlockPayID;

    public int getPayConfigIDQuickUpgrade() => quickPayID;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    public bool isGet() => Iitem.Count > 0;

    public void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason is not (DealReason.Unlock or DealReason.Upgrade or DealReason.QuickUpgrade))
        {
            Log.e("支付失败");
            return;
        }

        if (reason == DealReason.Unlock)
            GearPrice.OwnExactlyOne(itemID);
        ItemManager.instance.UpgradeItemTo(itemID, toLevel);
    }
}
