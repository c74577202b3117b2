namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>The quads of whole, sliced and partly filled pictures.</summary>
internal static class ImageShapes
{
    private const int Octants = 8;

    /// <summary>The part of a tile, stretched over an area, that lies within the visible rectangle.</summary>
    public static void AddCut(List<Quad> quads, Rect area, Tile tile, Rect visible)
    {
        var shown = area.Intersection(visible);
        if (shown.IsEmpty)
            return;

        var uv = Rect.FromMinMax(
            tile.Uv.PointAt(FractionsOf(area, shown.Min)),
            tile.Uv.PointAt(FractionsOf(area, shown.Max))
        );
        quads.Add(Quad.Over(shown, tile with { Uv = uv }, ByteColor.White));
    }

    /// <summary>Nine patches: the corners keep their size and the rest stretches.</summary>
    /// <param name="border">The width of the edges in the area's units.</param>
    /// <param name="shares">The same edges as fractions of the tile.</param>
    public static void AddSliced(
        List<Quad> quads,
        Rect area,
        Insets border,
        Tile tile,
        Insets shares,
        Rect visible
    )
    {
        ReadOnlySpan<float> x = [area.XMin, area.XMin + border.Left, area.XMax - border.Right, area.XMax];
        ReadOnlySpan<float> y = [area.YMin, area.YMin + border.Bottom, area.YMax - border.Top, area.YMax];
        ReadOnlySpan<float> u = [0, shares.Left, 1 - shares.Right, 1];
        ReadOnlySpan<float> v = [0, shares.Bottom, 1 - shares.Top, 1];
        for (int patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            var part = Rect.FromMinMax(new(x[column], y[row]), new(x[column + 1], y[row + 1]));
            var uv = Rect.FromMinMax(
                tile.Uv.PointAt(new(u[column], v[row])),
                tile.Uv.PointAt(new(u[column + 1], v[row + 1]))
            );
            AddCut(quads, part, tile with { Uv = uv }, visible);
        }
    }

    /// <summary>A pie that starts at twelve o'clock. Turns are positive clockwise.</summary>
    public static void AddPie(List<Quad> quads, Rect area, Tile tile, float turns)
    {
        var centre = Quad.VertexAt(Vector2.One / 2, area, tile, ByteColor.White);
        float octants = Math.Abs(turns) * Octants;
        float turnsPerOctant = Scalar.Sign(turns) / Octants;
        for (int i = 0; i < octants; i++)
        {
            var from = Quad.VertexAt(EdgeAt(i * turnsPerOctant), area, tile, ByteColor.White);
            var to = Quad.VertexAt(
                EdgeAt(Math.Min(i + 1, octants) * turnsPerOctant),
                area,
                tile,
                ByteColor.White
            );
            quads.Add(new Quad(tile.Texture, centre, from, to, to));
        }
    }

    private static Vector2 EdgeAt(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return (new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) + Vector2.One) / 2;
    }

    private static Vector2 FractionsOf(Rect area, Vector2 point) =>
        new((point.X - area.X) / area.Width, (point.Y - area.Y) / area.Height);
}
