/*
 * Keeps the fish table, the listeners for stock changes and the record of the current run's catch,
 * all behind one instance that loads the table on first use. During a run addFishData adds catches
 * to the record by item id. addFishWeight then moves their weights into the rows' saved stock, and
 * each such write calls the listeners through upgradeWeight.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fish market's rows, the player's stock of each fish, and the fish caught in the current run.</summary>
public sealed class FishManager
{
    public const string c_pathFilename = "FishAttr";

    private static FishManager? s_instance;

    public OrderedDictionary<int, FishConfig> m_dictFish = [];
    public CallBack_Void? m_callback;
    public OrderedDictionary<int, List<FishData>>? m_dictFishData;

    public static FishManager instance
    {
        get
        {
            if (s_instance is null)
            {
                // The field is set before LoadConfig runs, so code that asks for the instance
                // during loading gets this one instead of building another.
                s_instance = new FishManager();
                s_instance.LoadConfig();
            }
            return s_instance;
        }
    }

    public void LoadConfig() =>
        m_dictFish = Catalogue.Load<FishConfig>(c_pathFilename, OnCfgUpdateResult, row => row.itemID);

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_pathFilename)
            LoadConfig();
    }

    public FishConfig? getFishConfigByItemID(int itemId) => m_dictFish.GetValueOrDefault(itemId);

    public List<FishConfig> getFishConfigList() => [.. m_dictFish.Values];

    /// <summary>Draws a new price for every row; the old one becomes the previous price.</summary>
    public void randomFishPrice()
    {
        foreach (FishConfig row in m_dictFish.Values)
        {
            // The current price must be copied before the next statement overwrites it.
            row.setPreviousPrice(row.getCurrentPrice());
            row.setCurrentPrice(
                row.priceMax > row.priceMin ? Chance.Range(row.priceMin, row.priceMax) : row.priceMin
            );
        }
    }

    public void addListener(CallBack_Void listener) => m_callback += listener;

    public void removeListener(CallBack_Void listener) => m_callback -= listener;

    public void upgradeWeight() => m_callback?.Invoke();

    public OrderedDictionary<int, List<FishData>> getFishDataData() => m_dictFishData ??= [];

    public void clearFishData() => getFishDataData().Clear();

    public List<FishData>? getFishDataListByItemID(int itemId) => getFishDataData().GetValueOrDefault(itemId);

    /// <summary>Records one caught fish of number n, item n + 1199.</summary>
    public void addFishData(int fishNumber)
    {
        // Fish 1 becomes item 1200; a number without a row in the table is ignored.
        int itemId = fishNumber + 1199;
        if (getFishConfigByItemID(itemId) is not { } row)
            return;
        OrderedDictionary<int, List<FishData>> record = getFishDataData();
        if (!record.TryGetValue(itemId, out List<FishData>? caught))
            record[itemId] = caught = [];
        // Weight and length are drawn separately, each from the row's own range: 40 to 50 with a
        // draw of 0.5 gives 45.
        caught.Add(
            new FishData
            {
                itemID = itemId,
                weight = row.weightMin + Chance.Value * (row.weightMax - row.weightMin),
                length = row.lengthMin + Chance.Value * (row.lengthMax - row.lengthMin),
            }
        );
    }

    public float getAllFishWeight() => getFishDataData().Values.Sum(list => list.Sum(fish => fish.weight));

    /// <summary>Adds the run's catch to the stock.</summary>
    public void addFishWeight()
    {
        // The record is left as it is, so clearFishData has to run before the next call or the
        // same catch is added twice. A stock of 100 with catches of 41 and 44 ends at 185, after
        // two saves.
        foreach ((int itemId, List<FishData> caught) in getFishDataData())
        foreach (FishData fish in caught)
            if (getFishConfigByItemID(itemId) is { } row)
                row.weight += fish.weight;
    }
}
