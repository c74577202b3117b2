using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>
/// A step of the online reward: the minutes to wait, and the reward and double-reward groups, written as
/// groups split by "#", entries by "," and each entry "item_amount".
/// </summary>
public sealed class OnlineRewardData
{
    public int index;
    public int time;
    public string rewards = "";
    public string doubleRewards = "";
    public int costItemID = (int)ItemID.Diamond;
    public int costNumber = 10;

    [XmlIgnore]
    public List<List<Item>> onlineRewards = [];

    [XmlIgnore]
    public List<List<Item>> onlineDoubleRewards = [];

    public void anaylseData()
    {
        onlineRewards = explainString(rewards);
        onlineDoubleRewards = explainString(doubleRewards);
    }

    /// <summary>The groups of a reward text; a malformed entry is left out, and a group left empty with it.</summary>
    public static List<List<Item>> explainString(string text)
    {
        List<List<Item>> groups = [];
        foreach (string group in text.Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            List<Item> items = [];
            foreach (string entry in group.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = entry.Split('_');
                if (
                    parts.Length == 2
                    && NumberText.ToInt(parts[0]) is { } id
                    && NumberText.ToInt(parts[1]) is { } amount
                )
                    items.Add(ItemManager.instance.CloneItem(id, amount));
                else
                    DebugLog.Warning($"An online reward entry \"{entry}\" is not an item and an amount.");
            }
            if (items.Count > 0)
                groups.Add(items);
        }
        return groups;
    }
}
