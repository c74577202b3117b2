using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A piece of equipment. One upgrade step may take several purchases.</summary>
public sealed class EquipmentConfig : IPayData
{
    public const string c_tag = "equipment";

    public int equipmentID;
    public int skillInfoID;
    public int unlockPayConfigId;
    public int quickUpgradePayConfigId;
    public string gradeSprite = "grade_A";

    /// <summary>Role item ids for which the piece is made.</summary>
    public string exclusiveStr = "";
    public string levelInfoIdsStr = "";

    /// <summary>Entry L−1: the purchases that take the piece from level L to L+1.</summary>
    public string strUpgradeCount = "1,2,3,4,5";
    public string smallLogo = "";

    /// <summary>One upgrade price per level.</summary>
    public string? upgradePayConfigID;

    /// <summary>Bonus ids, <see cref="maxLevel"/> for each property in turn.</summary>
    public string? propertyInfo;
    public int maxLevel = 5;
    public int minLevel = 1;

    /// <summary>The place on the equipment pages, from 1.</summary>
    public int index;

    /// <summary>Shows the discount badge on the piece's bottom button.</summary>
    public bool off;

    [XmlIgnore]
    public List<int> exclusive = [];

    [XmlIgnore]
    public List<int> levelInfoIds = [];

    [XmlIgnore]
    public List<int> upgradeCounts = [];

    private Item? _item;

    public int itemID => equipmentID;

    public Item Iitem => _item ??= ItemManager.instance.GetItem(equipmentID);

    /// <summary>Parses the lists; a list keeps the entries before a bad one.</summary>
    public void init()
    {
        if (!resolve(exclusiveStr, out exclusive))
            Fault("解析装备失败", exclusiveStr);
        if (!resolve(levelInfoIdsStr, out levelInfoIds))
            Fault("解析装备等级失败", levelInfoIdsStr);
        if (!resolve(strUpgradeCount, out upgradeCounts))
            Fault("解析装备第二等级失败", strUpgradeCount);
    }

    public static bool resolve(string? text, out List<int> list) => ListText.TryInts(text, out list);

    private void Fault(string what, string text) =>
        DebugLog.Error($"{what} {NumberText.Of(equipmentID)}: \"{text}\"");

    public int getUpgradePayConfigID(int level) => ListText.IntAt(upgradePayConfigID, level);

    public int getPropertyInfo(int level, int index) =>
        ListText.IntAt(propertyInfo, level + index * maxLevel);

    /// <summary>The purchases that the step from the current level takes; a short list repeats its last entry.</summary>
    public int PurchasesForStep(int level) => ListText.At(upgradeCounts, level - 1, 1);

    public void dealSuccess(DealReason reason, int toLevel)
    {
        ItemManager items = ItemManager.instance;
        switch (reason)
        {
            case DealReason.Unlock:
                GearPrice.OwnExactlyOne(equipmentID);
                items.UpgradeItemTo(equipmentID, toLevel);
                GearPrice.ShowUnlockTip(Iitem);
                break;
            case DealReason.Upgrade:
                int counted = EquipmentManage.instance.getEquipmentUpgradeCount(equipmentID);
                if (counted < PurchasesForStep(Iitem.Level))
                {
                    EquipmentManage.instance.setEquipmentUpgardeCount(equipmentID, counted + 1);
                    toLevel = Iitem.Level;
                }
                items.UpgradeItemTo(equipmentID, toLevel);
                break;
            case DealReason.QuickUpgrade:
                items.UpgradeItemTo(equipmentID, toLevel);
                break;
        }
    }

    public int getPayConfigIDUnlock() => unlockPayConfigId;

    public int getPayConfigIDUpgradeByLevel(int level) => getUpgradePayConfigID(level);

    public int getPayConfigIDQuickUpgrade() => quickUpgradePayConfigId;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    public bool isGet() => Iitem.Count > 0;
}
