namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The prop pages of the shop, from the table "prop_page_config", and the choice of one for a level: a gift of
/// the level first, then its plain bundles, then those of other levels. Gifts already satisfied are passed over.
/// </summary>
public static class PropPageManager
{
    public const string TableName = "prop_page_config";
    private static readonly string[] ModelTags = ["role", "pet", "rider", "skin"];

    public static Dictionary<int, PropPageConfig> configs = [];

    public static void Init()
    {
        List<PropPageConfig>? rows = null;
        FileUtil.loadConfig(TableName, ref rows, OnConfigUpdate);
        if (rows is not { Count: > 0 })
            return;
        configs = [];
        foreach (PropPageConfig row in rows)
        {
            row.BuildItems();
            configs[row.id] = row;
        }
    }

    public static void OnConfigUpdate(string tableName)
    {
        if (tableName == TableName)
            Init();
    }

    public static PropPageConfig? getPropConfig(int configId) => configs.GetValueOrDefault(configId);

    public static PropPageConfig? getRandomPropConfig(int levelId)
    {
        // Gifts of the level, plain rows of the level, gifts elsewhere, plain rows elsewhere.
        List<PropPageConfig>[] lists =
        [
            [],
            [],
            [],
            [],
        ];
        foreach (PropPageConfig row in configs.Values)
        {
            bool isGift = row.type is PropConfigType.Model or >= PropConfigType.RoleGift;
            if (row.type > PropConfigType.RiderGift || (isGift && IsSatisfied(row)))
                continue;
            int list = (row.levelId == levelId ? 0 : 2) + (isGift ? 0 : 1);
            lists[list].Add(row);
        }
        return lists.FirstOrDefault(list => list.Count > 0) is { } found
            ? found[Chance.Range(0, found.Count)]
            : null;
    }

    private static bool IsSatisfied(PropPageConfig row) =>
        row.type switch
        {
            PropConfigType.Model => row.HoldsOwned(ModelTags),
            PropConfigType.RoleGift => RoleManager.instance.isAllRoleGot(),
            PropConfigType.PetGift => PetManager.instance!.IsAllPetGot(),
            PropConfigType.RiderGift => RiderManager.instance!.isAllRiderGot(),
            _ => false,
        };
}
