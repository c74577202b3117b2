using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// A row of the egg lottery: its prices and three weighted prize lists, one for each kind of draw. An entry of
/// <see cref="ProbilityItems"/> is "id_count_weight_list_blocker": a prize is left out while the player owns its
/// blocking item.
/// </summary>
public sealed class LotteryConfig
{
    public const int OneEgg = 0;
    public const int PaidTenEggs = 1;
    public const int FreeTenEggs = 2;
    public const int TenPrizes = 10;

    public int configId;
    public int NormalFreeCD;
    public int NormalPayConfigId;
    public int AdvancedFreeCD;
    public int AdvancedPayConfigId;
    public string ProbilityItems = "1_1_20_0_-1";

    [XmlIgnore]
    public List<Item> ItemList_One = [];

    [XmlIgnore]
    public List<Item> ItemList_Ten = [];

    [XmlIgnore]
    public List<Item> ItemList_Ten_Free = [];

    [XmlIgnore]
    public List<int> ProbilityList_One = [];

    [XmlIgnore]
    public List<int> ProbilityList_Ten = [];

    [XmlIgnore]
    public List<int> ProbilityList_Ten_Free = [];

    [XmlIgnore]
    public List<int> FragmentToItem_One = [];

    [XmlIgnore]
    public List<int> FragmentToItem_Ten = [];

    [XmlIgnore]
    public List<int> FragmentToItem_Ten_Free = [];

    [XmlIgnore]
    public int ItemCount;

    public void init()
    {
        ItemList_One = [];
        ItemList_Ten = [];
        ItemList_Ten_Free = [];
        ProbilityList_One = [];
        ProbilityList_Ten = [];
        ProbilityList_Ten_Free = [];
        FragmentToItem_One = [];
        FragmentToItem_Ten = [];
        FragmentToItem_Ten_Free = [];
        string[] entries = [.. ListText.Parts(ProbilityItems).Where(part => part.Length > 0)];
        ItemCount = entries.Length;
        foreach (string entry in entries)
        {
            int[] numbers = [.. entry.Split('_').Select(part => NumberText.ToInt(part) ?? 0)];
            if (numbers.Length < 5)
            {
                DebugLog.Warning("LotteryConfig: the entry \"" + entry + "\" needs five numbers");
                continue;
            }
            if (ListsOf(numbers[3]) is not var (items, totals, blockers))
                continue;
            items.Add(new Item(numbers[0]) { Count = numbers[1] });
            totals.Add((totals.Count > 0 ? totals[^1] : 0) + numbers[2]);
            blockers.Add(numbers[4]);
        }
    }

    /// <summary>The prizes of a draw of that kind; a list with nothing left to win adds none.</summary>
    public List<Item> getRandomItems(int kind)
    {
        switch (kind)
        {
            case OneEgg:
                return [.. Draws(OneEgg, 1)];
            case PaidTenEggs:
                List<Item> prizes = LotterySpecialConfigManager.instance.OrNull()?.getMustGetItem() ?? [];
                if (prizes.Count < TenPrizes)
                    prizes.AddRange(Draws(PaidTenEggs, TenPrizes - prizes.Count));
                return prizes;
            case FreeTenEggs:
                return [.. Draws(FreeTenEggs, TenPrizes)];
            default:
                return [];
        }
    }

    /// <summary>
    /// A weighted draw among the entries that the player may still win. The rule of drawing again while the prize
    /// is blocked is kept as the same odds among the unblocked entries, which always ends.
    /// </summary>
    public Item? getRandomItem(int kind)
    {
        if (ListsOf(kind) is not var (items, totals, blockers))
            return null;
        List<int> open = [.. Enumerable.Range(0, items.Count).Where(i => isCanGet(blockers[i]))];
        if (open.Count == 0)
            return null;
        int[] weights = [.. open.Select(i => totals[i] - (i > 0 ? totals[i - 1] : 0))];
        int total = weights.Sum();
        if (total <= 0)
            return items[open[0]];
        int r = Chance.Range(0, total);
        int sum = 0;
        for (int j = 0; j < open.Count; j++)
        {
            sum += weights[j];
            if (sum > r)
                return items[open[j]];
        }
        return items[open[0]];
    }

    /// <summary>Whether a draw of that kind has any prize the player may win.</summary>
    public bool CanDraw(int kind) =>
        ListsOf(kind) is var (items, _, blockers)
        && Enumerable.Range(0, items.Count).Any(i => isCanGet(blockers[i]));

    public bool isCanGet(int fragmentToItem) =>
        fragmentToItem < 1 || ItemManager.instance.GetItem(fragmentToItem).Count < 1;

    private IEnumerable<Item> Draws(int kind, int n)
    {
        for (int i = 0; i < n; i++)
        {
            if (getRandomItem(kind) is { } prize)
                yield return prize;
        }
    }

    private (List<Item> Items, List<int> Totals, List<int> Blockers)? ListsOf(int kind) =>
        kind switch
        {
            OneEgg => (ItemList_One, ProbilityList_One, FragmentToItem_One),
            PaidTenEggs => (ItemList_Ten, ProbilityList_Ten, FragmentToItem_Ten),
            FreeTenEggs => (ItemList_Ten_Free, ProbilityList_Ten_Free, FragmentToItem_Ten_Free),
            _ => null,
        };
}
