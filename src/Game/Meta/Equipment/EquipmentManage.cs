namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The equipment catalogue, the worn piece and the purchases counted towards each upgrade step.</summary>
public sealed class EquipmentManage
{
    public const string c_equipment_attrs_name = "equipmentattrs";
    private const string CurrentKey = "cur_equipment_itemID";
    private const string CountKeyPrefix = "equipment_level_counts_";
    private const int EquipStart = (int)ItemIDCustom.Equip_Start;
    private const int RoleStart = (int)ItemIDCustom.Role1;

    /// <summary>The level by which the advert and the hint count a piece as done, whatever its table says.</summary>
    private const int TopLevel = 5;

    private static EquipmentManage? s_instance;

    public OrderedDictionary<int, EquipmentConfig> equimentMap = [];
    public OrderedDictionary<int, EquipmentConfig> equipmentIndexMap = [];

    public static EquipmentManage instance => s_instance ??= new EquipmentManage();

    public int m_curEquipmentItemID
    {
        get => getCurEquipmentItemID();
        set => setCurEquipmentItemID(value);
    }

    public void loadEquipmentAttrs()
    {
        List<EquipmentConfig> rows = Catalogue.Load<EquipmentConfig>(
            c_equipment_attrs_name,
            OnCfgUpdateResult
        );
        rows.ForEach(row => row.init());
        equimentMap = Catalogue.Index(c_equipment_attrs_name, rows, row => row.equipmentID);
        equipmentIndexMap = Catalogue.Index(c_equipment_attrs_name, equimentMap.Values, row => row.index);
    }

    public void Initialize() => loadEquipmentAttrs();

    public void OnCfgUpdateResult(string name)
    {
        if (name == c_equipment_attrs_name)
            loadEquipmentAttrs();
    }

    public EquipmentConfig? getEquipmentByItemID(int itemId) => equimentMap.GetValueOrDefault(itemId);

    public EquipmentConfig? getEquipmentByIndex(int index) => equipmentIndexMap.GetValueOrDefault(index);

    public int getEquipmentCount() => equimentMap.Count;

    public int getCurEquipmentItemID() => PlayerUtils.GetInt(CurrentKey, -1);

    public void setCurEquipmentItemID(int itemId) => PlayerUtils.Save(CurrentKey, itemId);

    public TypeItemState getItemState() => GearPrice.StateOf(getEquipmentByItemID(getCurEquipmentItemID()));

    /// <summary>Some unowned piece can be unlocked now without money. A money price does not end the search.</summary>
    public bool isBuyVailable() =>
        Rows.Any(row =>
            !row.isGet()
            && GearPrice.Check(row.unlockPayConfigId, moneyStops: false) == GearPrice.Answer.Affordable
        );

    public bool isUpgradeVailable(EquipmentConfig row) => GearPrice.CanUpgrade(row);

    public int getEquipmentUpgradeCount(int itemId) => PlayerUtils.GetInt(CountKey(itemId), 1);

    public void setEquipmentUpgardeCount(int itemId, int count) => PlayerUtils.Save(CountKey(itemId), count);

    /// <summary>An unowned piece at random, else one below the top level, else the first piece.</summary>
    public int getCurEquipmentForShow()
    {
        List<int> unowned = [.. Rows.Where(row => row.Iitem.Count < 1).Select(row => row.equipmentID)];
        List<int> low = [.. Rows.Where(row => row.Iitem.Level < TopLevel).Select(row => row.equipmentID)];
        List<int> pool = unowned.Count > 0 ? unowned : low;
        return pool.Count > 0 ? pool[Chance.Range(0, pool.Count)] : EquipStart;
    }

    public bool isAllEquip() => Rows.All(row => row.isGet());

    public bool isAllMaxLevel() => Rows.All(row => row.Iitem.Level >= TopLevel);

    public List<int> getNotBuyList() => [.. Rows.Where(row => !row.isGet()).Select(row => row.equipmentID)];

    public int getEquipmentOrder(int itemId) => itemId - EquipStart;

    public int getExclusiveEquipmentID(int roleId) =>
        getExclusiveEquipID(roleId) is var id and >= 0 ? id : EquipStart;

    public int getExclusiveEquipID(int roleId) =>
        Rows.Where(row => row.exclusive.Contains(roleId))
            .Select(row => row.equipmentID)
            .DefaultIfEmpty(-1)
            .Max();

    public int FindEquipmentOwner(int itemId)
    {
        for (int roleId = RoleStart; roleId < RoleStart + RoleManager.instance.getRoleCount(); roleId++)
        {
            if (getExclusiveEquipID(roleId) == itemId)
                return roleId;
        }
        return -1;
    }

    /// <summary>The skill of the first owned piece made for the role; -1 for none.</summary>
    public int getEquipmentItemID(int roleId) =>
        Exclusive(roleId).FirstOrDefault(row => row.isGet())?.skillInfoID ?? -1;

    /// <summary>As <see cref="getEquipmentItemID"/>, owned or not, for the tutorial.</summary>
    public int getEquipmentItemIDTeach(int roleId) => Exclusive(roleId).FirstOrDefault()?.skillInfoID ?? -1;

    /// <summary>A bit for each owned piece made for the role, by the piece's order.</summary>
    public int getEquipmentStream(int roleId) =>
        Exclusive(roleId)
            .Where(row => row.isGet())
            .Aggregate(0, (mask, row) => mask | 1 << (row.equipmentID - EquipStart));

    /// <summary>Gives each piece's skill the cooldown and duration of the piece's level.</summary>
    public void initSkillV2()
    {
        foreach (EquipmentConfig row in Rows)
        {
            SkillV2 skill = SkillConfigManager.getSkill(row.skillInfoID);
            // An unknown id answers the shared do-nothing skill, which must stay as it is.
            if (skill == SkillConfigManager.DefaultSkill)
                continue;
            int position = row.Iitem.Level - 1;
            skill.duration = skill.getDurationByLevel(position);
            skill.cdTime = skill.getCDTimeByLevel(position);
        }
    }

    private IEnumerable<EquipmentConfig> Rows => equimentMap.Values;

    private IEnumerable<EquipmentConfig> Exclusive(int roleId)
    {
        int role = roleId < RoleStart ? roleId + RoleStart : roleId;
        return Rows.Where(row => row.exclusive.Contains(role));
    }

    private static string CountKey(int itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        return CountKeyPrefix + NumberText.Of(itemId) + NumberText.Of(item.Level) + NumberText.Of(item.Count);
    }
}
