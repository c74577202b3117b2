using System.Globalization;

namespace LaneRunner.Playtest.Playing;

/// <summary>One line of a script: the step's name and what follows it.</summary>
internal sealed class StepLine(string line)
{
    /// <summary>A comment may also end a step, after " # ", as the monkey writes what it pressed.</summary>
    private readonly string text = WithoutComment(line);

    private readonly string[] words = WithoutComment(line)
        .Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>False for an empty line and for a comment, which begins with '#'.</summary>
    public bool IsStep => words.Length > 0 && !Name.StartsWith('#');

    public string Name => words[0];

    public int Count => words.Length - 1;

    /// <summary>All that follows the name, inner spaces included.</summary>
    public string Rest => text.TrimStart()[Name.Length..].Trim();

    public string this[int index] => words[index + 1];

    public bool IsNumber(int index) =>
        float.TryParse(this[index], CultureInfo.InvariantCulture, out float number) && float.IsFinite(number);

    public float Number(int index) =>
        IsNumber(index)
            ? float.Parse(this[index], CultureInfo.InvariantCulture)
            : throw new PlaytestException($"'{this[index]}' is not a number.");

    public int Integer(int index) =>
        int.TryParse(this[index], CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new PlaytestException($"'{this[index]}' is not a whole number.");

    public float Seconds(int index) =>
        Number(index) is >= 0f and var seconds
            ? seconds
            : throw new PlaytestException("A time can't be negative.");

    private static string WithoutComment(string line) => line.Split(" # ", 2)[0];
}
