using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>An aircraft: how long it flies and how long its skill then cools down, by level.</summary>
public sealed class FlyEquipmentData : IPayData
{
    public int itemId = (int)ItemIDCustom.FlyEquipmentStart;
    public int unlockPayItemId = 20;
    public int quickPayItemId = 21;
    public string gradeSpriteName = "grade_A";

    /// <summary>The icon while not owned.</summary>
    public string? smallLogo;
    public int maxLevel = 5;
    public int minLevel = 1;
    public string upgradePayConfigId = "0,0,0,0,0";
    public string? desc;

    /// <summary>The flight time in seconds before the level's addition.</summary>
    public float flyValue = 10f;

    /// <summary>Seconds added to the flight time at each level; not summed over levels.</summary>
    public string flyLevelValueAdd = "0,1,1,1,1";

    /// <summary>Seconds that the fly skill cools down at each level.</summary>
    public string flyCDTime = "5,5,5,5,5";

    [XmlIgnore]
    public List<int>? m_upgradePayConfigList;

    [XmlIgnore]
    public List<float>? m_flyLevelValueAddList;

    [XmlIgnore]
    public List<float>? m_flyCDTimeList;

    private Item? item;

    public Item Iitem => item ??= ItemManager.instance.GetItem(itemId);

    public bool isGet() => Iitem.Count > 0;

    public bool IsMaxLevel() => Iitem.Level >= maxLevel;

    // Level 1 reads the first entry; a level below 1, as of an aircraft not owned, reads it too.
    public float GetFlyAddValueByLevel(int level) => ListText.At(m_flyLevelValueAddList, level - 1, 0f);

    public float GetFlyTimeValueByLevel(int level) => flyValue + GetFlyAddValueByLevel(level);

    public float GetFlyCDTimeByLevel(int level) => ListText.At(m_flyCDTimeList, level - 1, 0f);

    /// <summary>The part before the one at the level, with the level first held below the part count.</summary>
    public int getUpgradePayConfigIDByLevel(int level)
    {
        int count = ListText.Parts(upgradePayConfigId).Length;
        return ListText.IntAt(upgradePayConfigId, Math.Min(level, count - 1) - 1);
    }

    public void Init()
    {
        m_upgradePayConfigList = string.IsNullOrEmpty(upgradePayConfigId) ? null : Ints(upgradePayConfigId);
        m_flyLevelValueAddList = string.IsNullOrEmpty(flyLevelValueAdd)
            ? null
            : ListText.Floats(flyLevelValueAdd);
        m_flyCDTimeList = string.IsNullOrEmpty(flyCDTime) ? null : ListText.Floats(flyCDTime);
    }

    public void dealSuccess(DealReason reason, int toLevel)
    {
        switch (reason)
        {
            case DealReason.Unlock:
                FlyEquipmentManager manager = FlyEquipmentManager.instance;
                manager.is_OnTrial = false;
                manager.CurFlyEquipment = itemId;
                // Bought while on trial, the saved id was already this one: the backup must still learn it.
                manager.FlyEquipmentBackup = itemId;
                GearPrice.ShowUnlockTip(Iitem);
                GearPrice.OwnExactlyOne(itemId);
                ItemManager.instance.UpgradeItemTo(itemId, toLevel);
                break;
            case DealReason.Upgrade or DealReason.QuickUpgrade:
                ItemManager.instance.UpgradeItemTo(itemId, toLevel);
                break;
        }
    }

    public int getPayConfigIDUnlock() => unlockPayItemId;

    public int getPayConfigIDUpgradeByLevel(int level) => ListText.At(m_upgradePayConfigList, level - 1, 0);

    public int getPayConfigIDQuickUpgrade() => quickPayItemId;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    private static List<int> Ints(string text)
    {
        if (!ListText.TryInts(text, out List<int> list))
            DebugLog.Error("An aircraft's price list holds a part that is no integer: " + text);
        return list;
    }
}
