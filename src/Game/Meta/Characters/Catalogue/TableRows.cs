namespace LaneRunner.Game.Meta.Characters;

/// <summary>Files the rows of a catalogue table by their key.</summary>
public static class TableRows
{
    /// <summary>Rows by key, in table order. A repeated key is logged, and the first row with it counts.</summary>
    public static Dictionary<int, T> ByKey<T>(
        IEnumerable<T> rows,
        Func<T, int> key,
        string table,
        string keyName
    )
    {
        Dictionary<int, T> filed = [];
        foreach (T row in rows)
        {
            if (!filed.TryAdd(key(row), row))
                DebugLog.Error(
                    $"{table} repeats the {keyName} {NumberText.Of(key(row))}; its later row is left out."
                );
        }
        return filed;
    }
}
