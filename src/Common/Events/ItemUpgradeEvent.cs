namespace LaneRunner.Common;

/// <summary>An item's level was set.</summary>
public sealed class ItemUpgradeEvent(ItemID itemId) : GameEvent(ITEM_UPGRADE_EVENT_TAG)
{
    public const string ITEM_UPGRADE_EVENT_TAG = "ItemUpgradeEvent";

    public ItemID itemId = itemId;
}
