using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>One level's row in the level table, its parsed lists, and the player's progress on it.</summary>
public sealed partial class ModelLevelMessage : IComparable
{
    private const int DropsPerRun = 3;

    public int levelID;

    /// <summary>The goal kind of the run.</summary>
    public int levelType;

    /// <summary>0 for a level of the map, which counts towards the level count.</summary>
    public int levelMode;

    /// <summary>Target ids separated by ",".</summary>
    public string levelTargetID = "";
    public string PlayCGName = "";

    /// <summary>Resource paths, separated by ";".</summary>
    public string? PreloadList;
    public float RiderCameraHight;
    public float RiderCameraDistance;
    public int UILevelType;
    public string iconSpriteName = "";
    public string targetDescription = "";
    public string levelTopDescription = "";
    public string shortTargetDescription = "";

    /// <summary>The energy shown for the level; the entry check asks its manager instead.</summary>
    public int physicalConsumption;

    /// <summary>The goal; each "|" stands for a star threshold and its unit.</summary>
    public string description = "";
    public int degree;
    public int open_need_starNum;
    public string Unit = "";
    public string finishDescription = "";
    public int levelBeginPushId;
    public int levelFinishPushId;
    public string mapIconSprite = "";
    public int UILevelTaskType;
    public int MapType;

    /// <summary>Star thresholds separated by "#", in star order; falling ones mean that less is better.</summary>
    public string Star_Condition_Str = "";

    /// <summary>A group of reward pairs for each star, separated by "#".</summary>
    public string Star_Reward_Str = "";
    public string Gift_Package_Reward_Str = "";

    /// <summary>Drop rewards, drawn after a win by the percentages of the next column.</summary>
    public string level_reward_items_Str = "";
    public string level_reward_probability_Str = "";

    /// <summary>A group of reward pairs for each VIP level from 1, separated by "#".</summary>
    public string VIP_Reward_Str = "";

    /// <summary>0: <see cref="minNumber"/> is a distance limit; 1: a time limit.</summary>
    public int completeType;
    public int limitTime;
    public int minNumber;
    public int completeCircle;
    public float targetValue;
    public string gameTweenIconSprite = "";
    public int BossHealth;
    public string DialogStringsOnBegin = "";
    public int expSuccess = 100;
    public int expFailed = 20;
    public int expRepeat = 70;
    public int skipMapID;
    public int bossModelId = -1;

    /// <summary>The last result that the star rule was given.</summary>
    [XmlIgnore]
    public int number;

    private int[] _Star_Condition = [];
    private List<Item>[] _Star_Reward = [];
    private List<Item>[] _VIP_Reward = [];
    private List<Item> _Gift_Package_Reward = [];
    private List<KeyValuePair<Item, int>> _Level_Reward = [];

    /// <summary>Reads the star thresholds alone, which need no item table: a run world opened on its own has none.</summary>
    public void analyzeConditions() => _Star_Condition = StringToInts(Star_Condition_Str, '#');

    [XmlIgnore]
    public int[] levelTargets => [.. ModelLevelUtil.ChangeStringToIntList(levelTargetID)];

    public void analyzeData()
    {
        _Star_Reward = ModelLevelUtil.ChangeStringToItemListArray(Star_Reward_Str);
        _VIP_Reward = ModelLevelUtil.ChangeStringToItemListArray(VIP_Reward_Str);
        _Gift_Package_Reward = ModelLevelUtil.ChangeStringToItems(Gift_Package_Reward_Str);
        analyzeConditions();

        List<Item> drops = ModelLevelUtil.ChangeStringToItems(level_reward_items_Str);
        List<int> chances = ModelLevelUtil.ChangeStringToIntList(level_reward_probability_Str);
        if (drops.Count != chances.Count)
            DebugLog.Warning(
                $"Level {levelID} has {drops.Count} drops and {chances.Count} percentages; the extra ones are left out."
            );
        _Level_Reward = [.. drops.Zip(chances, (item, chance) => new KeyValuePair<Item, int>(item, chance))];
    }

    public int[] StringToInts(string text, char separator) => [.. ModelLevelUtil.Integers(text, separator)];

    /// <summary>The stars that a result earns. A result of 0 or less earns none and is not kept.</summary>
    public int getResultStarNum(int result)
    {
        if (result <= 0)
            return 0;

        number = result;
        int[] thresholds = _Star_Condition;
        for (int star = thresholds.Length; star >= 1; star--)
        {
            int threshold = thresholds[star - 1];
            if (IsFalling ? threshold >= result : threshold <= result)
                return star;
        }
        return 0;
    }

    /// <summary>Lower results are better when the second threshold is below the first. A single threshold rises.</summary>
    private bool IsFalling => _Star_Condition.Length >= 2 && _Star_Condition[1] < _Star_Condition[0];

    public int getFinishGameNumber()
    {
        if (levelType == (int)LevelType.BossWar)
            return completeCircle;
        if (_Star_Condition.Length == 0)
            return 0;
        return IsFalling ? _Star_Condition[Math.Min(2, _Star_Condition.Length - 1)] : _Star_Condition[0];
    }

    /// <summary>The threshold of a star from 1; 0 when the row has no such star.</summary>
    public int getStartCondition(int star) =>
        star >= 1 && star <= _Star_Condition.Length ? _Star_Condition[star - 1] : 0;

    public int getLimitTime() => minNumber;

    public int[] getStarCondition() => _Star_Condition;

    public List<Item>[] getStarReward() => _Star_Reward;

    public List<Item>[] getVIPReward() => _VIP_Reward;

    public List<Item> getGiftPackageReward() => _Gift_Package_Reward;

    public IReadOnlyList<KeyValuePair<Item, int>> getLevelReward() => _Level_Reward;

    /// <summary>The group of a VIP level, or the last group above the table; none below level 1.</summary>
    public List<Item> getVIPRewardByVIPLevel(int vipLevel)
    {
        int level = Math.Min(vipLevel, _VIP_Reward.Length);
        return level >= 1 ? _VIP_Reward[level - 1] : [];
    }

    /// <summary>The goal with each "|" replaced by the threshold of the next star to earn.</summary>
    public string getTargetDescription(int stars)
    {
        if (_Star_Condition.Length == 0)
            return description;

        int index =
            stars < 1 ? 0
            : stars >= _Star_Condition.Length ? _Star_Condition.Length - 1
            : stars;
        return description.Replace("|", NumberText.Of(_Star_Condition[index]) + Unit);
    }

    public string[] getTargetsDescription() =>
        [.. _Star_Condition.Select(threshold => NumberText.Of(threshold) + Unit)];

    public List<string> getLevelRewardSpriteNames() =>
        [.. _Level_Reward.Select(drop => ItemManager.instance.GetItem(drop.Key.itemId).spriteName)];

    /// <summary>
    /// Draws the drops of a won run: one draw from 0 to 99 per entry in table order, at most three winners. Each
    /// winner is a fresh record with the table's count, so the table itself never changes.
    /// </summary>
    public List<Item> getLevelCompleteReward()
    {
        var random = new Random(Clock.Now.Millisecond);
        List<Item> won = [];
        foreach ((Item item, int chance) in _Level_Reward)
        {
            if (won.Count >= DropsPerRun)
                break;
            if (ModelLevelUtil.Probability(chance, random))
                won.Add(ItemManager.instance.CloneItem(item.itemId, item.Count));
        }
        return won;
    }

    public bool isCanGetItem(IEnumerable<int> itemIds) =>
        itemIds.Any(id => _Level_Reward.Any(drop => drop.Key.itemId == id));

    public int CompareTo(object? other) =>
        other is ModelLevelMessage row
            ? levelID.CompareTo(row.levelID)
            : throw new ArgumentException("A level row compares only with another.", nameof(other));
}
