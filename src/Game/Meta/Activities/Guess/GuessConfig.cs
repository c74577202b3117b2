using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// A row of big-or-small: its prize, its stake, the winning percentage of each stage and the price of going on
/// after a loss. Its id is its position in the table.
/// </summary>
public sealed class GuessConfig
{
    public const string Yes = "Y";

    public int id;
    public int use_itemid;
    public int use_itemnum;
    public int rewarditem_id;
    public int competition_version;
    public string imagepath = "";
    public string chances = "";
    public string fromserver = "N";
    public string ifsavestars = "N";
    public int continue_itemid;
    public int coutinue_itemnum;
    public string ifsingle = "N";

    /// <summary>The winning percentage of each stage, stage 0 first.</summary>
    [XmlIgnore]
    public List<int> ChanceList => [.. ListText.Parts(chances).Select(part => NumberText.ToInt(part) ?? 0)];

    [XmlIgnore]
    public bool SavesStars => ifsavestars == Yes;

    [XmlIgnore]
    public bool IsSingle => ifsingle == Yes;
}
