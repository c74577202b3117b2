namespace LaneRunner.Common;

/// <summary>The player gained or spent some of an item.</summary>
public sealed class ItemCountChangeEvent(ItemID itemId, int nums, bool isConsume)
    : GameEvent(ITEM_COUNT_CHAGE_EVENT_TAG)
{
    public const string ITEM_COUNT_CHAGE_EVENT_TAG = "ItemCountChangeEvent";

    public ItemID itemId = itemId;

    /// <summary>The change of the count; negative when spent.</summary>
    public int nums = nums;

    public bool isConsume = isConsume;

    /// <summary>Whether the change belongs in the analytics logs.</summary>
    public bool needSendLog = true;
}
