using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>A card of tasks with a reward.</summary>
public sealed class TaskCardsItem
{
    public int ID = 1;

    /// <summary>Tasks "text_item_target" joined by "#".</summary>
    public string taskStrs = "";

    /// <summary>Rewards "item_amount" joined by "#".</summary>
    public string rewardStrs = "";

    [XmlIgnore]
    public List<string> m_taskInfoList = [];

    [XmlIgnore]
    public List<int> m_taskItemIDList = [];

    [XmlIgnore]
    public List<int> m_taskNumberList = [];

    [XmlIgnore]
    public List<int> m_rewardItemIDList = [];

    [XmlIgnore]
    public List<int> m_rewardNumberList = [];

    /// <summary>Parses the lists; a field that is no integer is left out of its list only.</summary>
    public void init()
    {
        foreach (string[] task in Entries(taskStrs))
        {
            m_taskInfoList.Add(task[0]);
            AddInt(m_taskItemIDList, task, 1);
            AddInt(m_taskNumberList, task, 2);
        }
        foreach (string[] reward in Entries(rewardStrs))
        {
            AddInt(m_rewardItemIDList, reward, 0);
            AddInt(m_rewardNumberList, reward, 1);
        }
    }

    private static IEnumerable<string[]> Entries(string text) =>
        string.IsNullOrEmpty(text) ? [] : text.Split('#').Select(entry => entry.Split('_'));

    private static void AddInt(List<int> list, string[] fields, int position)
    {
        if (position < fields.Length && NumberText.ToInt(fields[position]) is { } value)
            list.Add(value);
    }
}
