using System.Text;

namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>A text turned into letters and lines. It measures in ems, so one layout serves every size.</summary>
internal sealed class TextLayout
{
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsLine = "，。、！？：；）》」』】”’…,.!?:;)%";
    private const string NeverEndsLine = "（《「『【“‘(";
    private const char Ellipsis = '…';

    /// <summary>Keeps a text on one line in a box of exactly its own width, despite rounding.</summary>
    private const float Slack = 0.001f;

    private readonly Stack<Color> colors = new();

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was wider than a whole line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(ReadOnlySpan<char> text, bool readsMarkup)
    {
        Letters.Clear();
        colors.Clear();
        while (!text.IsEmpty)
        {
            int length = readsMarkup ? ColorMarkup.Read(text, colors) : 0;
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Append(rune.Value);
            }
            text = text[length..];
        }
    }

    /// <summary>Breaks the letters into lines of at most this width, which may be infinite.</summary>
    public void Wrap(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        SplitsWord = false;
        for (int start = 0; start < Letters.Count; )
        {
            int end = EndOfLine(start, maxWidth + Slack);
            AddLine(start, end);
            start = end < Letters.Count && Letters[end].IsLineBreak ? end + 1 : end;
        }
    }

    /// <summary>
    /// Keeps at most so many lines, and where anything is left out or the last kept line is wider than the width,
    /// ends that line in an ellipsis within the width. The letters left out are gone until the text is set again.
    /// </summary>
    /// <returns>Whether anything was cut.</returns>
    public bool CutTo(int lineCount, float maxWidth)
    {
        lineCount = Math.Clamp(lineCount, 1, Math.Max(1, Lines.Count));
        if (Lines.Count == 0 || (Lines.Count <= lineCount && Width <= maxWidth + Slack))
            return false;

        TextLine last = Lines[lineCount - 1];
        float room = maxWidth - Fonts.GlyphFor(Ellipsis).Advance;
        int end = last.End;
        float width = last.Width;
        while (end > last.Start && (width > room || Letters[end - 1].IsSpace))
            width -= Letters[--end].Advance;

        Letters.RemoveRange(end, Letters.Count - end);
        Lines.RemoveRange(lineCount - 1, Lines.Count - lineCount + 1);
        Append(Ellipsis);
        Width = 0;
        foreach (TextLine line in Lines)
            Width = Math.Max(Width, line.Width);
        AddLine(last.Start, Letters.Count);
        return true;
    }

    /// <summary>The height of all lines, with the distance between baselines multiplied by a spacing.</summary>
    public float Height(float spacing) =>
        Lines.Count == 0 ? 0 : Fonts.LineHeight * (1 + (Lines.Count - 1) * spacing);

    private void Append(int codePoint)
    {
        if (codePoint == '\r')
            return;
        if (codePoint == '\t')
            codePoint = ' ';

        if (Letters is [.., var last])
            Letters[^1] = last with { Advance = last.Advance + Fonts.Kerning(last.CodePoint, codePoint) };
        var glyph = Fonts.GlyphFor(codePoint == '\n' ? ' ' : codePoint);
        Letters.Add(
            new Letter(codePoint, glyph, glyph.Advance, colors.TryPeek(out var color) ? color : null)
        );
    }

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        int breakBefore = start;
        for (int i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.IsLineBreak)
                return i;
            if (i > start && MayBreakBetween(Letters[i - 1], letter))
                (breakBefore, lastBreak) = (lastBreak, i);

            width += letter.Advance;
            if (width <= maxWidth || letter.IsSpace || i == start)
                continue;

            SplitsWord |= lastBreak == start;
            if (lastBreak == start)
                return i;
            // "5% more" goes to the next line whole, where it fits, rather than leave its amount behind.
            if (
                FollowsAmount(lastBreak)
                && breakBefore > start
                && WidthToWordEnd(breakBefore, lastBreak) <= maxWidth
            )
                return breakBefore;
            return lastBreak;
        }
        return Letters.Count;
    }

    /// <summary>Whether a word begins here right after a number, as "more" in "5% more".</summary>
    private bool FollowsAmount(int wordStart) =>
        wordStart >= 2
        && Letters[wordStart - 1].IsSpace
        && (char)Letters[wordStart - 2].CodePoint is (>= '0' and <= '9') or '%'
        && char.IsAsciiLetter((char)Letters[wordStart].CodePoint);

    /// <summary>The width from a letter to the end of the word that begins at another.</summary>
    private float WidthToWordEnd(int from, int wordStart)
    {
        int end = wordStart;
        while (end < Letters.Count && !Letters[end].IsSpace && !Letters[end].IsLineBreak)
            end++;
        float width = 0;
        for (int i = from; i < end; i++)
            width += Letters[i].Advance;
        return width;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].IsSpace)
            end--;
        float width = 0;
        for (int i = start; i < end; i++)
            width += Letters[i].Advance;
        Lines.Add(new TextLine(start, end, width));
        Width = Math.Max(Width, width);
    }

    private static bool MayBreakBetween(Letter before, Letter after)
    {
        if (
            after.IsSpace
            || NeverStartsLine.Contains((char)after.CodePoint)
            || NeverEndsLine.Contains((char)before.CodePoint)
        )
            return false;
        return before.IsSpace
            || before.CodePoint is >= FirstIdeograph
            || after.CodePoint >= FirstIdeograph
            || (before.CodePoint == '-' && char.IsAsciiLetter((char)after.CodePoint));
    }
}
