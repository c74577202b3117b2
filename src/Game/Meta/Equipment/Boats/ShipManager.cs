namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The boats, the current one, and the coins that the next fishing run starts with.</summary>
public sealed partial class ShipManager
{
    public const string c_pathfileName = "ShipAttr";
    private const string CurrentKey = "ship__current_itemID";

    private static ShipManager? s_instance;

    public OrderedDictionary<int, ShipConfig> m_dicShip = [];

    /// <summary>Coins that the next fishing run starts with; used once.</summary>
    public int m_startCoins;

    public static ShipManager instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new ShipManager();
                s_instance.loadingConfig();
            }
            return s_instance;
        }
    }

    public void init() => loadingConfig();

    public void loadingConfig() =>
        m_dicShip = Catalogue.Load<ShipConfig>(c_pathfileName, OnCfgUpdateResult, row => row.itemID);

    public void OnCfgUpdateResult(string cfgName)
    {
        if (cfgName == c_pathfileName)
            loadingConfig();
    }

    public ShipConfig? getShipConfigByItemID(int itemId) => m_dicShip.GetValueOrDefault(itemId);

    public ShipConfig? getShipConfigByIndex(int index) =>
        m_dicShip.Values.FirstOrDefault(row => row.index == index);

    public int getShipCount() => m_dicShip.Count;

    public static int getCurrentShip() => PlayerUtils.GetInt(CurrentKey, ShipConfig.FreeShip);

    public void setCurrentShipByItemID(int itemId) => PlayerUtils.Save(CurrentKey, itemId);

    public void setStartCoins(int coin) => m_startCoins = coin;

    /// <summary>Adds the stake to the run's coins once: a later run starts without it.</summary>
    public void UseStartCoins()
    {
        GameDataManager.addVal(G_DataType.Coin_Collection, m_startCoins);
        m_startCoins = 0;
    }
}
