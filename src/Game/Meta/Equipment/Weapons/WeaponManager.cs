namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The weapon catalogue from the table "weaponAttrCfg" and the equipped weapon.</summary>
public sealed class WeaponManager
{
    public const string Weapon_Attr_Config_Name = "weaponAttrCfg";

    private const string EquippedKey = "equip_weapon";
    private const string StepsPrefix = "weapon_upgrade_count_";
    private const int First = (int)ItemIDCustom.WeaponStart;

    public static WeaponManager instance { get; } = new();

    public Dictionary<int, Weapon> weaponMap = [];

    /// <summary>The force that a shot with a bullet adds.</summary>
    public int bulletForce = 3;

    private bool isLoaded;

    public event Action? OnWeaponUpgradeEvent;
    public event Action? OnWeaponUnlockEvent;
    public event Action? OnWeaponEquipEvent;

    /// <summary>Loads the catalogue once.</summary>
    public void Initialize()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        LoadAttrWeaponCfg();
    }

    /// <summary>The item id of the equipped weapon. A new game has the first one equipped.</summary>
    public int curWeaponId
    {
        get => PlayerUtils.GetInt(EquippedKey, First);
        set
        {
            if (value == curWeaponId)
                return;

            PlayerUtils.Save(EquippedKey, value);
            OnWeaponEquipEvent?.Invoke();
        }
    }

    public int getCurWeaponItemID() => curWeaponId;

    public int WeaponCount => weaponMap.Count;

    public int getWeaponCount() => WeaponCount;

    /// <summary>Takes an item id or a weapon index from 0.</summary>
    public Weapon? getWeapon(int id) => weaponMap.GetValueOrDefault(id < First ? id + First : id);

    /// <summary>The weapon's place from 1, as the weapon screen and the sprites count.</summary>
    public int getWeaponIndex(int id) => id - (First - 1);

    public int getWeaponId(int index) => index + (First - 1);

    public bool isAllWeaponGot() => OwnedRange.IsOwned((int)ItemIDCustom.WeaponPackage) || Range.AllOwned;

    public bool IsAllWeaponGotInWeaponPackage() => Range.AllOwned;

    public int unGotWeaponNum() => Range.NotOwnedCount;

    public List<int> getNotBuyList() =>
        [.. weaponMap.Values.Where(row => !row.isGet()).Select(row => row.itemId)];

    public int GetFightValue(int id) => weaponMap.GetValueOrDefault(id)?.GetFightValue() ?? 0;

    /// <summary>Whether some weapon's unlock price can be paid now without money. Owned weapons count too.</summary>
    public bool isBuyVailable() =>
        weaponMap.Values.Any(row =>
            OwnedRange.IsAffordable(PayConfigManager.getPayConfig(row.unlockPayItemId))
        );

    public void UnLockAllWeapon() => Range.UnlockAll(id => getWeapon(id)?.minLevel ?? 1);

    public int getWeaponUpgradeCount(int id) => PlayerUtils.GetInt(StepsKey(id), 1);

    public void setWeaponUpgradeCount(int id, int count) => PlayerUtils.Save(StepsKey(id), count);

    /// <summary>Weapons keep no skill timings.</summary>
    public void initWeaponSkill() { }

    public void OnCfgUpdate(string name)
    {
        if (name == Weapon_Attr_Config_Name)
            LoadAttrWeaponCfg();
    }

    internal void RaiseUpgrade() => OnWeaponUpgradeEvent?.Invoke();

    internal void RaiseUnlock() => OnWeaponUnlockEvent?.Invoke();

    private OwnedRange Range => new(First, weaponMap.Count);

    private void LoadAttrWeaponCfg()
    {
        List<Weapon> rows = [];
        FileUtil.loadConfig(Weapon_Attr_Config_Name, ref rows, OnCfgUpdate);
        foreach (Weapon row in rows)
            row.Init();
        weaponMap = TableRows.ByKey(rows, row => row.itemId, Weapon_Attr_Config_Name, "weapon");
    }

    private static string StepsKey(int id) => LevelList.ItemStateKey(StepsPrefix, id);
}
