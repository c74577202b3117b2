using System.Globalization;
using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// A row of the skill table. Its item gives the skill's name, icon and level; the cooldown and duration lists
/// hold whole seconds per level, from entry 0.
/// </summary>
public sealed class SkillV2 : IPayData
{
    private const string EntryError = "解析技能信息出错";

    public int skillID = 1;
    public int itemID = (int)ItemID.Skill;

    /// <summary>Seconds between two uses, as the last lookup set them.</summary>
    public float cdTime = 10;

    /// <summary>Seconds that the skill lasts, as the last lookup set them.</summary>
    public float duration;

    public OwnerType ownerType;
    public SkillTypeV2 skillType;
    public int initiative;
    public string cdTimeStr = "";
    public string durationStr = "";

    /// <summary>A format whose {0} takes the cooldown in seconds.</summary>
    public string cdTimeInfoStr = "";

    /// <summary>A format whose {0} takes the duration in seconds.</summary>
    public string durationInfoStr = "";

    public string skillPreviewImagesStr = "";

    [XmlIgnore]
    public List<int> cdTimeList = [];

    [XmlIgnore]
    public List<int> durationList = [];

    private Item? item;

    [XmlIgnore]
    public Item Iitem => item ??= ItemManager.instance.GetItem(itemID);

    [XmlIgnore]
    public string[] getSkillPreviewImages => skillPreviewImagesStr.Split(',');

    public void Init()
    {
        cdTimeList = LevelList.Parsed(cdTimeStr, EntryError);
        durationList = LevelList.Parsed(durationStr, EntryError);
    }

    /// <summary>The cooldown at a level from 0; past the end the last entry, and 0 for an empty list.</summary>
    public int getCDTimeByLevel(int level) => LevelList.At(cdTimeList, level);

    /// <inheritdoc cref="getCDTimeByLevel"/>
    public int getDurationByLevel(int level) => LevelList.At(durationList, level);

    public string getCDTimeInfoByLevel(int level) =>
        string.Format(CultureInfo.InvariantCulture, cdTimeInfoStr, getCDTimeByLevel(level));

    public string getDurationInfoByLevel(int level) =>
        string.Format(CultureInfo.InvariantCulture, durationInfoStr, getDurationByLevel(level));

    /// <summary>A copy to adjust for one use. It shares the lists and leaves out the display texts.</summary>
    public SkillV2 Clone() =>
        new()
        {
            skillID = skillID,
            itemID = itemID,
            cdTime = cdTime,
            duration = duration,
            ownerType = ownerType,
            skillType = skillType,
            initiative = initiative,
            cdTimeStr = cdTimeStr,
            durationStr = durationStr,
            cdTimeList = cdTimeList,
            durationList = durationList,
        };

    /// <summary>Skills are bought through their upgrade routine; only an unlock applies here.</summary>
    public void dealSuccess(DealReason reason, int toLevel)
    {
        if (reason == DealReason.Unlock)
            ItemManager.instance.AddItem(itemID, 1 - Iitem.Count);
    }

    public int getPayConfigIDUnlock() => throw new NotSupportedException();

    public int getPayConfigIDUpgradeByLevel(int level) => throw new NotSupportedException();

    public int getPayConfigIDQuickUpgrade() => throw new NotSupportedException();

    public int getMaxLevel() => throw new NotSupportedException();

    public int getMinLevel() => 1;

    public bool isGet() => throw new NotSupportedException();
}
