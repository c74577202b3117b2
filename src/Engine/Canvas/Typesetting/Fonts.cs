using System.Collections.Concurrent;

namespace LaneRunner.Engine.Canvas.Typesetting;

/// <summary>The game's lettering: a rounded Latin face, and a Chinese one for whatever that lacks.</summary>
internal static class Fonts
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in ems. It centres capitals on the line.</summary>
    public const float Ascent = 0.95f;

    private const int LastKernedCharacter = 0x17F;

    private static readonly Lazy<FontFace> Latin = new(() => Open("Fredoka-SemiBold.ttf", extraWeight: 0));
    private static readonly Lazy<FontFace> Chinese = new(() =>
        Open("WenQuanYiMicroHei.ttc", extraWeight: 0.016f)
    );
    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly ConcurrentDictionary<(char First, char Second), float> Kernings = new();

    public static Glyph GlyphFor(int codePoint) =>
        Glyphs.GetOrAdd(codePoint, static code =>
            Latin.Value.Find(code) is { IsMissing: false } glyph ? glyph : Chinese.Value.Find(code)
        );

    public static float Kerning(int first, int second) =>
        first > LastKernedCharacter || second > LastKernedCharacter
            ? 0
            : Kernings.GetOrAdd(((char)first, (char)second), static pair =>
                Latin.Value.Kerning(pair.First, pair.Second)
            );

    private static FontFace Open(string file, float extraWeight) =>
        new(Path.Combine(AppContext.BaseDirectory, "assets", "Fonts", file), extraWeight);
}
