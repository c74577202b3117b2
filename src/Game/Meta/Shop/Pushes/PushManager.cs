using LaneRunner.Game.UI.Run;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Raised when a push dialog closes: the item offered, and whether it was bought.</summary>
public delegate void PackagePushClosedEventHandler(int itemId, bool isBought);

/// <summary>The push rows of each level and the sales texts; picks the row that a level result offers.</summary>
public static class PushManager
{
    public const string PushCfgName = "pushCfg";
    public const string NoticeCfgName = "pushNoticeCfg";
    private const int UpgradeRow = -1;
    private const int AnyItem = -1;

    public static Dictionary<int, List<PushMessage>> pushItemsForLevel = [];

    /// <summary>Rows for the upgrade screens; nothing offers them yet.</summary>
    public static List<PushMessage> pushItemsForUpgrade = [];
    public static Dictionary<int, string> pushNotices = [];

    public static event PackagePushClosedEventHandler? PackagePushClosedEvent;

    public static void Initialize()
    {
        LoadPushItemConfig();
        LoadPushNoticeCfg();
    }

    public static void LoadPushItemConfig()
    {
        List<PushMessage> rows = Catalogue.Load<PushMessage>(PushCfgName, OnCfgUpdateResult);
        if (rows.Count == 0)
            return;

        pushItemsForUpgrade = [.. rows.Where(row => row.levelId == UpgradeRow)];
        pushItemsForLevel = rows.Where(row => row.levelId != UpgradeRow)
            .GroupBy(row => row.levelId)
            .ToDictionary(level => level.Key, level => level.ToList());
    }

    public static void LoadPushNoticeCfg()
    {
        List<PushNotice> rows = Catalogue.Load<PushNotice>(NoticeCfgName, OnCfgUpdateResult);
        if (rows.Count == 0)
            return;

        pushNotices = [];
        foreach (PushNotice row in rows)
            pushNotices.TryAdd(row.itemId, row.message);
    }

    public static void OnCfgUpdateResult(string name)
    {
        if (name == PushCfgName)
            LoadPushItemConfig();
        else if (name == NoticeCfgName)
            LoadPushNoticeCfg();
    }

    /// <summary>A row of the level that fits the result and wins its chance; else an empty row.</summary>
    public static PushMessage getPushItem(int levelId, bool isWin, bool isResurrect)
    {
        int timing =
            isResurrect ? 3
            : isWin ? 1
            : 2;
        List<PushMessage> fitting =
        [
            .. pushItemsForLevel
                .GetValueOrDefault(levelId, [])
                .Where(row =>
                    row.pushRate > 0
                    && (row.pushTime == 0 || row.pushTime == timing || (row.pushTime == 4 && !isResurrect))
                ),
        ];
        if (fitting.Count > 0)
        {
            PushMessage row = fitting[Chance.Range(0, fitting.Count)];
            if (row.pushRate > Chance.Range(0, 100))
                return row;
        }
        return new PushMessage();
    }

    /// <summary>One of the item's sales texts at random, or of the texts for any item.</summary>
    public static string getPushNotice(int itemId)
    {
        if (
            (pushNotices.GetValueOrDefault(itemId) ?? pushNotices.GetValueOrDefault(AnyItem))
            is not { } notice
        )
            return "";

        string[] parts = notice.Split('#');
        return parts[Chance.Range(0, parts.Length)].Replace("\\n", "\n");
    }

    public static PushMessage getRandomPet() => new() { isRandomPet = 1 };

    public static PushMessage getRandomRider() => new() { isRandomRider = 1 };

    public static PushMessage getRandomWeapon() => new() { isRandomWeapon = 1 };

    public static PushMessage? getRandomPushItem() => null;

    /// <summary>Leaves the run for the menu, whose screens offer the push.</summary>
    public static void TryShowPushPanel(bool isWin) => WexoUIInterface.instance!.GotoMenuScene(isWin);

    /// <summary>Tells the widget that waits for a push dialog that it has closed.</summary>
    public static void RaisePackagePushClosed(int itemId, bool isBought) =>
        PackagePushClosedEvent?.Invoke(itemId, isBought);
}
