namespace LaneRunner.Game.Meta.Missions;

/// <summary>Reads the reward and number lists of the level tables, and a few small helpers of the level screens.</summary>
public static class ModelLevelUtil
{
    private const float LetterWidth = 0.7f;
    private const float DigitWidth = 0.5f;
    private const float OtherWidth = 1.0f;

    /// <summary>
    /// Pairs "id_count" separated by ",". An empty text is an empty list; a pair that isn't two integers is
    /// logged and left out, so that one typing error costs one reward and not the table.
    /// </summary>
    public static List<Item> ChangeStringToItems(string? text)
    {
        List<Item> items = [];
        if (string.IsNullOrWhiteSpace(text))
            return items;

        foreach (string pair in text.Split(','))
        {
            string[] parts = pair.Split('_');
            if (
                parts.Length == 2
                && NumberText.ToInt(parts[0]) is int id
                && NumberText.ToInt(parts[1]) is int count
            )
                items.Add(ItemManager.instance.CloneItem(id, count));
            else
                DebugLog.Warning(
                    $"The reward '{pair}' of '{text}' is not an item id and a count; it is left out."
                );
        }
        return items;
    }

    /// <summary>Groups of pairs separated by "#".</summary>
    public static List<Item>[] ChangeStringToItemListArray(string? text) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split('#').Select(ChangeStringToItems)];

    /// <summary>Integers separated by ","; a part that is no integer is logged and left out.</summary>
    public static List<int> ChangeStringToIntList(string? text) => Integers(text, ',');

    /// <summary>Integers separated by the character; a part that is no integer is logged and left out.</summary>
    public static List<int> Integers(string? text, char separator)
    {
        List<int> numbers = [];
        if (string.IsNullOrWhiteSpace(text))
            return numbers;

        foreach (string part in text.Split(separator))
        {
            if (NumberText.ToInt(part) is int number)
                numbers.Add(number);
            else
                DebugLog.Warning($"'{part}' of '{text}' is not an integer; it is left out.");
        }
        return numbers;
    }

    /// <summary>Whether a draw from 0 to 99 comes out at or below the percentage.</summary>
    public static bool Probability(int percentage, Random random) => percentage >= random.Next(0, 100);

    /// <summary>The local time in whole seconds.</summary>
    public static DateTime GetNowTime()
    {
        DateTime now = Clock.Now;
        return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
    }

    /// <summary>A rough width of a text in characters of the given size.</summary>
    public static int countStringLength(string text, float size)
    {
        float width = 0;
        foreach (char c in text)
            width +=
                isLetter(c) ? LetterWidth
                : char.IsAsciiDigit(c) ? DigitWidth
                : OtherWidth;
        return (int)(width * size);
    }

    public static bool isLetter(char c) => char.IsAsciiLetter(c);
}
