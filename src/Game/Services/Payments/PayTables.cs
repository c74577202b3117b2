namespace LaneRunner.Game.Services;

/// <summary>How the tables of charges and prices are chosen and read.</summary>
internal static class PayTables
{
    /// <summary>The first "name-v…" that exists, or else the name.</summary>
    public static string Variant(string name, params string?[] symbols) =>
        symbols.Select(symbol => $"{name}-v{symbol}").FirstOrDefault(FileUtil.HasCfg) ?? name;

    /// <summary>The rows in their order, or null if there are none. Of two with one id the first counts.</summary>
    public static List<T>? Load<T>(
        string name,
        Func<T, int> idOf,
        CallBack_Void_S onUpdated,
        string whenEmpty
    )
        where T : class
    {
        List<T?> stored = [];
        FileUtil.loadConfig(name, ref stored, onUpdated);

        OrderedDictionary<int, T> rows = [];
        foreach (T row in stored.OfType<T>())
        {
            if (!rows.TryAdd(idOf(row), row))
                DebugLog.Error($"The table {name} repeats the id {idOf(row)}; its first row counts.");
        }

        if (rows.Count > 0)
            return [.. rows.Values];

        Log.e(whenEmpty);
        return null;
    }
}
