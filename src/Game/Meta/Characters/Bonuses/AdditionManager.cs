namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Sums the bonuses that apply now, from the current role, pet and mount at their levels and from VIP, and
/// applies them: a rate scales the base value and a number is added after.
/// </summary>
public sealed partial class AdditionManager
{
    public const string CFG_NAME = "additionCfg";

    private static AdditionManager? _instance;

    public readonly AdditionItem EmptyItem = new() { id = -1 };
    public List<int> additions = [];

    private Dictionary<int, AdditionItem> itemMap = [];

    private AdditionManager() => Load();

    public static AdditionManager instance => _instance ??= new();

    public AdditionItem GetAddition(int id) => itemMap.GetValueOrDefault(id) ?? EmptyItem;

    /// <summary>The sums of the role's level, the pet's and the mount's when asked for, and VIP.</summary>
    public AdditionCount CalcCount(bool pet, bool rider)
    {
        // A run world opened on its own has no item table, so nothing is owned and it plays without bonuses.
        if (ItemManager.instance.OrNull() is null)
            return new AdditionCount();

        List<AdditionItem> rows = [];
        if (RoleManager.instance.getRoleAttr(RoleManager.curRoleID) is { } role)
            rows.Add(GetAddition(role.getAdditionID(0)));
        if (
            pet
            && PetManager.SharedPetManager() is { curPetId: > 0 } pets
            && pets.GetPetAttribute(pets.curPetId) is { } petRow
        )
            rows.Add(GetAddition(petRow.m_Config.getAdditionIDByLevel(LevelOf(pets.curPetId))));
        if (
            rider
            && RiderManager.instance is { curRiderId: > 0 } riders
            && riders.getRider(riders.curRiderId) is { } riderRow
        )
            rows.Add(GetAddition(riderRow.getAdditionIDByLevel(LevelOf(riders.curRiderId))));
        if (VIPManager.HasVip() && VIPManager.getMessage(1) is { } vip)
            rows.Add(GetAddition(vip.additionId));
        return CalcAdditions(rows);
    }

    public AdditionCount CalcAdditions(IEnumerable<AdditionItem> rows)
    {
        var sums = new AdditionCount();
        foreach (AdditionItem row in rows)
            sums.Add(row);
        return sums;
    }

    /// <summary>The sums of the rows in <see cref="additions"/>.</summary>
    public AdditionCount CalcAdditions() => CalcAdditions(additions.Select(GetAddition));

    public void Reset(List<int>? ids = null) => additions = ids is null ? [] : [.. ids];

    public void AddAdition(int id) => additions.Add(id);

    private static int LevelOf(int itemId) => ItemManager.instance.GetItem(itemId).Level;

    private void Load()
    {
        List<AdditionItem>? rows = null;
        FileUtil.loadConfig(CFG_NAME, ref rows, OnCfgUpdate);
        if (rows is not { Count: > 0 })
            return;

        Dictionary<int, AdditionItem> map = [];
        foreach (AdditionItem row in rows)
        {
            row.Init();
            if (!map.TryAdd(row.id, row))
                DebugLog.Warning($"{CFG_NAME} repeats the id {NumberText.Of(row.id)}; its first row counts.");
        }
        itemMap = map;
    }

    private void OnCfgUpdate(string name)
    {
        if (name == CFG_NAME)
            Load();
    }
}
