using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>One rescue mission: a boss level, the boss's full life, the free attempts and the rewards.</summary>
public sealed class SavePartnerMission
{
    public int MissionId;
    public int BossMaxBlood;

    /// <summary>"id_count" pairs joined by ",".</summary>
    public string RewardItems = "";

    public string MissionIcon = "";
    public int LevelId;

    /// <summary>Free attempts granted when a boss period begins.</summary>
    public int freeChallengTime;

    /// <summary>The price of one more attempt.</summary>
    public int AddTimePayConfig;

    [XmlIgnore]
    public List<Item> RewardItemList = [];

    public void init() => RewardItemList = ModelLevelUtil.ChangeStringToItems(RewardItems);
}
