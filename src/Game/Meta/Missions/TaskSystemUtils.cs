namespace LaneRunner.Game.Meta.Missions;

/// <summary>Lists and draws for the tasks.</summary>
public static class TaskSystemUtils
{
    /// <summary>The parts that are integers.</summary>
    public static List<int> stringToIntList(string text) =>
        [.. ListText.Parts(text).Select(NumberText.ToInt).OfType<int>()];

    public static string intListToString(IEnumerable<int> numbers) =>
        string.Join(",", numbers.Select(NumberText.Of));

    /// <summary>Distinct integers from [min, max), shuffled; never more than the range holds.</summary>
    public static int[] getRandomIntList(int count, int min, int max)
    {
        var source = new Random((int)Clock.Now.Ticks);
        int[] drawn = new int[Math.Clamp(count, 0, Math.Max(0, max - min))];
        for (int i = 0; i < drawn.Length; i++)
            drawn[i] = getRandomNum(source, min, max, drawn.AsSpan(0, i));
        randomList(drawn);
        return drawn;
    }

    /// <summary>Draws until the value is not among those drawn.</summary>
    public static int getRandomNum(Random source, int min, int max, ReadOnlySpan<int> drawn)
    {
        int value;
        do value = source.Next(min, max);
        while (drawn.Contains(value));
        return value;
    }

    public static void randomList(int[] numbers)
    {
        for (int i = 0; i < numbers.Length; i++)
        {
            int j = Chance.Range(0, numbers.Length);
            if (i != j)
                (numbers[i], numbers[j]) = (numbers[j], numbers[i]);
        }
    }
}
