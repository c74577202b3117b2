namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// One row of the store: an item and a count, bought with money. The packaged store list has rows of its own,
/// the other <see cref="Gameplay.Run.StoreItemModel"/>.
/// </summary>
public sealed class StoreItemModel
{
    /// <summary>The atlas sprite of the cell's picture.</summary>
    public string iconName = "";

    /// <summary>Shown as it stands.</summary>
    public string price = "";
    public int count = 100;
    public int itemId = (int)ItemID.Diamond;

    /// <summary>Shown on the cell when above 0.</summary>
    public float disount;
    public string? desc;
}
