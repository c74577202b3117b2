namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The aircraft, the one equipped, and whether a trial put it there.</summary>
public sealed class FlyEquipmentManager
{
    public const string CONFIGNAME = "FlyEquipmentConfig";
    private const string EquippedKey = "equip_fly";
    private const string BackupKey = "equip_fly_backup";
    private const int FirstId = (int)ItemIDCustom.FlyEquipmentStart;

    public static FlyEquipmentManager instance { get; } = new();

    public OrderedDictionary<int, FlyEquipmentData> m_FlyEquipmentMap = [];

    /// <summary>The equipped aircraft was put there by a trial.</summary>
    public bool is_OnTrial;

    /// <summary>The item id of the equipped aircraft; −1 for none. Outside a trial a change also sets the backup.</summary>
    public int CurFlyEquipment
    {
        get => PlayerUtils.GetInt(EquippedKey, -1);
        set
        {
            if (value == CurFlyEquipment)
                return;
            PlayerUtils.Save(EquippedKey, value);
            if (!is_OnTrial)
                FlyEquipmentBackup = value;
        }
    }

    /// <summary>The last aircraft equipped outside a trial.</summary>
    public int FlyEquipmentBackup
    {
        get => PlayerUtils.GetInt(BackupKey, -1);
        set
        {
            if (value != FlyEquipmentBackup)
                PlayerUtils.Save(BackupKey, value);
        }
    }

    public int FlyEquipmentCount => m_FlyEquipmentMap.Count;

    /// <summary>Loads the table, then takes back a trial aircraft that was left equipped when the game stopped.</summary>
    public void Initialize()
    {
        LoadConfig();
        int equipped = CurFlyEquipment;
        if (equipped >= 1 && ItemManager.instance.GetItem(equipped).Count < 1)
            CurFlyEquipment = FlyEquipmentBackup;
    }

    public void LoadConfig()
    {
        List<FlyEquipmentData> rows = Catalogue.Load<FlyEquipmentData>(CONFIGNAME, OnCfgUpdateResult);
        if (rows.Count == 0)
        {
            Log.e("wrong!");
            return;
        }

        rows.ForEach(row => row.Init());
        m_FlyEquipmentMap = Catalogue.Index(CONFIGNAME, rows, row => row.itemId);
    }

    public void OnCfgUpdateResult(string name)
    {
        if (name == CONFIGNAME)
            LoadConfig();
    }

    /// <summary>Takes an item id or an aircraft index.</summary>
    public FlyEquipmentData? GetFlyEquipmentData(int id)
    {
        int itemId = id < FirstId ? id + FirstId : id;
        if (m_FlyEquipmentMap.GetValueOrDefault(itemId) is { } row)
            return row;
        Log.e("未找到数据：" + NumberText.Of(itemId));
        return null;
    }

    public List<int> GetNotBuyList() => [.. Ids.Where(id => ItemManager.instance.GetItem(id).Count <= 0)];

    public bool IsAllGot() => Ids.All(id => ItemManager.instance.GetItem(id).Count > 0);

    /// <summary>How long the aircraft flies at its current level; 0 for an id without a row.</summary>
    public float GetFlyTimeValueByID(int id) =>
        GetFlyEquipmentData(id) is { } row ? row.GetFlyTimeValueByLevel(row.Iitem.Level) : 0f;

    private IEnumerable<int> Ids => Enumerable.Range(FirstId, FlyEquipmentCount);
}
