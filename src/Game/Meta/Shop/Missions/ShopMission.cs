using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>One mission of the shop mode: items to hand in for a reward. Mission 0 also carries the shopkeeper's lines.</summary>
public sealed class ShopMission
{
    public int MissionId;

    /// <summary>Pairs of item id and count, "_" inside a pair and "," between.</summary>
    public string CollectItems = "";
    public string RewardItems = "";

    /// <summary>Carried in the row; nothing reads it.</summary>
    public int RewardDealy;

    /// <summary>The shopkeeper's lines, joined by "#".</summary>
    public string DialogStrings = "";

    [XmlIgnore]
    public List<Item> CollectItemList = [];

    [XmlIgnore]
    public List<Item> RewardItemList = [];

    public void init()
    {
        CollectItemList.AddRange(Pairs(CollectItems));
        RewardItemList.AddRange(Pairs(RewardItems));
    }

    /// <summary>The player's own items of the ids to hand in.</summary>
    public List<Item> CollectedItemsCount() =>
        [.. CollectItemList.Select(need => ItemManager.instance.GetItem(need.itemId))];

    /// <summary>For each item the player holds too few of, the shortfall.</summary>
    public List<Item> lackedItemsCounts() =>
        [
            .. CollectItemList
                .Select(need => (need, held: ItemManager.instance.GetItem(need.itemId).Count))
                .Where(pair => pair.held < pair.need.Count)
                .Select(pair =>
                    ItemManager.instance.CloneItem(pair.need.itemId, pair.need.Count - pair.held)
                ),
        ];

    private static IEnumerable<Item> Pairs(string text)
    {
        foreach (string pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (
                pair.Split('_') is [var id, var count]
                && NumberText.ToInt(id) is { } itemId
                && NumberText.ToInt(count) is { } n
            )
                yield return ItemManager.instance.CloneItem(itemId, n);
            else
                Log.e($"ShopMission: '{pair}' is no item and count.");
        }
    }
}
