/*
 * Loads the backpack table when the instance is first asked for and keeps the carried backpack
 * under a saved key. The base catalogue does the lookups and the saving; this class supplies the
 * table name and key and forwards to it. In a run the backpack is known by its item id less
 * BackpackStart, so the first one is 0.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The backpacks and the one carried.</summary>
public sealed class BackpackManager() : WornGearCatalogue<BackpackConfig>(c_fileNameBackPack, CurrentKey)
{
    public const string c_fileNameBackPack = "BackpackAttrs";
    private const string CurrentKey = "cur_backpack_itemID";
    private const int BackpackStart = (int)ItemIDCustom.Backpack;

    private static BackpackManager? s_instance;

    public static BackpackManager instance => s_instance ??= Loaded(new BackpackManager());

    public OrderedDictionary<int, BackpackConfig> m_dictBackPack => rows;

    public int m_curBackpackItemID
    {
        get => Worn;
        set => Worn = value;
    }

    public int getBackpackCount() => Count;

    public BackpackConfig? getBackpackConfigByIndex(int index) => ByIndex(index);

    public BackpackConfig? getBackpackConfigByItemID(int itemId) => ByItemID(itemId);

    /// <summary>
    /// Reads the saved key directly, so it needs no loaded table; -1 means that nothing was saved.
    /// </summary>
    public static int getCurBackpackItemID() => PlayerUtils.GetInt(CurrentKey, -1);

    public void setCurBackpackItemID(int itemId) => Worn = itemId;

    /// <summary>Shows the backpack on the role's back in the run: slot 131 holds its index, −1 for none.</summary>
    public void syncBackpackByItemID(int itemId) =>
        GameDataManager.setVal(G_DataType.背包, itemId == -1 ? -1 : itemId - BackpackStart);
}
