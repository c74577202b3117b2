using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A row of the mount catalogue. The upgrade level is the mount item's level; the feed level, from 0, is kept by
/// the feeding rules and sets the skill's timings and the resurrection time.
/// </summary>
public sealed class Rider : IPayData
{
    private const string TrialPrefix = "try_pet";
    private const string UnlockTip = " Congratulation you for unlock ";

    public int itemId = (int)ItemID.Rider_Start;
    public int unlockPayItemId = 20;

    /// <summary>The price of feeding to the top at once.</summary>
    public int quickPayItemId = 21;

    public string gradeSpriteName = "grade_A";
    public string? smallLogo;
    public int maxLevel = 5;
    public int minLevel = 1;

    /// <summary>Entry n pays the upgrade from level n + 1; the last entry is never read.</summary>
    public string upgradePayConfigId = "";

    public string? desc;
    public int skillId;
    public string additionId = "";
    public int feedItemsConfigId;

    /// <summary>Seconds of the resurrection per feed level, from feed level 0.</summary>
    public string DieResurrectionTimes = "";

    public string fightValue = "10,11,12,13,14";
    public string riderLevelIdStrs = "";

    [XmlIgnore]
    public List<int> riderLevelIds = [];

    public int useable;

    /// <summary>Paid steps needed per upgrade level.</summary>
    [XmlIgnore]
    public List<int> upgradeCounts = [];

    public string strUpgradeCount = "1,2,3,4,5";

    /// <summary>Bonus rows, <see cref="maxLevel"/> entries per property, property after property.</summary>
    public string propertyInfosStr = "";

    public bool off;

    /// <summary>The unlock price offered while a trial of a mount not yet bought is open.</summary>
    public int UnlockPayItemId_withDiscount;

    private Item? item;

    [XmlIgnore]
    public Item Iitem => item ??= ItemManager.instance.GetItem(itemId);

    [XmlIgnore]
    public int RiderLevel => Iitem.Level;

    [XmlIgnore]
    public int riderFeedLevel => FeedManager.getFeedLevel(itemId);

    [XmlIgnore]
    public float riderExp => FeedManager.getItemFeedExp(itemId);

    [XmlIgnore]
    public int RiderFeedMaxLeve => FeedManager.getFeedConfig(feedItemsConfigId)?.maxFeedLevel ?? 0;

    [XmlIgnore]
    public bool isMaxExp => riderFeedLevel >= RiderFeedMaxLeve;

    [XmlIgnore]
    public DateTime TryLimitTime
    {
        get => Trial.End;
        set => Trial.SetEnd(value, isGet());
    }

    [XmlIgnore]
    public bool isInTryTime => Trial.IsOn;

    [XmlIgnore]
    public int leftTryTime => Trial.SecondsLeft;

    /// <summary>0 while a trial of the mount not yet bought is open; the discounted unlock applies then.</summary>
    [XmlIgnore]
    public int isTryEnd
    {
        get => Trial.Flag;
        set => Trial.Flag = value;
    }

    private TrialKeys Trial => new(TrialPrefix, itemId);

    public void Init()
    {
        riderLevelIds = LevelList.Parsed(riderLevelIdStrs, "A mount's level info id is not a number.");
        if (!string.IsNullOrEmpty(strUpgradeCount))
            upgradeCounts = LevelList.Parsed(
                strUpgradeCount,
                "A mount's upgrade step count is not a number."
            );
    }

    public void Save() { }

    public bool isGet() => Iitem.Count > 0;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => minLevel;

    public int getPayConfigIDUnlock() => Trial.Flag != 0 ? unlockPayItemId : UnlockPayItemId_withDiscount;

    public int getPayConfigIDUpgradeByLevel(int level) => getUpgradePayConfigIDByLevel(level);

    public int getPayConfigIDQuickUpgrade() => quickPayItemId;

    /// <summary>The skill row with its timings set for the feed level. The row is shared: read it at once.</summary>
    public SkillV2 getSkill()
    {
        SkillV2 skill = SkillConfigManager.getSkill(skillId);
        skill.cdTime = skill.getCDTimeByLevel(riderFeedLevel);
        skill.duration = skill.getDurationByLevel(riderFeedLevel);
        return skill;
    }

    public int getDieResurrectionTime(bool next) =>
        getDieResurrectionTimeByLevel(riderFeedLevel + (next ? 1 : 0));

    /// <summary>A feed level past the list reads its last entry.</summary>
    public int getDieResurrectionTimeByLevel(int level) => LevelList.At(DieResurrectionTimes, level);

    public int getAdditionIDByLevel(int level) => LevelList.At(additionId, level - 1);

    /// <inheritdoc cref="LevelList.UpgradePrice"/>
    public int getUpgradePayConfigIDByLevel(int level) => LevelList.UpgradePrice(upgradePayConfigId, level);

    public int getPropertyInfosIDByLevel(int level, int index) =>
        LevelList.Property(propertyInfosStr, level, index, maxLevel);

    public int GetFightValue() => LevelList.At(fightValue, RiderLevel - 1);

    public void dealSuccess(DealReason reason, int toLevel)
    {
        ItemManager items = ItemManager.instance;
        RiderManager riders = RiderManager.instance!;
        switch (reason)
        {
            case DealReason.QuickUpgrade:
                FeedManager.FeedToTop(itemId, skillId, RiderFeedMaxLeve);
                break;
            case DealReason.Upgrade:
                items.UpgradeItemTo(itemId, toLevel);
                riders.RaiseUpgrade();
                break;
            case DealReason.Unlock:
                riders.is_OnTrial = false;
                Trial.Close();
                items.AddItem(itemId, 1 - Iitem.Count);
                items.UpgradeItemTo(itemId, toLevel);
                riders.RaiseUnlock();
                riders.curRiderId = itemId;
                // A mount bought while it was lent is already equipped: keep it past the next menu load.
                riders.RiderIdBackup = itemId;
                UIManager.instance.showAlertTip(UnlockTip + Iitem.name);
                break;
        }
    }
}
