namespace LaneRunner.Game.Services;

/// <summary>Says which charge points sell an item, an upgrade or a package.</summary>
public sealed class ChargeItem
{
    public int id;

    /// <summary>In a row of upgrades, which serves every item, the item that was last asked about.</summary>
    public int itemId;

    public ChargeType type;
    public string tag = "";
    public List<ChargeItemContent> content = [];

    /// <summary>A caption for the row. The table leaves it at its default.</summary>
    public string desciption = "desc";
}
