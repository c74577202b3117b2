namespace LaneRunner.Common;

/// <summary>The catalogue of all that a player can own. Every change is saved at once and announced.</summary>
public sealed class ItemManager : Component
{
    private const string TableName = "items";
    private const string LoadTimesKey = "item_config_load_times";

    /// <summary>The rows without which no save can be shown or played: the two currencies and the first role.</summary>
    private static readonly ItemID[] RowsNeeded = [ItemID.Diamond, ItemID.Coin, ItemID.Role1];

    private readonly Dictionary<int, Item> ItemDic = [];
    private readonly Dictionary<string, List<Item>> itemsByTag = [];
    private readonly ItemCountChangeEvent mItemCountChangeEvent = new(ItemID.None, -1, isConsume: false);
    private readonly ItemUpgradeEvent mItemUpgradeEvent = new(ItemID.None);

    /// <summary>Set as the first scene wakes, before the managers that need it.</summary>
    public static ItemManager instance { get; private set; }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        if (instance != null)
            return;

        instance = this;
        OpenSerializedConfigs();
    }

    /// <summary>Loads the catalogue and the saved holdings. An updated table counts from the next launch.</summary>
    public void OpenSerializedConfigs()
    {
        List<Item> rows = ReadTable();

        ItemDic.Clear();
        itemsByTag.Clear();
        foreach (var row in rows)
            Register(row);
    }

    /// <summary>Why the game can't be played with the item table that it has, or null when it can.</summary>
    public static string? FindDamage()
    {
        List<ItemID> missing = MissingRows(ReadTable());
        if (missing.Count == 0)
            return null;

        List<string> ids = [.. missing.Select(id => NumberText.Of((int)id))];
        string rows = ids.Count == 1 ? $"row for item {ids[0]}" : $"rows for items {string.Join(", ", ids)}";
        return $"The game's item table, {FileUtil.PackagedFileOf(TableName)}, is damaged: it has no {rows}. "
            + "Please install the game again.";
    }

    /// <summary>The live row; for an id outside the catalogue, a blank item that is never saved.</summary>
    public Item GetItem(int id) => ItemDic.GetValueOrDefault(id) ?? new Item(id);

    /// <inheritdoc cref="GetItem(int)"/>
    public Item GetItem(ItemID id) => GetItem((int)id);

    public Dictionary<int, Item> getItems() => ItemDic;

    /// <summary>The rows with a tag in catalogue order, or null if there are none.</summary>
    public List<Item>? getItemsByTag(string tag) => itemsByTag.GetValueOrDefault(tag);

    /// <summary>Changes the count. A negative number may take it below 0.</summary>
    public void AddItem(int id, int num) => DealAddItem(id, num, sendLog: true);

    /// <inheritdoc cref="AddItem(int, int)"/>
    public void AddItem(ItemID id, int num) => AddItem((int)id, num);

    /// <summary>Spends that many if the player has them.</summary>
    public bool UseItem(int id, int num) => Spend(id, num, sendLog: true);

    /// <inheritdoc cref="UseItem(int, int)"/>
    public bool UseItem(ItemID id, int num) => UseItem((int)id, num);

    /// <summary>Spends like <see cref="UseItem(int, int)"/>, but keeps it out of the analytics logs.</summary>
    public bool UseItemWithoutLog(int id, int num) => Spend(id, num, sendLog: false);

    /// <summary>Spends every entry of a price, or nothing at all.</summary>
    public bool UseItems(IEnumerable<Item> price)
    {
        var entries = price.Select(entry => (Id: entry.itemId, entry.Count)).ToList();
        var needs = entries.GroupBy(entry => entry.Id, entry => (long)entry.Count);
        if (needs.Any(need => GetItem(need.Key).Count < need.Sum()))
            return false;

        foreach (var (id, count) in entries)
            UseItem(id, count);
        return true;
    }

    public void DealAddItem(int id, int num, bool sendLog)
    {
        if (FindOrWarn(id) is not { } item)
            return;

        item.Count = int.CreateSaturating((long)item.Count + num);
        item.Save();

        var change = mItemCountChangeEvent;
        var outer = (change.itemId, change.nums, change.isConsume, change.needSendLog);
        (change.itemId, change.nums, change.isConsume, change.needSendLog) = (
            (ItemID)id,
            num,
            num < 0,
            sendLog
        );
        GameEventDispatcher.dispatcherEvent(null, change);

        // If a listener made this change, the listeners after it must still see the change before.
        (change.itemId, change.nums, change.isConsume, change.needSendLog) = outer;
    }

    /// <summary>Adds levels, short of overflowing.</summary>
    public void UpgradeItem(int id, int level)
    {
        if (FindOrWarn(id) is not { } item)
            return;

        item.Level = int.CreateSaturating((long)item.Level + level);
        item.Save();

        var outer = mItemUpgradeEvent.itemId;
        mItemUpgradeEvent.itemId = (ItemID)id;
        GameEventDispatcher.dispatcherEvent(null, mItemUpgradeEvent);
        mItemUpgradeEvent.itemId = outer;
    }

    /// <inheritdoc cref="UpgradeItem(int, int)"/>
    public void UpgradeItem(ItemID id, int level) => UpgradeItem((int)id, level);

    public void UpgradeItemTo(int id, int levelTo) => UpgradeItem(id, levelTo - GetItem(id).Level);

    public void UpgradeItemTo(ItemID id, int levelTo) => UpgradeItemTo((int)id, levelTo);

    /// <summary>A detached copy of a row, to stand for a price or a reward.</summary>
    public Item CloneItem(int id, int level, int count)
    {
        var row = GetItem(id);
        return new Item(id)
        {
            name = row.name,
            spriteName = row.spriteName,
            description = row.description,
            price = row.price,
            quality = row.quality,
            tag = row.tag,
            Level = level,
            Count = count,
        };
    }

    /// <inheritdoc cref="CloneItem(int, int, int)"/>
    public Item CloneItem(int id, int count) => CloneItem(id, level: 0, count);

    /// <inheritdoc cref="CloneItem(int, int, int)"/>
    public Item CloneItem(ItemID id, int count) => CloneItem((int)id, count);

    /// <summary>"id_count_level," for everything that the player holds.</summary>
    public string GetItemDataString() =>
        string.Concat(
            ItemDic
                .Values.Where(item => item.Count >= 1)
                .Select(item => FormattableString.Invariant($"{item.itemId}_{item.Count}_{item.Level},"))
        );

    public bool IsFristLoadItemConfig() => PlayerUtils.GetInt(LoadTimesKey, 0) < 1;

    public void AddItemConfigLoadTimes() =>
        PlayerUtils.Save(LoadTimesKey, PlayerUtils.GetInt(LoadTimesKey, 0) + 1);

    /// <summary>A downloaded table without the rows that every save needs gives way to the packaged one.</summary>
    private static List<Item> ReadTable()
    {
        List<Item> rows = [];
        FileUtil.loadConfig(TableName, ref rows);
        if (MissingRows(rows).Count > 0 && FileUtil.DiscardUpdate(TableName))
        {
            rows = [];
            FileUtil.loadConfig(TableName, ref rows, isDefault: true);
        }
        return rows;
    }

    private static List<ItemID> MissingRows(List<Item> rows) =>
        [.. RowsNeeded.Where(id => !rows.Exists(row => row.itemId == (int)id))];

    private void Register(Item row)
    {
        if (!ItemDic.TryAdd(row.itemId, row))
        {
            DebugLog.Error($"The item table repeats the id {row.itemId}; its first row counts.");
            return;
        }

        row.Init();
        if (!string.IsNullOrEmpty(row.tag) && !itemsByTag.TryAdd(row.tag, [row]))
            itemsByTag[row.tag].Add(row);
    }

    private bool Spend(int id, int num, bool sendLog)
    {
        if (GetItem(id).Count < num)
            return false;

        DealAddItem(id, -num, sendLog);
        return true;
    }

    private Item? FindOrWarn(int id)
    {
        if (!ItemDic.TryGetValue(id, out var item))
            Log.w("Don't have item with id :" + NumberText.Of(id));
        return item;
    }
}
