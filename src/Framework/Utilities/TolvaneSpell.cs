using System.Text;

namespace LaneRunner.Framework;

/// <summary>Spells common Chinese characters in pinyin.</summary>
public sealed partial class TolvaneSpell
{
    // GB2312 sorts its common characters, and only those, by pronunciation.
    private const int FirstCode = 0xB0A1;
    private const int EndCode = 0xD7F3;

    private static readonly Encoding Gb2312 = CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!;
    private static readonly string[] Rows = Table.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
    private static readonly int[] keyList = Array.ConvertAll(Rows, row => CodeOf(row[0]));
    private static readonly string[] spellList = Array.ConvertAll(Rows, row => row[1..]);

    private readonly StringBuilder result = new();

    /// <summary>"中文" gives "Zhong_Wen". ASCII is kept, and any other character gives "+".</summary>
    public string ToSpell(string text, string separator = "_")
    {
        result.Clear();
        foreach (var character in text.Trim())
        {
            if (char.IsAscii(character))
                result.Append(character);
            else if (CodeOf(character) is >= FirstCode and < EndCode and var code)
                result.Append(result.Length > 0 ? separator : "").Append(SyllableOf(code));
            else
                result.Append('+');
        }
        return result.ToString();
    }

    // The encoding also knows later additions, whose second byte is below 0xA1 and which follow no order.
    private static int CodeOf(char character) =>
        Gb2312.GetBytes([character]) is [var first, >= 0xA1 and var second] ? first * 256 + second : 0;

    private static string SyllableOf(int code)
    {
        var row = Array.BinarySearch(keyList, code);
        return spellList[row >= 0 ? row : ~row - 1];
    }
}
