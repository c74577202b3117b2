namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Reads the lists that table rows keep as text, such as "11,12,13".</summary>
public static class ListText
{
    public static string[] Parts(string? text, char separator = ',') =>
        string.IsNullOrEmpty(text) ? [] : text.Split(separator);

    /// <summary>The part at a position held inside the list; 0 for an empty list or a part that is no integer.</summary>
    public static int IntAt(string? text, int position, int fallback = 0)
    {
        string[] parts = Parts(text);
        return parts.Length == 0
            ? fallback
            : NumberText.ToInt(parts[Clamp(position, parts.Length)]) ?? fallback;
    }

    /// <inheritdoc cref="IntAt"/>
    public static float FloatAt(string? text, int position)
    {
        string[] parts = Parts(text);
        return parts.Length == 0 ? 0f : NumberText.ToFloat(parts[Clamp(position, parts.Length)]) ?? 0f;
    }

    /// <summary>The entry at a position held inside the list; the fallback for an empty or absent list.</summary>
    public static T At<T>(IReadOnlyList<T>? list, int position, T fallback) =>
        list is null || list.Count == 0 ? fallback : list[Clamp(position, list.Count)];

    /// <summary>Parses the parts in order and stops at the first that is no integer.</summary>
    /// <returns>Whether every part was an integer.</returns>
    public static bool TryInts(string? text, out List<int> list)
    {
        list = [];
        foreach (string part in Parts(text))
        {
            if (NumberText.ToInt(part) is not { } number)
                return false;
            list.Add(number);
        }
        return true;
    }

    /// <summary>Every part that is a number, the others left out.</summary>
    public static List<float> Floats(string? text) =>
        [.. Parts(text).Select(NumberText.ToFloat).OfType<float>()];

    private static int Clamp(int position, int count) => Math.Clamp(position, 0, count - 1);
}
