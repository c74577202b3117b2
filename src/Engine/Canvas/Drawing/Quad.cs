using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Four textured corners, clockwise. A triangle repeats its last corner.</summary>
internal readonly record struct Quad(Texture Texture, Vertex A, Vertex B, Vertex C, Vertex D)
{
    public static Quad Over(Rect area, Tile tile, ByteColor color)
    {
        Vertex Corner(float x, float y) => VertexAt(new Vector2(x, y), area, tile, color);
        return new Quad(tile.Texture, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    /// <summary>The vertex at fractions of an area over which a tile is stretched.</summary>
    public static Vertex VertexAt(Vector2 fractions, Rect area, Tile tile, ByteColor color) =>
        new(area.PointAt(fractions), tile.Uv.PointAt(fractions), color);
}
