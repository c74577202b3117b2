namespace LaneRunner.Game.Meta.Shop;

/// <summary>Raised when a package has been granted, and whether its grant is for a time.</summary>
public delegate void OnGetPacakageEvent(int packageId, bool isTimeLimited);

/// <summary>The gift package table, and the choice of a package to offer.</summary>
public sealed class PackageManager
{
    public const string c_pathFilename = "PackageAttr";

    /// <summary>Never offered where this channel's store is in use.</summary>
    private const int NoBundleChannel = 12;

    private static PackageManager? s_instance;

    public OrderedDictionary<int, GiftPackageConfig> m_dictPackage = [];
    public OnGetPacakageEvent? OnGetPackage;

    public static PackageManager instance => s_instance ??= Loaded();

    private static PackageManager Loaded()
    {
        PackageManager manager = new();
        manager.LoadConfig();
        return manager;
    }

    public void LoadConfig()
    {
        // Of two rows with one id the first counts; the table's fault is logged.
        m_dictPackage = Catalogue.Load<GiftPackageConfig>(c_pathFilename, OnCfgUpdateResult, row =>
            row.itemID
        );
        foreach (GiftPackageConfig row in m_dictPackage.Values)
            row.init();
    }

    public void OnCfgUpdateResult(string cfgName)
    {
        if (cfgName == c_pathFilename)
            LoadConfig();
    }

    public GiftPackageConfig? getPackageConfig(int packageItemId) =>
        m_dictPackage.GetValueOrDefault(packageItemId);

    /// <summary>The package that sells the kind of this item, or none.</summary>
    public GiftPackageConfig? getItemInWitchPackage(int itemID) =>
        ItemManager.instance.GetItem(itemID).tag switch
        {
            "role" => getPackageConfig((int)ItemIDCustom.RolePackage),
            "pet" => getPackageConfig((int)ItemIDCustom.PetPackage),
            "rider" => getPackageConfig((int)ItemIDCustom.RiderPackage),
            "weapon" => getPackageConfig((int)ItemIDCustom.WeaponPackage),
            _ => null,
        };

    /// <summary>A package that the player lacks and may be offered, drawn evenly; -1 for none.</summary>
    public int RandomPush()
    {
        List<int> candidates = [.. Offerable().Where(IsCandidate)];
        return candidates.Count == 0 ? -1 : candidates[Chance.Range(0, candidates.Count)];
    }

    /// <summary>Whether the group that a package unlocks is still incomplete, by the order of the offers.</summary>
    public static bool IsGroupIncomplete(int packageId) =>
        packageId switch
        {
            (int)ItemIDCustom.RolePackage => !RoleManager.instance.isAllRoleGot(),
            (int)ItemIDCustom.PetPackage => PetManager.instance?.IsAllPetGot() == false,
            (int)ItemIDCustom.RiderPackage => RiderManager.instance?.isAllRiderGot() == false,
            (int)ItemIDCustom.WeaponPackage => !WeaponManager.instance.isAllWeaponGot(),
            (int)ItemIDCustom.FlyEquipmentPackage => !FlyEquipmentManager.instance.IsAllGot(),
            _ => false,
        };

    private static IEnumerable<int> Offerable()
    {
        if ((int)GameDataManager.getCurrentChannel() != NoBundleChannel)
            yield return (int)ItemIDCustom.TimeLimitedPackage;
        foreach (
            ItemIDCustom package in (ItemIDCustom[])
                [
                    ItemIDCustom.RolePackage,
                    ItemIDCustom.PetPackage,
                    ItemIDCustom.RiderPackage,
                    ItemIDCustom.WeaponPackage,
                    ItemIDCustom.FlyEquipmentPackage,
                ]
        )
        {
            if (IsGroupIncomplete((int)package))
                yield return (int)package;
        }
    }

    private static bool IsCandidate(int packageId) =>
        ItemManager.instance.GetItem(packageId).Count < 1
        && ServerSpecialControlManager.instance.OrNull()?.CheckGiftsCanShow(packageId) != false;
}
