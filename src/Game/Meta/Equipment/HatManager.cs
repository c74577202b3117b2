namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The hats and the one worn. Hats live in the menus only.</summary>
public sealed class HatManager() : WornGearCatalogue<HatConfig>(c_fileNameHat, CurrentKey)
{
    public const string c_fileNameHat = "HatAttrs";
    private const string CurrentKey = "cur_hat_itemID";

    private static HatManager? s_instance;

    public static HatManager instance => s_instance ??= Loaded(new HatManager());

    public OrderedDictionary<int, HatConfig> m_dictHat => rows;

    public int m_curHatItemID
    {
        get => Worn;
        set => Worn = value;
    }

    public int getHatConfigCount() => Count;

    public HatConfig? getHatConfigByIndex(int index) => ByIndex(index);

    public HatConfig? getHatConfigByItemID(int itemId) => ByItemID(itemId);

    public int getCurHatItemID() => Worn;

    public void setCurHatItemID(int itemId) => Worn = itemId;

    /// <summary>A hat is not shown in a run, so there is no slot to write.</summary>
    public void syncHatByItemID(int itemId) { }

    public bool isBuySomeThing() => rows.Values.Any(row => row.Iitem.Count >= 1);
}
