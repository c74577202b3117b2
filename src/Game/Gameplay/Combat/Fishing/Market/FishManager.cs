namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The fish market: a row of "FishAttr" for every kind of fish, its drawn price and the stock held, and the
/// record of the fish caught in the current fishing run.
/// </summary>
public sealed class FishManager
{
    public const string c_pathFilename = "FishAttr";

    /// <summary>Fish number n, as the fishing run counts them from 1, is item n + this.</summary>
    public const int FishItemOffset = 1199;

    private static FishManager? s_instance;

    private OrderedDictionary<int, FishConfig> m_dictFish = [];
    private CallBack_Void? m_callback;
    private OrderedDictionary<int, List<FishData>>? m_dictFishData;

    /// <summary>The catches already added to the stock, so that a second game over adds none of them again.</summary>
    private readonly HashSet<FishData> banked = [];

    public static FishManager instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new FishManager();
                s_instance.LoadConfig();
            }
            return s_instance;
        }
    }

    public void init() => LoadConfig();

    public void LoadConfig() =>
        m_dictFish = Catalogue.Load<FishConfig>(c_pathFilename, OnCfgUpdateResult, row => row.itemID);

    public void OnCfgUpdateResult(string cfgName)
    {
        if (cfgName == c_pathFilename)
            LoadConfig();
    }

    public FishConfig? getFishConfigByItemID(int itemId) => m_dictFish.GetValueOrDefault(itemId);

    public List<FishConfig> getFishConfigList() => [.. m_dictFish.Values];

    /// <summary>Draws a new price for every fish and keeps the last one as the previous price.</summary>
    public void randomFishPrice()
    {
        foreach (FishConfig fish in m_dictFish.Values)
        {
            fish.setPreviousPrice(fish.getCurrentPrice());
            fish.setCurrentPrice(
                fish.priceMax > fish.priceMin ? Chance.Range(fish.priceMin, fish.priceMax) : fish.priceMin
            );
        }
    }

    public void addListener(CallBack_Void listener) => m_callback += listener;

    public void removeListener(CallBack_Void listener) => m_callback -= listener;

    public void upgradeWeight() => m_callback?.Invoke();

    public OrderedDictionary<int, List<FishData>> getFishDataData() => m_dictFishData ??= [];

    public void clearFishData()
    {
        getFishDataData().Clear();
        banked.Clear();
    }

    public List<FishData>? getFishDataListByItemID(int itemId) => getFishDataData().GetValueOrDefault(itemId);

    /// <summary>Records a caught fish of number n, with a weight and length drawn from its row.</summary>
    public void addFishData(int fishNumber)
    {
        int itemId = fishNumber + FishItemOffset;
        if (getFishConfigByItemID(itemId) is not { } row)
        {
            TolvaneLog.Error("没有鱼的配置", itemId);
            return;
        }
        var fish = new FishData
        {
            weight = Chance.Range(row.weightMin, row.weightMax),
            length = Chance.Range(row.lengthMin, row.lengthMax),
        };
        fish.init(itemId);
        OrderedDictionary<int, List<FishData>> record = getFishDataData();
        if (!record.TryGetValue(itemId, out List<FishData>? list))
            record[itemId] = list = [];
        list.Add(fish);
    }

    /// <summary>Adds each recorded fish to its kind's stock, once.</summary>
    public void addFishWeight()
    {
        foreach (var (itemId, list) in getFishDataData())
        {
            if (getFishConfigByItemID(itemId) is not { } row)
                continue;
            foreach (FishData fish in list)
            {
                if (banked.Add(fish))
                    row.weight += fish.weight;
            }
        }
    }

    public float getAllFishWeight() => getFishDataData().Values.Sum(list => list.Sum(fish => fish.weight));
}
