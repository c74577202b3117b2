/*
 * Keeps the outfit sets read from the CollocationAttrs table and finds a set by its own item or by
 * one of its members. The first read of the instance loads the table; an update report naming this
 * table loads it again and replaces the whole dictionary.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The outfit sets.</summary>
public sealed class CollocationManager
{
    public const string c_fileNameCollocation = "CollocationAttrs";

    private static CollocationManager? s_instance;

    public OrderedDictionary<int, CollocationConfig> m_dicColloction = [];

    public static CollocationManager instance
    {
        get
        {
            if (s_instance is null)
            {
                s_instance = new CollocationManager();
                s_instance.LoadConfig();
            }
            return s_instance;
        }
    }

    public void init() => LoadConfig();

    public void LoadConfig() =>
        m_dicColloction = Catalogue.Load<CollocationConfig>(c_fileNameCollocation, OnCfgUpdateResult, row =>
            row.itemID
        );

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_fileNameCollocation)
            LoadConfig();
    }

    /// <summary>The first set that holds the item.</summary>
    public CollocationConfig? getCollocationByBuyItemID(int memberId) =>
        m_dicColloction.Values.FirstOrDefault(set => set.Members.Contains(memberId));

    /// <summary>
    /// Takes the id of the set's own item, not of a member; null when no set has it.
    /// </summary>
    public CollocationConfig? getCollocationByItemID(int itemId) => m_dicColloction.GetValueOrDefault(itemId);
}
