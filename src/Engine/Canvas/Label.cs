using System.Diagnostics.CodeAnalysis;
using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Canvas.Typesetting;

namespace LaneRunner.Engine.Canvas;

/// <summary>Text in a rectangle. What doesn't fit spills over rather than vanishing; see <see cref="Overflows"/>.</summary>
public class Label : Graphic
{
    /// <summary>The space above and below the ink of a line, in ems, which may stick out of the rectangle.</summary>
    private const float Leading = Fonts.LineHeight - 1;
    private const float Tolerance = 0.5f;

    /// <summary>More than a screen can hold at the least size that text is drawn in.</summary>
    public const int MostLettersCut = 20_000;

    private TextLayout? layout;
    private (string Text, bool ReadsMarkup) lettered;
    private (Vector2 Room, float FontSize, float MinFontSize, float LineSpacing, bool Wraps)? fitted;
    private float fittedSize;
    private float unwrappedWidth;
    private float unshrunkHeight;
    private (TextShapes Shapes, TextInk Ink, int Generation)? built;
    private bool isCut;

    public Label() => CatchesPointer = false;

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 28;

    /// <summary>When above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether <c>&lt;color=#RRGGBBAA&gt;…&lt;/color&gt;</c> and <c>[RRGGBB]…[-]</c> colour the text.</summary>
    public bool ReadsMarkup { get; set; } = true;

    /// <summary>
    /// Whether what doesn't fit is cut off at the last line that does, which then ends in an ellipsis, in place of
    /// spilling over: for text from outside the game, which may be of any length. Only the first
    /// <see cref="MostLettersCut"/> characters are laid out at all.
    /// </summary>
    public bool CutsToFit { get; set; }

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    /// <summary>The width without wrapping or shrinking.</summary>
    public override float PreferredWidth
    {
        get
        {
            Fit();
            return unwrappedWidth * FontSize;
        }
    }

    /// <summary>The height when wrapped to the rectangle, without shrinking.</summary>
    public override float PreferredHeight
    {
        get
        {
            Fit();
            return unshrunkHeight * FontSize;
        }
    }

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return fittedSize;
        }
    }

    public int LineCount => Fit().Lines.Count;

    /// <summary>The text without its markup.</summary>
    public string PlainText => Join(Fit().Letters);

    /// <summary>The text sticks out of its rectangle, or a word had to be cut in two.</summary>
    public bool Overflows => !FitsRoom(Fit());

    /// <summary>The characters of the text that no font can draw.</summary>
    public string MissingCharacters => Join(Fit().Letters.Where(letter => letter.Glyph.IsMissing));

    /// <summary>Where a caret stands after a single line of text, in the label's own space.</summary>
    internal float EndOfLine
    {
        get
        {
            var text = Fit();
            float advance = 0;
            foreach (var letter in text.Letters)
                advance += letter.Advance;
            float indent = (Rect.Size.X - text.Width * fittedSize) * Alignment.ToPoint().X;
            return Rect.Area.XMin + indent + advance * fittedSize;
        }
    }

    // The colour is in the quads, because markup and the outline must not be tinted by it.
    internal override Color Tint => Color.White;

    /// <summary>The characters of any text that no font can draw.</summary>
    public static string FindMissingCharacters(string text)
    {
        var probe = new TextLayout();
        probe.SetText(text, readsMarkup: true);
        return Join(probe.Letters.Where(letter => letter.Glyph.IsMissing));
    }

    internal override void Shape(List<Quad> quads, Atlas atlas, Detail detail)
    {
        var shapes = new TextShapes(
            Fit(),
            fittedSize,
            LineSpacing,
            Rect.Area,
            Alignment,
            atlas,
            detail.Density
        );
        var wanted = (shapes, ink: new TextInk(Color, Outline, Shadow), detail.Generation);
        if (wanted == built)
            return;
        built = wanted;
        quads.Clear();
        shapes.AddTo(quads, wanted.ink);
    }

    private TextLayout Fit()
    {
        layout ??= new TextLayout();
        var wanted = (Rect.Size, FontSize, MinFontSize, LineSpacing, Wraps);
        // A cut layout has lost letters, which a new room may have space for.
        if (lettered != (Text, ReadsMarkup) || (isCut && wanted != fitted))
        {
            lettered = (Text, ReadsMarkup);
            ReadOnlySpan<char> text = Text;
            layout.SetText(
                CutsToFit && text.Length > MostLettersCut ? text[..MostLettersCut] : text,
                ReadsMarkup
            );
            layout.Wrap(float.PositiveInfinity);
            unwrappedWidth = layout.Width;
            fitted = null;
            isCut = false;
        }

        if (wanted == fitted)
            return layout;
        fitted = wanted;
        built = null;

        WrapAt(FontSize, layout);
        unshrunkHeight = layout.Height(LineSpacing);
        while (MinFontSize > 0 && fittedSize > MinFontSize && !FitsRoom(layout))
            WrapAt(Math.Max(MinFontSize, fittedSize - 1), layout);
        if (CutsToFit && !FitsRoom(layout))
        {
            // A room of one line shows as much as it can of the text, not of its first wrapped line.
            int lines = LinesInRoom();
            if (lines == 1)
                layout.Wrap(float.PositiveInfinity);
            isCut = layout.CutTo(lines, Rect.Size.X / fittedSize);
        }
        return layout;
    }

    /// <summary>How many lines the room holds at the fitted size; at least one.</summary>
    private int LinesInRoom()
    {
        float room = (Rect.Size.Y + Tolerance) / fittedSize + Leading - Fonts.LineHeight;
        return 1 + Math.Max(0, (int)(room / (Fonts.LineHeight * LineSpacing)));
    }

    private void WrapAt(float size, TextLayout text)
    {
        fittedSize = size;
        text.Wrap(Wraps ? Rect.Size.X / size : float.PositiveInfinity);
    }

    private bool FitsRoom(TextLayout text) =>
        !text.SplitsWord
        && text.Width * fittedSize <= Rect.Size.X + Tolerance
        && (text.Height(LineSpacing) - Leading) * fittedSize <= Rect.Size.Y + Tolerance;

    private static string Join(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
}
