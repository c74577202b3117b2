using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>A task row with its saved state.</summary>
public sealed class MainTaskModel
{
    public int taskId;

    /// <summary>A <see cref="TaskType"/>.</summary>
    public int taskType;

    /// <summary>Where the task counts: 1 the endless run, 2 level mode.</summary>
    public int taskGameModel;

    /// <summary>A number, or two joined by "_" for the types that say what to count.</summary>
    public string taskTargetValue = "0";
    public string taskTitle = "-";
    public string taskDescript = "-";
    public string taskIconSpriteName = "-";

    /// <summary>The reward as "item_count".</summary>
    public string taskRewardStr = "-";

    /// <summary>1 when progress carries over from run to run.</summary>
    public int taskCanTotal;
    public int taskProgressValue;
    public int taskGroup;

    [XmlIgnore]
    public Item? item;

    [XmlIgnore]
    public bool isComplete;

    [XmlIgnore]
    public bool isGotAward;

    public Item? getItem() => item;

    /// <summary>Makes the reward item from its text; a text without a count gives none.</summary>
    public void BuildReward()
    {
        string[] parts = string.IsNullOrEmpty(taskRewardStr) ? [] : taskRewardStr.Split('_');
        item =
            parts.Length < 2
                ? null
                : ItemManager.instance.CloneItem(
                    NumberText.ToInt(parts[0]) ?? 0,
                    NumberText.ToInt(parts[1]) ?? 0
                );
    }
}
