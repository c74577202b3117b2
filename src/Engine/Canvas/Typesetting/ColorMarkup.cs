/*
 * Recognises one colour mark at the start of a span and updates the caller's stack of colours.
 * Read picks the form, then Open pushes a colour or Close pops one, and the returned length tells
 * how many characters the mark takes up.
 */
namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>Reads the colour marks <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c> and <c>[RRGGBB]…[-]</c>.</summary>
internal static class ColorMarkup
{
    private const string OpenTag = "<color=#";
    private const string CloseTag = "</color>";
    private const string CloseBracket = "[-]";
    private const int BracketLength = 8;

    /// <summary>Applies the mark that the text starts with and returns its length, or 0 if there is none.</summary>
    public static int Read(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        // Reads the first character unchecked, so the text must not be empty.
        if (text[0] is not ('<' or '['))
            return 0;

        if (text.StartsWith(CloseTag, StringComparison.OrdinalIgnoreCase))
            return Close(colors, CloseTag.Length);
        if (text.StartsWith(CloseBracket))
            return Close(colors, CloseBracket.Length);
        // For <color=#FF0000> the bracket is at 14, so the digits are 8 to 13 and the length is
        // 15.
        if (
            text.StartsWith(OpenTag, StringComparison.OrdinalIgnoreCase)
            && text.IndexOf('>') is > 0 and var end
        )
            return Open(colors, text[OpenTag.Length..end], end + 1);
        if (text is ['[', _, _, _, _, _, _, ']', ..])
            return Open(colors, text[1..(BracketLength - 1)], BracketLength);
        return 0;
    }

    private static int Open(Stack<Color> colors, ReadOnlySpan<char> digits, int length)
    {
        // Digits that do not parse leave the stack untouched and count as no mark.
        if (!Color.TryParseHex(digits, out var color))
            return 0;
        colors.Push(color);
        return length;
    }

    private static int Close(Stack<Color> colors, int length)
    {
        // A closing mark with nothing open still returns its length, and either form closes the
        // latest colour.
        colors.TryPop(out _);
        return length;
    }
}
