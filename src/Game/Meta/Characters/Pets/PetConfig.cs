using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// A row of the pet catalogue. The upgrade level is the pet item's level; the feed level, from 0, sets the active
/// skill's timings and, for a pet from an egg, its hatching.
/// </summary>
public sealed partial class PetConfig : IPayData
{
    public const string c_tag = "pet";

    private const string TrialPrefix = "try_pet";
    private const string UnlockTip = " Congratulation you for unlock ";
    private const string OfflineLine = "\n请联网下载宠物";

    public int m_PetId;
    public int m_Version = 1;

    /// <summary>The level given at the unlock.</summary>
    public int m_InitLevel = 1;

    /// <summary>The pet's place from 1 in the pet screens' paging.</summary>
    public int index = 1;

    /// <summary>1: the pet starts as an egg.</summary>
    public int isFeedFromEgg;

    /// <summary>Seconds that hatching takes.</summary>
    public float BrokenSecTime;

    /// <summary>A cracked egg hatches once its feed level + 1 reaches this.</summary>
    public int HatchFeedLevel;

    public string desc = "";

    /// <summary>Entry n pays the upgrade from level n + 1; levels past the list pay its last entry.</summary>
    public string upgradePayConfigId = "";

    public int unlockPayConfigId;
    public int quickPayItemId;
    public string smallLogo = "pet_11";
    public string fightValue = "10,11,12,13,14";
    public int maxLevel;
    public string additionId = "";

    /// <summary>The active skill; -1 for none.</summary>
    public int m_SkillId;

    public int feedItemsConfigId;

    /// <summary>The unlock price offered while a trial of a pet not yet bought is open.</summary>
    public int UnlockPayItemId_withDiscount;

    public int upgradeFragmentId;
    public string? levelStrs;

    [XmlIgnore]
    public List<int> levelIds = [];

    public string gradeSpriteName = "grade_A";

    public string m_StrExpByLevel = string.Join(
        ",",
        Enumerable.Range(1, 30).Select(step => NumberText.Of(step * 100))
    );

    [XmlIgnore]
    public int[] m_ExpByLevel = [];

    public string m_FoodPackByLevel = string.Join(",", Enumerable.Repeat("72_5", 30));
    public string? m_EvolutionByLevel = "5_1, 10_1, 15_2, 20_2, 25_2";
    public string m_StrEvolutionLevelPrice = "5, 10, 15, 20, 25";
    public string m_StrEvolutionPrice = "5, 10, 15, 20, 25";
    public string m_DescriptionOnEvo = string.Join("$ ", Enumerable.Repeat("进化后会发生变化", 5));

    /// <summary>Marks the pet's tab on the outfit pages.</summary>
    public bool off;

    private Item? item;

    [XmlIgnore]
    public Item Iitem => item ??= ItemManager.instance.GetItem(m_PetId);

    [XmlIgnore]
    public int minLevel => m_InitLevel;

    [XmlIgnore]
    public int petLevel => Iitem.Level;

    [XmlIgnore]
    public bool isHavePet => isGet();

    [XmlIgnore]
    public int upgradePayId => getPayConfigIDUpgradeByLevel(petLevel);

    [XmlIgnore]
    public int petFeedLevel => FeedManager.getFeedLevel(m_PetId);

    [XmlIgnore]
    public float petExp => FeedManager.getItemFeedExp(m_PetId);

    [XmlIgnore]
    public int PetFeedMaxLeve => FeedManager.getFeedConfig(feedItemsConfigId)?.maxFeedLevel ?? 0;

    [XmlIgnore]
    public bool isMaxExp => petFeedLevel >= PetFeedMaxLeve;

    [XmlIgnore]
    public int m_MaxLevel => m_ExpByLevel.Length;

    [XmlIgnore]
    public int m_MaxEvoLevel =>
        string.IsNullOrEmpty(m_EvolutionByLevel) ? 0 : m_EvolutionByLevel.Split(',').Length + 1;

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

    [XmlIgnore]
    public int isTryEnd
    {
        get => Trial.Flag;
        set => Trial.Flag = value;
    }

    private TrialKeys Trial => new(TrialPrefix, m_PetId);

    public void Init()
    {
        levelIds = LevelList.Parsed(levelStrs, "A pet's level id is not a number.");
        m_ExpByLevel = LevelList.Read(m_StrExpByLevel);
    }

    public bool isGet() => Iitem.Count > 0;

    public int getMaxLevel() => maxLevel;

    public int getMinLevel() => m_InitLevel;

    public int getPayConfigIDUnlock() => Trial.Flag != 0 ? unlockPayConfigId : UnlockPayItemId_withDiscount;

    public int getPayConfigIDUpgradeByLevel(int level) => LevelList.At(upgradePayConfigId, level - 1);

    public int getPayConfigIDQuickUpgrade() => quickPayItemId;

    public SkillV2 getSkill() => SkillConfigManager.getSkill(m_SkillId);

    /// <summary>The bonus row of a level; a level past the list reads its last entry, and none gives 0.</summary>
    public int getAdditionIDByLevel(int level) => LevelList.At(additionId, level - 1);

    public int getPropertyInfoByLevel(int level, int index) =>
        LevelList.Property(additionId, level, index, maxLevel);

    public int GetFightValue() => LevelList.At(fightValue, petLevel - 1);

    public void dealSuccess(DealReason reason, int toLevel)
    {
        ItemManager items = ItemManager.instance;
        PetManager pets = PetManager.instance!;
        switch (reason)
        {
            case DealReason.QuickUpgrade:
                items.UpgradeItemTo(m_PetId, toLevel);
                FeedManager.FeedToTop(m_PetId, m_SkillId, PetFeedMaxLeve);
                break;
            case DealReason.Upgrade:
                items.UpgradeItemTo(m_PetId, toLevel);
                pets.RaiseUpgrade();
                break;
            case DealReason.Unlock:
                pets.is_OnTrial = false;
                Trial.Close();
                items.AddItem(m_PetId, 1 - Iitem.Count);
                items.UpgradeItemTo(m_PetId, toLevel);
                string message = UnlockTip + Iitem.name;
                if (!pets.IsPetHasModel(m_PetId))
                {
                    if (PetManager.IsOnline)
                        pets.DownloadPet(m_PetId);
                    else
                        message += OfflineLine;
                }
                else if (isFeedFromEgg == 0)
                    pets.curPetId = m_PetId;
                // A pet bought while it was lent is already carried: keep it past the next menu load.
                if (pets.curPetId == m_PetId)
                    pets.PetIDBackup = m_PetId;
                UIManager.instance.showAlertTip(message);
                pets.RaiseUnlock(m_PetId);
                break;
        }
    }
}
