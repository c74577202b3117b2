namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The mount catalogue from the table "riderAttrCfg", the equipped mount and its backup. While a trial lends a
/// mount, the backup keeps the last one equipped outside it, and a menu load puts it back.
/// </summary>
public sealed partial class RiderManager
{
    public const string TableName = "riderAttrCfg";
    public const string AddressTableName = "rideUrlrCfg";

    private const string EquippedKey = "equip_rider";
    private const string BackupKey = "equip_rider_backup";
    private const string StepsPrefix = "rider_upgrade_count_";
    private const int None = -1;
    private const int First = (int)ItemID.Rider_Start;

    public static RiderManager? instance;

    public Dictionary<int, Rider> riderMap = [];
    public OnRiderEquipChangeEvent mOnEquipChangeEvent = new(None, None);
    public RiderConfig mConfig = new();

    /// <summary>The equipped mount was put there by a trial.</summary>
    public bool is_OnTrial;

    public event Action? OnRiderUpgradeEvent;
    public event Action? OnRiderUnlockEvent;

    private RiderManager()
    {
        LoadAddress();
        LoadRiders();
    }

    /// <summary>Makes the catalogue once; a trial mount left equipped at the last stop gives way to the backup.</summary>
    public static void Initialize()
    {
        RiderManager riders = instance ??= new RiderManager();
        if (riders.curRiderId >= 1 && ItemManager.instance.GetItem(riders.curRiderId).Count < 1)
            riders.curRiderId = riders.RiderIdBackup;
    }

    /// <summary>The item id of the equipped mount; -1 for none. Equipping neither checks ownership nor tells the run.</summary>
    public int curRiderId
    {
        get => PlayerUtils.GetInt(EquippedKey, None);
        set
        {
            int saved = curRiderId;
            if (value == saved)
                return;

            (mOnEquipChangeEvent.preEquipId, mOnEquipChangeEvent.curEquipId) = (saved, value);
            PlayerUtils.Save(EquippedKey, value);
            if (!is_OnTrial)
                RiderIdBackup = value;
        }
    }

    public int getCurRiderItemID() => curRiderId;

    public int RiderIdBackup
    {
        get => PlayerUtils.GetInt(BackupKey, None);
        set
        {
            if (value != RiderIdBackup)
                PlayerUtils.Save(BackupKey, value);
        }
    }

    public int curRiderSkillID => riderMap.GetValueOrDefault(curRiderId)?.skillId ?? None;

    public int RiderCount => riderMap.Count;

    public int getRiderCount() => RiderCount;

    /// <summary>Takes an item id or a mount index.</summary>
    public Rider? getRider(int id) => riderMap.GetValueOrDefault(id < First ? id + First : id);

    public Rider? getRider() => getRider(curRiderId);

    public int getRiderIndex(int id) => id - First;

    public int getRiderId(int index) => index + First;

    public int GetFightValue(int id) => riderMap.GetValueOrDefault(id)?.GetFightValue() ?? 0;

    /// <summary>Sets each mount's skill timings for its upgrade level.</summary>
    public void initRiderSkill()
    {
        foreach (Rider rider in riderMap.Values)
        {
            SkillV2 skill = SkillConfigManager.getSkill(rider.skillId);
            skill.duration = skill.getDurationByLevel(rider.RiderLevel - 1);
            skill.cdTime = skill.getCDTimeByLevel(rider.RiderLevel - 1);
        }
    }

    /// <summary>The paid upgrade steps made at the mount's current level.</summary>
    public int getRiderUpgradeCount(int id) => PlayerUtils.GetInt(StepsKey(id), 1);

    public void setRiderUpgradeCount(int id, int count) => PlayerUtils.Save(StepsKey(id), count);

    internal void RaiseUpgrade() => OnRiderUpgradeEvent?.Invoke();

    internal void RaiseUnlock() => OnRiderUnlockEvent?.Invoke();

    private static string StepsKey(int id) => LevelList.ItemStateKey(StepsPrefix, id);

    private void LoadAddress() => FileUtil.loadConfig(AddressTableName, ref mConfig, OnCfgUpdate);

    private void LoadRiders()
    {
        List<Rider> rows = [];
        FileUtil.loadConfig(TableName, ref rows, OnCfgUpdate);
        foreach (Rider row in rows)
            row.Init();
        riderMap = TableRows.ByKey(rows, row => row.itemId, TableName, "mount");
    }

    private void OnCfgUpdate(string name)
    {
        if (name == TableName)
            LoadRiders();
        else if (name == AddressTableName)
            LoadAddress();
    }
}
