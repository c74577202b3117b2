using System.Globalization;

namespace LaneRunner.Framework;

/// <summary>Conversions between numbers and texts.</summary>
public static class TolvaneStringUtil
{
    /// <summary>The 32 bits of a number, in groups of four joined by "-".</summary>
    public static string ToBinaryString(int number)
    {
        var groups = number.ToString("B32", CultureInfo.InvariantCulture).Chunk(4);
        return string.Join('-', groups.Select(digits => new string(digits)));
    }

    /// <summary>The number that a text's digits spell, ignoring all else: "a-12b3" gives 123.</summary>
    /// <exception cref="OverflowException">The digits don't fit into an integer.</exception>
    public static int ToInt(string? text)
    {
        var number = 0;
        foreach (var character in text.AsSpan())
        {
            if (char.IsAsciiDigit(character))
                number = checked(number * 10 + (character - '0'));
        }
        return number;
    }
}
