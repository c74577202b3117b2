/*
 * Keeps two separate things: a table of PrivilegeItem rows indexed by ID, and one award of six
 * numbers held in PlayerUtils. Initialize loads the table. The award does not depend on it and is
 * read from its saved keys at each call, so what setPrivilegeAward stores is what the next
 * UsePrivilege reads.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The privilege table and the saved award that every run receives.</summary>
public sealed class PrivilegeManage
{
    public const string c_privilege_attrs_filename = "privilegeattrs";

    /// <summary>
    /// In the order of Privilege.Amounts: swapping two keys here would load saved coins as
    /// diamonds.
    /// </summary>
    private static readonly string[] AwardKeys =
    [
        "privilege_coin",
        "privilege_diamond",
        "privilege_collection",
        "privilege_magnet",
        "privilege_shildNum",
        "privilege_doubleCoinNum",
    ];

    public static PrivilegeManage instance { get; } = new();

    public OrderedDictionary<int, PrivilegeItem> m_dicPrivilege = [];

    public static void Initialize() => instance.loadPrivilegeAttrs();

    public void loadPrivilegeAttrs()
    {
        List<PrivilegeItem> rows = Catalogue.Load<PrivilegeItem>(
            c_privilege_attrs_filename,
            OnCfgUpdateResult
        );
        // init appends to a row's lists, so a second call on the same row would double its
        // entries.
        rows.ForEach(row => row.init());
        m_dicPrivilege = Catalogue.Index(c_privilege_attrs_filename, rows, row => row.ID);
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_privilege_attrs_filename)
            loadPrivilegeAttrs();
    }

    /// <summary>None for an id without a row.</summary>
    public PrivilegeItem? getPrivilegeItem(int id) => m_dicPrivilege.GetValueOrDefault(id);

    /// <summary>
    /// A key that was never saved counts as 0, so there is always a full set of six for Of.
    /// </summary>
    public Privilege getPrivilegeAward() =>
        Privilege.Of([.. AwardKeys.Select(key => PlayerUtils.GetInt(key, 0))]);

    public void setPrivilegeAward(Privilege award)
    {
        foreach ((string key, int amount) in AwardKeys.Zip(award.Amounts))
            PlayerUtils.Save(key, amount);
    }

    /// <summary>
    /// Clears only the object passed in; the saved award stays until setPrivilegeAward writes it.
    /// </summary>
    public void initPrivilegeAward(Privilege award) =>
        (
            award.coinNumber,
            award.diamondNumber,
            award.collectNumber,
            award.magnetNum,
            award.shildNum,
            award.doubleCoinNum
        ) = (0, 0, 0, 0, 0, 0);

    /// <summary>Adds the award's coins, diamonds and collected items to the run. The award stays for later runs.</summary>
    public void UsePrivilege()
    {
        Privilege award = getPrivilegeAward();
        GameDataManager.addVal(G_DataType.Coin_Collection, award.coinNumber);
        GameDataManager.addVal(G_DataType.Diamond_Collectdion, award.diamondNumber);
        GameDataManager.addVal(G_DataType.Collect_Item, award.collectNumber);
    }
}
