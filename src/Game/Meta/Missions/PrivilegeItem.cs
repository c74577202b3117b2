using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>A privilege: award items with their amounts and their chances as a free, coin or diamond reward.</summary>
public sealed class PrivilegeItem
{
    public int ID;

    /// <summary>Entries "item_amount_free[_coin_diamond]" joined by "#"; chances in percent.</summary>
    public string infostring = "";

    [XmlIgnore]
    public List<int> m_itemSpecies = [];

    [XmlIgnore]
    public List<int> m_itemNumbers = [];

    [XmlIgnore]
    public List<float> m_itemProbabilityForFree = [];

    [XmlIgnore]
    public List<float> m_itemProbabilityForCoin = [];

    [XmlIgnore]
    public List<float> m_itemProbabilityForDiamond = [];

    /// <summary>Parses the entries, each field on its own, and logs a chance column that does not add up to 100.</summary>
    public void init()
    {
        if (string.IsNullOrEmpty(infostring))
            return;

        foreach (string entry in infostring.Split('#'))
        {
            string[] fields = entry.Split('_');
            AddInt(m_itemSpecies, fields, 0);
            AddInt(m_itemNumbers, fields, 1);
            AddFloat(m_itemProbabilityForFree, fields, 2);
            AddFloat(m_itemProbabilityForCoin, fields, 3);
            AddFloat(m_itemProbabilityForDiamond, fields, 4);
        }
        Check(m_itemProbabilityForFree, "_免费奖励物品概率和为 == ");
        Check(m_itemProbabilityForCoin, "_金币奖励物品概率和为 == ");
        Check(m_itemProbabilityForDiamond, "_钻石奖励物品概率和为 == ");
    }

    private void Check(List<float> chances, string what)
    {
        float sum = 0f;
        foreach (float chance in chances)
            sum += chance;
        if (chances.Count == 0 || sum != 100f)
            DebugLog.Error("ID==" + NumberText.Of(ID) + what + NumberText.Of(sum) + "——————请修正");
    }

    private static void AddInt(List<int> list, string[] fields, int position)
    {
        if (position < fields.Length && NumberText.ToInt(fields[position]) is { } value)
            list.Add(value);
    }

    private static void AddFloat(List<float> list, string[] fields, int position)
    {
        if (position < fields.Length && NumberText.ToFloat(fields[position]) is { } value)
            list.Add(value);
    }
}
