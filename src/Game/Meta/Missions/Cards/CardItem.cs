using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Missions;

/// <summary>A row of the card table: the reward on a card and its weight in percent.</summary>
public sealed class CardItem
{
    /// <summary>Unique: the card draw tells dealt cards apart by it.</summary>
    public int id;
    public int itemId;
    public int count;

    /// <summary>The weight in percent; the table's weights add up to 100.</summary>
    public float rate;

    /// <summary>A copy of the reward item carrying the count, made when the table is read.</summary>
    [XmlIgnore]
    public Item item = new();

    public void Parse() => item = ItemManager.instance.CloneItem(itemId, count);
}
