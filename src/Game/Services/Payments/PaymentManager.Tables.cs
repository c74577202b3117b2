namespace LaneRunner.Game.Services;

// The charge points, the rows that say what each sells, and the searches in them.
public sealed partial class PaymentManager
{
    public const string ChargesTable = "chargeItems";
    private const string RowsTable = "item_charge";

    public string chargesFileName = ChargesTable;
    public string chargesForItemFileName = RowsTable;

    private readonly Dictionary<int, chargeConfig> configs = [];
    private readonly List<ChargeItem> rows = [];

    /// <summary>The price of so many of an item, or -1.</summary>
    public static float FindItemBuyMoney(int itemId, int count) => MoneyFor(ChargeType.ITEM, itemId, count);

    /// <summary>The price of a level of an item, or -1.</summary>
    public static float FindItemUpgradeMoney(int itemId, int count) =>
        MoneyFor(ChargeType.UPGRADE, itemId, count);

    /// <summary>The price of an item's top level, or -1.</summary>
    public static float FindItemQuickUpgradeMoney(int itemId) =>
        MoneyFor(ChargeType.ONEKEY_UPGRADE, itemId, 1);

    /// <summary>The price of a tagged row, or -1.</summary>
    public static float FindGiftMoney(string giftTag) =>
        instance.OrNull()?.FirstChargeOf(giftTag)?.money ?? None;

    public static void CreateDefaultChargeItemsCfg() =>
        FileUtil.writeConfigToFile(ChargesTable, new List<chargeConfig>());

    public static void CreateDefaultItemChargeCfg() =>
        FileUtil.writeConfigToFile(RowsTable, new List<ChargeItemTmp>());

    /// <summary>Loads both tables, in the variants for this phone card, channel and platform where there are any.</summary>
    public void Initialize()
    {
        string symbol = GameDataManager.getValstr(G_DataType.Channel_ScriptDefineSymbol);
        Log.e("ScriptDefineSymbol => " + symbol);
        chargesFileName = Choose(chargesFileName);
        Log.d("chargesFileName=" + chargesFileName);
        chargesForItemFileName = Choose(chargesForItemFileName);
        Log.d("chargesForItemFileName=" + chargesForItemFileName);

        ChargesForItemsConfigLoadResult();
        ChagesConfigLoadResult();

        string Choose(string table)
        {
            string name = PayTables.Variant(table, paymentSdk.OrNull()?.GetPhoneCardSymbol(), symbol);
            return Device.Kind == DeviceKind.IOS ? PayTables.Variant(name, "ios") : name;
        }
    }

    /// <summary>Loads the per-item rows. A table without any leaves the present ones.</summary>
    public void ChargesForItemsConfigLoadResult()
    {
        if (Load<ChargeItemTmp>(chargesForItemFileName, row => row.id) is not { } table)
            return;

        rows.Clear();
        rows.AddRange(table.Select(row => row.Parse()));
    }

    /// <summary>Loads the charge points. A table without any leaves the present ones.</summary>
    public void ChagesConfigLoadResult()
    {
        if (Load<chargeConfig>(chargesFileName, charge => charge.chargeId) is not { } table)
            return;

        configs.Clear();
        foreach (chargeConfig charge in table)
            configs.Add(charge.chargeId, charge);
    }

    public void OnCfgUpgrade(string cfgName)
    {
        if (cfgName == chargesFileName)
            ChagesConfigLoadResult();
        else if (cfgName == chargesForItemFileName)
            ChargesForItemsConfigLoadResult();
    }

    public chargeConfig? getChargeItem(int chargeId) => configs.GetValueOrDefault(chargeId);

    /// <summary>The charge point that sells at least that count or level.</summary>
    public chargeConfig? getChargeConfig(ChargeType type, int itemId, int nums) =>
        type is ChargeType.ITEM or ChargeType.UPGRADE or ChargeType.ONEKEY_UPGRADE
        && EntryReaching(FindRow(type, itemId), type, itemId, nums) is { } entry
            ? getChargeItem(entry.chargeId)
            : null;

    /// <summary>The first row of any kind that names the item, or else the table's last.</summary>
    public ChargeItem? getChargeItemInfo(int itemId, int nums) =>
        findNearestChargeItem(itemId, nums, ChargeType.ALL);

    public ChargeItem? FindChargeItemByTag(string tag) => rows.Find(row => row.tag == tag);

    public bool HasChargeForTag(string tag) => FindChargeItemByTag(tag) is not null;

    /// <summary>Whether exactly that count or level is on sale.</summary>
    public bool HasChargeInfo(ChargeType type, int itemId, int count) =>
        findNearestChargeItem(itemId, count, type) is { } row
        && type switch
        {
            ChargeType.ITEM => row.content.Exists(entry => entry.nums == count),
            ChargeType.UPGRADE or ChargeType.ONEKEY_UPGRADE => row.content.Exists(entry =>
                entry.itemId == itemId && entry.nums == count
            ),
            _ => false,
        };

    /// <summary>The charge point of a tagged package. Other kinds have none.</summary>
    public chargeConfig? FindChargeConfig(ChargeType type, int itemId, int nums, string tag) =>
        type == ChargeType.MULTIPLE ? FirstChargeOf(tag) : null;

    private static float MoneyFor(ChargeType type, int itemId, int nums) =>
        instance.getChargeConfig(type, itemId, nums)?.money ?? None;

    private static ChargeItemContent? EntryReaching(ChargeItem? row, ChargeType type, int itemId, int nums) =>
        row?.content.Find(entry => (type == ChargeType.ITEM || entry.itemId == itemId) && entry.nums >= nums);

    private static ChargeItemContent? FindEntry(ChargeItem? row, ChargeType type, int itemId, int nums)
    {
        if (type == ChargeType.MULTIPLE)
            return row?.content.FirstOrDefault();
        if (EntryReaching(row, type, itemId, nums) is { } entry)
            return entry;

        Log.d("没有找到匹配的计费点，将选择最合适的一个值(最大值)");
        return type == ChargeType.ITEM ? row?.content.LastOrDefault() : null;
    }

    private ChargeItem? findNearestChargeItem(int itemId, int nums, ChargeType type)
    {
        ChargeItem? row = FindRow(type, itemId);
        curInfo = FindEntry(row, type, itemId, nums) ?? curInfo;
        return row;
    }

    private ChargeItem? FindRow(ChargeType type, int itemId)
    {
        IEnumerable<ChargeItem> ofKind = rows.Where(row => type == ChargeType.ALL || row.type == type);
        switch (type)
        {
            case ChargeType.UPGRADE or ChargeType.ONEKEY_UPGRADE:
                ChargeItem? shared = ofKind.FirstOrDefault();
                shared?.itemId = itemId;
                return shared;
            case ChargeType.MULTIPLE:
                return ofKind.FirstOrDefault();
            default:
                // What is sold must be the very item that was asked for.
                return ofKind.FirstOrDefault(row => row.itemId == itemId)
                    ?? (type == ChargeType.ITEM ? null : ofKind.LastOrDefault());
        }
    }

    private chargeConfig? FirstChargeOf(string tag) =>
        FindChargeItemByTag(tag)?.content is [var first, ..] ? getChargeItem(first.chargeId) : null;

    private List<T>? Load<T>(string name, Func<T, int> idOf)
        where T : class => PayTables.Load(name, idOf, OnCfgUpgrade, whenEmpty: $"加载 {name}__出错，请修正");
}
