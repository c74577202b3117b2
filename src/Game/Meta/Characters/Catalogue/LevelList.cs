namespace LaneRunner.Game.Meta.Characters;

/// <summary>Numbers per level, kept in the tables as ","-separated text.</summary>
public static class LevelList
{
    /// <summary>Every part as a number; a part that is none reads 0.</summary>
    public static int[] Read(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(',').Select(part => NumberText.ToInt(part.Trim()) ?? 0)];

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
}
