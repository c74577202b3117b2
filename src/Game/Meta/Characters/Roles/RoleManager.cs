namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The role catalogue from the table "roleAttrs", the equipped role, and the fixed bonuses that a role gives
/// the run. Ownership and level are the role items'.
/// </summary>
public sealed partial class RoleManager
{
    public const string TableName = "roleAttrs";

    private const string EquippedKey = "EquipedRoleId";
    private const string LoadError = "加载人物配置文件出错";
    private const int First = (int)ItemID.Role1;

    public static RoleManager instance { get; } = new();

    private Dictionary<int, RoleAttr> roles = [];

    /// <summary>Rows below the first role sell a package, such as the mecha at -100; they are no role of the cast.</summary>
    private Dictionary<int, RoleAttr> packages = [];
    private Dictionary<int, Item> byShowIndex = [];

    /// <summary>The role level that the last coin bonus was read at.</summary>
    public int curRoleLevel = 1;

    public event Action? OnRoleUpgradeEvent;
    public event Action? OnRoleUnlockEvent;
    public event Action? OnRoleStrengthEvent;
    public event Action? OnRoleEquipChangeEvent;
    public event Action? OnRoleQuikUpgradeEvent;

    /// <summary>The equipped role's item id. Equipping also tells the run.</summary>
    public static int curRoleID
    {
        get => PlayerUtils.GetInt(EquippedKey, First);
        set
        {
            PlayerUtils.Save(EquippedKey, value);
            GameDataManager.setVal(G_DataType.Role_Id, value);
            instance.OnRoleEquipChangeEvent?.Invoke();
        }
    }

    public int getCurRoleItemID() => curRoleID;

    public void setCurRoleItemID(int id) => curRoleID = id;

    /// <summary>Loads the catalogue; a missing or empty table leaves it as it was.</summary>
    public void Initialize()
    {
        List<RoleAttr>? rows = null;
        FileUtil.loadConfig(TableName, ref rows, OnCfgUpdate);
        if (rows is not { Count: > 0 })
        {
            Log.e(LoadError);
            return;
        }

        Dictionary<int, RoleAttr> filed = [];
        Dictionary<int, RoleAttr> sold = [];
        Dictionary<int, Item> shown = [];
        foreach (RoleAttr row in rows)
        {
            if (row.ID < First)
            {
                row.Init();
                sold[row.ID] = row;
                continue;
            }
            if (filed.ContainsKey(row.ID) || shown.ContainsKey(row.showIndex))
            {
                DebugLog.Error(
                    $"{TableName} repeats the role {NumberText.Of(row.ID)} or its place; the row is left out."
                );
                continue;
            }
            row.Init();
            shown[row.showIndex] = ItemManager.instance.GetItem(row.ID);
            filed[row.ID] = row;
        }
        (roles, packages, byShowIndex) = (filed, sold, shown);
    }

    /// <summary>The row of a role or of a package; other ids below 100 count from the first role.</summary>
    public RoleAttr? getRoleAttr(int id)
    {
        if (packages.GetValueOrDefault(id) is { } package)
            return package;
        if (id < First)
            id += First;
        if (roles.GetValueOrDefault(id) is { } row)
            return row;

        Log.e("没有找到ID为 ： " + NumberText.Of(id) + " 的人物属性");
        return null;
    }

    public RoleAttr? getRoleAttr() => getRoleAttr(curRoleID);

    public RoleAttr? getRoleAttrsByItemID(int id) => roles.GetValueOrDefault(id);

    public RoleAttr? getRoleAttrsByItemIDByIndex(int showIndex) =>
        roles.Values.FirstOrDefault(row => row.showIndex == showIndex);

    public Item? getRolebyShowIndex(int showIndex) => byShowIndex.GetValueOrDefault(showIndex);

    /// <summary>The item id at a place of the paging order; -1 for a place that no role holds.</summary>
    public int getRoleId(int showIndex) => getRolebyShowIndex(showIndex)?.itemId ?? -1;

    public int getRoleIndex(int id)
    {
        foreach ((int showIndex, Item item) in byShowIndex)
        {
            if (item.itemId == id)
                return showIndex;
        }
        Log.e("wrong");
        return -1;
    }

    public int getRoleCount() => roles.Count;

    public List<RoleAttr> GetRoleAttrs() => [.. roles.Values];

    /// <summary>The role number from 1; 0 for an id that no row has.</summary>
    public int getOldRoleID(int id) => getRoleAttr(id) is { } row ? row.roleId - (First - 1) : 0;

    /// <summary>The fight value of a role at its level; 0 for an id that no row has.</summary>
    public int GetFightValue(int id) => getRoleAttrsByItemID(id)?.GetFightValue() ?? 0;

    public int getItemState() =>
        curRoleID == -1 ? 0
        : getRoleAttr(curRoleID) is { isMaxLevel: true } ? 2
        : 1;

    /// <summary>The seeker bomb's strength.</summary>
    public int getRedPaperAbility() => ItemManager.instance.GetItem(curRoleID).Level * 5;

    public int getSkinIDWithRoleID(int roleId) => 0;

    /// <summary>The equipped role's skin, which is always the plain one.</summary>
    public int getNewSkinID() => 0;

    public SceneObject getRoleGiftModel() => Resources.Require<SceneObject>("Players/Player_gift").Clone();

    internal void RaiseUnlock() => OnRoleUnlockEvent?.Invoke();

    internal void RaiseUpgrade(bool isQuick)
    {
        OnRoleUpgradeEvent?.Invoke();
        if (isQuick)
            OnRoleQuikUpgradeEvent?.Invoke();
    }

    internal void RaiseStrength() => OnRoleStrengthEvent?.Invoke();

    // The skin table is never loaded, so its updates change nothing either.
    private void OnCfgUpdate(string name)
    {
        if (name == TableName)
            Initialize();
    }
}
