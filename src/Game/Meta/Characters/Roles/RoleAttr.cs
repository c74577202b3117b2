using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A row of the role catalogue. Ownership and level are the role item's; the row adds prices, health, bonuses
/// and fight value per level, and the role's trial.
/// </summary>
public sealed partial class RoleAttr : IComparable, IPayData
{
    private const string TrialPrefix = "try_role";
    private const string LevelInfoError = "解析人物等级信息出错";
    private const string SkillInfoError = "解析技能信息出错";
    private const string UnlockTip = " Congratulation you for unlock ";

    /// <summary>The role's item id as purchases, trials, strength and the run know it.</summary>
    public int roleId = (int)ItemID.Role1;

    /// <summary>The item id under which the row is filed; its item gives ownership and level.</summary>
    public int ID;

    public int unlockPayConfigId;
    public int quickUpgradePayConfigId;

    /// <summary>Entry n pays the upgrade from level n to n + 1.</summary>
    public string? upgradePayConfigIDs;

    public int minLevel = 1;
    public int maxLevel = 5;

    /// <summary>1: the role is given free.</summary>
    public int isDefaultRole;

    /// <summary>The role's place in the role screen's paging.</summary>
    public int showIndex;

    public string gradeSpriteName = "";
    public string smallLogo = "";
    public string bloods = "1,2,3,4,5";
    public string additionId = "";
    public int m_SkillId;

    /// <summary>Per strength attribute, separated by "|", the bonus row of each strength level.</summary>
    public string strengthIds_str = "1,2,3,4,5|1,2,3,4,5|1,2,3,4,5";

    /// <summary>Per strength attribute, separated by "|", the price of each strength step.</summary>
    public string strengthPayCounts_str = "1,1,1,1|2,2,2,2|3,3,3,3";

    /// <summary>The multiplier of the one-key strength price.</summary>
    public float quickStrengthPayConfigId;

    [XmlIgnore]
    public List<RoleStrengthAttr> StrengthAtts = [];

    public string fightValue = "10,11,12,13,14";

    /// <summary>The animation type that a worn aircraft plays for this role.</summary>
    public int roleType;

    /// <summary>1: the role belongs to the all-roles offer.</summary>
    public int allStar = 1;

    public string levelInfoIdsStr = "";

    [XmlIgnore]
    public List<int> levelInfoIds = [];

    public string propertyInfosStr = "";

    /// <summary>Bonus rows, <see cref="maxLevel"/> entries per property, property after property.</summary>
    [XmlIgnore]
    public List<int> propertyInfos = [];

    public string skillInfoIdsStr = "";

    [XmlIgnore]
    public List<int> skillInfoIds = [];

    /// <summary>The unlock price offered while a trial of a role not yet bought is open.</summary>
    public int UnlockPayItemId_withDiscount;

    private Item? item;

    [XmlIgnore]
    public Item Iitem => item ??= ItemManager.instance.GetItem(ID);

    [XmlIgnore]
    public int itemID => roleId;

    [XmlIgnore]
    public bool isMaxLevel => Iitem.Level >= maxLevel;

    /// <summary>Roles have no skins of their own: always 0.</summary>
    [XmlIgnore]
    public int SelectedSkin
    {
        get => 0;
        set { }
    }

    private TrialKeys Trial => new(TrialPrefix, roleId);

    /// <summary>Prepares a freshly loaded row.</summary>
    public void Init()
    {
        if (isDefaultRole == 1 && Iitem.Count < 1)
            ItemManager.instance.AddItem(ID, 1);

        levelInfoIds = LevelList.Parsed(levelInfoIdsStr, LevelInfoError);
        skillInfoIds = LevelList.Parsed(skillInfoIdsStr, SkillInfoError);
        propertyInfos = LevelList.Parsed(propertyInfosStr, SkillInfoError);

        // A role with fewer price groups than attributes pays the last group's prices for the rest.
        string[] idGroups = strengthIds_str.Split('|');
        string[] priceGroups = strengthPayCounts_str.Split('|');
        StrengthAtts =
        [
            .. idGroups.Select(
                (ids, i) =>
                    new RoleStrengthAttr(
                        LevelList.Read(ids),
                        LevelList.Read(priceGroups[Math.Min(i, priceGroups.Length - 1)])
                    )
            ),
        ];
    }

    public int CompareTo(object? other) => other is RoleAttr role ? showIndex - role.showIndex : -1;

    public bool isGet() => Iitem.Count > 0;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    /// <summary>Health at the role's level and so many levels ahead.</summary>
    public int getBlood(int levelsAhead) => getIntFromString(bloods, Iitem.Level + levelsAhead);

    public int getBloodByLevel(int level) => getIntFromString(bloods, level);

    public int getFullLevelBlood() => getIntFromString(bloods, maxLevel);

    /// <summary>The bonus row at the role's level and so many levels ahead.</summary>
    public int getAdditionID(int levelsAhead) => getAdditionIDByLevel(Iitem.Level + levelsAhead);

    public int getAdditionIDByLevel(int level) => LevelList.At(additionId, EffectiveLevel(level) - 1);

    public int getFullLevelAddition() => LevelList.At(additionId, maxLevel - 1);

    public int getUpgradePayConfigID(int level) => getIntFromString(upgradePayConfigIDs, level);

    public int getPayConfigIDUpgradeByLevel(int level) => getUpgradePayConfigID(level);

    public int getPayConfigIDUnlock() => Trial.Flag != 0 ? unlockPayConfigId : UnlockPayItemId_withDiscount;

    public int getPayConfigIDQuickUpgrade() => quickUpgradePayConfigId;

    public SkillV2 getSkill() => SkillConfigManager.getSkill(m_SkillId);

    public int getPropertyInfoIDByLevel(int level, int index) =>
        LevelList.At(propertyInfos, level + index * maxLevel);

    /// <summary>The fight value at the role's level.</summary>
    public int GetFightValue() => LevelList.At(fightValue, Iitem.Level - 1);

    /// <summary>
    /// The entry of a per-level list for a level; a role at its top level reads its top entry whatever is asked.
    /// Levels count from 1, a level past the end reads the last entry and one below 1 the first.
    /// </summary>
    public int getIntFromString(string? text, int level) => LevelList.At(text, EffectiveLevel(level) - 1);

    private int EffectiveLevel(int level) => Iitem.Level < maxLevel ? level : maxLevel;
}
