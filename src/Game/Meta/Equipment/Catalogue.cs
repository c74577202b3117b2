namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Loads a table of rows and files them by a key that must be unique.</summary>
public static class Catalogue
{
    /// <summary>The rows in table order; none when the table is missing.</summary>
    public static List<T> Load<T>(string name, CallBack_Void_S onUpdated)
        where T : class
    {
        List<T?> rows = [];
        FileUtil.loadConfig(name, ref rows, onUpdated);
        return [.. rows.OfType<T>()];
    }

    /// <summary>
    /// Files the rows in table order. Of two rows with one key the first counts; the second is logged whether or
    /// not the game's log is on, for it is a fault of the table.
    /// </summary>
    public static OrderedDictionary<int, T> Index<T>(string name, IEnumerable<T> rows, Func<T, int> keyOf)
    {
        OrderedDictionary<int, T> map = [];
        foreach (T row in rows)
        {
            if (!map.TryAdd(keyOf(row), row))
                DebugLog.Error($"The table {name} repeats the key {keyOf(row)}; its first row counts.");
        }
        return map;
    }

    /// <inheritdoc cref="Index{T}"/>
    public static OrderedDictionary<int, T> Load<T>(
        string name,
        CallBack_Void_S onUpdated,
        Func<T, int> keyOf
    )
        where T : class => Index(name, Load<T>(name, onUpdated), keyOf);
}
