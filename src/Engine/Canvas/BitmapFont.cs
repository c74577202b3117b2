using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>A font drawn from one picture: where each character sits in the picture and how it is placed.</summary>
public sealed class BitmapFont : IAsset
{
    public string Name { get; set; } = "";
    public Texture? Picture { get; set; }
    public IReadOnlyList<BitmapCharacter> Characters { get; set; } = [];
}

/// <summary>
/// One character of a <see cref="BitmapFont"/>. <paramref name="Uv"/> is its part of the picture in texture
/// coordinates (v = 1 at the top, so a glyph read downwards has a negative height); <paramref name="Glyph"/> is its
/// box in pixels from the pen, and <paramref name="Advance"/> how far the pen moves after it.
/// </summary>
public readonly record struct BitmapCharacter(int Index, Rect Uv, Rect Glyph, int Advance);
