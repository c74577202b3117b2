namespace LaneRunner.Game.UI.Menus;

/// <summary>One step of a map item: a free gift, or an offer by a push rule.</summary>
public sealed record MapPushData(bool isPush, PushMessage pushMsg, List<ItemCount> giveItem);

/// <summary>An item and how many.</summary>
public readonly record struct ItemCount(int itemID, int count);
