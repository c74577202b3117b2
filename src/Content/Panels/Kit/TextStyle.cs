using LaneRunner.Engine.Canvas;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>How a text looks. The plain styles are for panels; the outlined ones can lie over anything.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Edge = null)
{
    /// <summary>No text shrinks below this.</summary>
    public const float LeastSize = 22;

    private static readonly Color Ink = Color.Hex(0x5A3520);
    private static readonly Color Night = Color.Hex(0x2B2140);

    public static readonly TextStyle Heading = new(38, Ink);
    public static readonly TextStyle Body = new(30, Ink);
    public static readonly TextStyle Note = new(24, Color.Hex(0x8D6540));
    public static readonly TextStyle Good = new(30, Color.Hex(0x2B8C2C));
    public static readonly TextStyle Bad = new(30, Color.Hex(0xD92D3A));

    public static readonly TextStyle Banner = new(72, Color.Hex(0xFFE14D), Color.Hex(0x6B3A1C));
    public static readonly TextStyle Title = new(46, Color.White, Night);
    public static readonly TextStyle Light = new(30, Color.White, Night);
    public static readonly TextStyle Gold = Banner with { Size = 36 };

    /// <summary>White, outlined to match the button or ribbon that it lies on.</summary>
    public static TextStyle On(Tone tone, float size) => new(size, Color.White, tone.Edge);

    /// <summary>A label that shrinks when its text is too long for its box.</summary>
    public Label ToLabel(string text) =>
        new()
        {
            Text = text,
            FontSize = Size,
            MinFontSize = Math.Min(Size, LeastSize),
            Color = Color,
            Outline = Edge is { } edge ? new TextOutline(edge, 1 + Size / 16) : null,
            Shadow = Edge is { } shade ? new TextShadow(shade, new Vector2(0, -Size / 15)) : null,
        };
}
