namespace LaneRunner.Game.Services;

/// <summary>The service's way of writing a record: integers joined by "_".</summary>
internal static class JoinedNumbers
{
    /// <summary>The first so many numbers; null, and a warning, if the text doesn't begin with that many.</summary>
    public static int[]? Parse(string text, int count)
    {
        int[] numbers = [.. text.Split('_').Take(count).Select(NumberText.ToInt).OfType<int>()];
        if (numbers.Length == count)
            return numbers;

        DebugLog.Warning($"Skipped '{text}', which is not {count} numbers joined by '_'.");
        return null;
    }
}
