using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>A picture's place in a texture, in texture coordinates.</summary>
internal readonly record struct Tile(Texture Texture, Rect Uv);
