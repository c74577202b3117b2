namespace LaneRunner.Game.Meta.Characters;

/// <summary>Numbers per level, kept in the tables as ","-separated text.</summary>
public static class LevelList
{
    /// <summary>Every part as a number; a part that is none reads 0.</summary>
    public static int[] Read(string? text) =>
        string.IsNullOrEmpty(text)
            ? []
            : [.. text.Split(',').Select(part => NumberText.ToInt(part.Trim()) ?? 0)];

    /// <summary>The entry at a position held inside the list, so a short list reads its last entry; 0 for none.</summary>
    public static int At(string? text, int position) => At(Read(text), position);

    /// <inheritdoc cref="At(string?, int)"/>
    public static int At(IReadOnlyList<int> entries, int position) =>
        entries.Count == 0 ? 0 : entries[Math.Clamp(position, 0, entries.Count - 1)];

    /// <summary>The parts that are numbers, in order. Each other part is logged with the message and left out.</summary>
    public static List<int> Parsed(string? text, string error)
    {
        List<int> numbers = [];
        if (string.IsNullOrEmpty(text))
            return numbers;

        foreach (string part in text.Split(','))
        {
            if (NumberText.ToInt(part.Trim()) is int number)
                numbers.Add(number);
            else
                Log.e(error);
        }
        return numbers;
    }

    /// <summary>
    /// The price id of the upgrade from a level: levels from the second last on pay the second last entry, and
    /// a list of one entry pays it at every level. The last entry is never read.
    /// </summary>
    public static int UpgradePrice(string? text, int level)
    {
        int[] ids = Read(text);
        return At(ids, Math.Min(level, ids.Length - 1) - 1);
    }

    /// <summary>The entry of a property at a level, where each property holds one entry per level; 0 outside the list.</summary>
    public static int Property(string? text, int level, int index, int levelsPerProperty)
    {
        int[] entries = Read(text);
        int position = level + index * levelsPerProperty;
        return position >= 0 && position < entries.Length ? entries[position] : 0;
    }

    /// <summary>A saved key of one item at its current count and level, the numbers written one after another.</summary>
    public static string ItemStateKey(string prefix, int itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        return prefix + NumberText.Of(itemId) + NumberText.Of(item.Count) + NumberText.Of(item.Level);
    }
}
