using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>A row of the chapter table: the chapter's last level and the rewards for its stars.</summary>
public sealed class ChapterAttribute
{
    public int chapterId;
    public int maxLevel;

    /// <summary>The stars needed for each reward, separated by ",".</summary>
    public string starLevels_Str = "";

    /// <summary>One group of reward pairs for each reward, separated by "|".</summary>
    public string starReward_Str = "";

    [XmlIgnore]
    public chapterRewardMessage[] messages = [];

    /// <summary>Group i takes the i-th star count; a group without one needs 0 stars.</summary>
    public void analyzeData()
    {
        List<int> stars = ModelLevelUtil.ChangeStringToIntList(starLevels_Str);
        string[] groups = string.IsNullOrEmpty(starReward_Str) ? [] : starReward_Str.Split('|');
        if (groups.Length != stars.Count)
            DebugLog.Warning(
                $"Chapter {chapterId} has {stars.Count} star counts for {groups.Length} rewards."
            );
        messages =
        [
            .. groups.Select(
                (group, i) =>
                    new chapterRewardMessage
                    {
                        starCount = i < stars.Count ? stars[i] : 0,
                        RewardItems = ModelLevelUtil.ChangeStringToItems(group),
                    }
            ),
        ];
    }

    public int[] getChapterRewardStars(int chapterId) => [.. messages.Select(message => message.starCount)];
}

/// <summary>One reward of a chapter and the stars it needs.</summary>
public sealed class chapterRewardMessage
{
    public int starCount;
    public List<Item> RewardItems = [];
}
