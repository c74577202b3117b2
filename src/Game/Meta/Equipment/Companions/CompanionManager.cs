namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The companions and the three battle slots, kept packed: filled slots first.</summary>
public sealed class CompanionManager
{
    public const string c_stringFileName = "CompanionAttr";
    public const int SlotCount = 3;
    private const string SlotKey = "companion_itemID_";
    private const int Empty = -1;

    private static CompanionManager? s_instance;

    public OrderedDictionary<int, CompanionConfig> m_dicCompanion = [];

    public static CompanionManager instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new CompanionManager();
                s_instance.LoadConfig();
            }
            return s_instance;
        }
    }

    public void init() => LoadConfig();

    public void LoadConfig() =>
        m_dicCompanion = Catalogue.Load<CompanionConfig>(c_stringFileName, OnCfgUpdateResult, row =>
            row.itemID
        );

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_stringFileName)
            LoadConfig();
    }

    public int getCount() => m_dicCompanion.Count;

    /// <summary>None for an id that the table no longer has, as a saved slot may after an update.</summary>
    public CompanionConfig? getCompanionByItemID(int itemId) => m_dicCompanion.GetValueOrDefault(itemId);

    public CompanionConfig? getCompanionByIndex(int index) =>
        m_dicCompanion.Values.FirstOrDefault(row => row.index == index);

    /// <summary>The slots in order; a slot whose companion the table no longer has counts as empty.</summary>
    public static List<int> getCurrentItemIDs()
    {
        List<int> slots = [];
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int itemId = PlayerUtils.GetInt(SlotKey + NumberText.Of(slot), Empty);
            slots.Add(itemId == Empty || instance.m_dicCompanion.ContainsKey(itemId) ? itemId : Empty);
        }
        return slots;
    }

    public void setCurrentItemIDs(List<int> itemIds)
    {
        initList(itemIds);
        for (int slot = 0; slot < SlotCount; slot++)
            PlayerUtils.Save(SlotKey + NumberText.Of(slot), itemIds[slot]);
    }

    /// <summary>Moves the filled entries to the front, keeping their order.</summary>
    public void initList(List<int> itemIds)
    {
        for (int i = 0; i < itemIds.Count; i++)
        {
            if (itemIds[i] != Empty)
                continue;
            int next = itemIds.FindIndex(i + 1, id => id != Empty);
            if (next < 0)
                return;
            (itemIds[i], itemIds[next]) = (itemIds[next], itemIds[i]);
        }
    }

    public bool isCurrentItemID(int itemId) => getCurrentItemIDs().Contains(itemId);

    public int getCurrentFighting() =>
        getCurrentItemIDs().Sum(itemId => getCompanionByItemID(itemId)?.getFightingCurrent() ?? 0);
}
