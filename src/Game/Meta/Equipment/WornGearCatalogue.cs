namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A catalogue of gear worn one at a time, filed by page position, with the worn item saved.</summary>
public abstract class WornGearCatalogue<T>(string tableName, string wornKey)
    where T : WornGearConfig
{
    protected OrderedDictionary<int, T> rows = [];

    /// <summary>The item id of the worn piece; −1 for none.</summary>
    protected int Worn
    {
        get => PlayerUtils.GetInt(wornKey, -1);
        set => PlayerUtils.Save(wornKey, value);
    }

    public void init() => LoadConfig();

    /// <summary>A catalogue is loaded when it is first asked for.</summary>
    protected static TCatalogue Loaded<TCatalogue>(TCatalogue catalogue)
        where TCatalogue : WornGearCatalogue<T>
    {
        catalogue.LoadConfig();
        return catalogue;
    }

    public void LoadConfig()
    {
        rows = Catalogue.Load<T>(tableName, OnCfgUpdateResult, row => row.index);
        foreach (T row in rows.Values)
            row.init();
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == tableName)
            LoadConfig();
    }

    public bool isBuyVailable() => GearPrice.AnyBuyable(rows.Values, row => row.unlockPayConfigID);

    public bool isUpgradeVailable(T row) => GearPrice.CanUpgrade(row);

    /// <summary>A worn id that names no row counts as none worn.</summary>
    public TypeItemState getItemState() => GearPrice.StateOf(ByItemID(Worn));

    public List<int> getNotBuyList() => [.. rows.Values.Where(row => !row.isGet()).Select(row => row.itemID)];

    protected int Count => rows.Count;

    protected T? ByIndex(int index) => rows.GetValueOrDefault(index);

    protected T? ByItemID(int itemId) => rows.Values.FirstOrDefault(row => row.itemID == itemId);
}
