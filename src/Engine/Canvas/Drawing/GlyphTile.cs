namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>A painted glyph and the pixels that it covers, counted right and up from the pen.</summary>
internal readonly record struct GlyphTile(Tile Tile, Rect Pixels);
