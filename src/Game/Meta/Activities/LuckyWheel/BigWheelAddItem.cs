using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>The bonus prize of one paid ten-bet, in the order they are earned.</summary>
public sealed class BigWheelAddItem
{
    public int index;

    /// <summary>"id_count".</summary>
    public string item = "";
    public string des = "";

    [XmlIgnore]
    public int itemId;

    [XmlIgnore]
    public int count;

    public void Init() => (itemId, count) = BigWheelShowItem.ParsePrize(item);
}
