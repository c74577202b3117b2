using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>A group of lucky-wheel slots: how many it fills, its share of the draw and its candidate prizes.</summary>
public sealed class BigWheelData
{
    /// <summary>The group of the grand prize, which takes the wheel's first slot.</summary>
    public const int GrandPrizeType = 3;

    public int type;
    public int count;

    /// <summary>Percent of the draw, split evenly over the group's slots.</summary>
    public float rate;

    /// <summary>"id_count" entries joined by ",".</summary>
    public string items = "";

    [XmlIgnore]
    public string[] itemList = [];

    public void Init() => itemList = [.. ListText.Parts(items).Where(part => part.Length > 0)];
}
