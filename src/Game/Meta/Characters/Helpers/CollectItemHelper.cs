namespace LaneRunner.Game.Meta.Characters;

/// <summary>Which item each collect index of a level gathers.</summary>
public static class CollectItemHelper
{
    public static readonly Dictionary<int, int> dic = new() { [1] = 2101, [2] = 2102 };

    /// <summary>The item of an index with the count, or with the run's collected count when the count is -1.</summary>
    public static Item? getCollectedItem(int index, int count)
    {
        if (!dic.TryGetValue(index, out int itemId))
            return null;

        int amount = count == -1 ? GameDataManager.getVali(G_DataType.Collect_Item, index) : count;
        return ItemManager.instance.CloneItem(itemId, amount);
    }
}
