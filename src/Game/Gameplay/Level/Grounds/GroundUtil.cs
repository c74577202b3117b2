namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The region of road between two track nodes, seen from above.</summary>
/// <remarks>
/// An end given as a node is spanned along that node's right axis, and one given as a point straight across
/// the road. Widths are half-widths.
/// </remarks>
public static class GroundUtil
{
    private const float AreaTolerance = 0.1f;

    public static bool IsPointInQuad(Vector3 point, SceneObject from, SceneObject to, float width) =>
        Between(from, to, width).Holds(point);

    public static bool IsPointInQuad(Vector3 point, Vector3 from, SceneObject to, float width) =>
        Between(from, to, width).Holds(point);

    public static bool IsPointInQuad(Vector3 point, SceneObject from, Vector3 to, float width) =>
        Between(from, to, width).Holds(point);

    /// <summary>The far end is spanned across the following segment, so that neighbours meet without a gap.</summary>
    public static bool IsPointInQuad(Vector3 point, Vector3 from, Vector3 to, Vector3 beyond, float width)
    {
        Vector3 spot = from.WithY(0f);
        if (spot == to.WithY(0f) && spot == beyond.WithY(0f))
            return spot == point.WithY(0f);

        return Between(from, to, beyond, width).Holds(point);
    }

    /// <summary>Whether a point is within the outline a, b, d, c: its triangles with the sides then fill it.</summary>
    public static bool IsPointInRect(Vector3 point, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        double fan = Area(a, point, c) + Area(a, point, b) + Area(b, point, d) + Area(c, point, d);
        return Math.Abs(fan - (Area(a, b, c) + Area(b, c, d))) < AreaTolerance;
    }

    public static float TriangleArea(Vector3 a, Vector3 b, Vector3 c) => (float)Area(a, b, c);

    public static void DrawQuad(SceneObject from, SceneObject to, float width) =>
        Between(from, to, width).Draw();

    public static void DrawQuad(Vector3 from, SceneObject to, float width) => Between(from, to, width).Draw();

    public static void DrawQuad(SceneObject from, Vector3 to, float width) => Between(from, to, width).Draw();

    public static void DrawQuad(Vector3 from, Vector3 to, Vector3 beyond, float width) =>
        Between(from, to, beyond, width).Draw();

    private static Region Between(SceneObject from, SceneObject to, float width) =>
        new(from.Position, -from.Right * width, to.Position, -to.Right * width);

    private static Region Between(Vector3 from, SceneObject to, float width)
    {
        Vector3 left = LeftOf(from, to.Position);
        if (Vector3.Dot(left, -to.Right) < 0f)
            left = -left;
        return new(from, left * width, to.Position, -to.Right * width);
    }

    private static Region Between(SceneObject from, Vector3 to, float width) =>
        new(from.Position, -from.Right * width, to, LeftOf(from.Position, to) * width);

    private static Region Between(Vector3 from, Vector3 to, Vector3 beyond, float width) =>
        new(from, LeftOf(from, to) * width, to, LeftOf(to, beyond) * width);

    private static Vector3 LeftOf(Vector3 from, Vector3 to) =>
        Vector3.Cross(to - from, Vector3.Up).Normalized;

    // Heron's formula. In single precision a sliver along a long segment is off by more than the tolerance.
    private static double Area(Vector3 a, Vector3 b, Vector3 c)
    {
        double ab = Side(a, b);
        double bc = Side(b, c);
        double ca = Side(c, a);
        double half = (ab + bc + ca) / 2;
        return Math.Sqrt(Math.Max(0, half * (half - ab) * (half - bc) * (half - ca)));
    }

    private static double Side(Vector3 a, Vector3 b)
    {
        double x = (double)a.X - b.X;
        double y = (double)a.Y - b.Y;
        double z = (double)a.Z - b.Z;
        return Math.Sqrt(x * x + y * y + z * z);
    }

    /// <summary>Two ends, each with the offset from its middle to its left corner.</summary>
    private readonly struct Region(Vector3 near, Vector3 nearLeft, Vector3 far, Vector3 farLeft)
    {
        private readonly Vector3 a = near + nearLeft;
        private readonly Vector3 b = near - nearLeft;
        private readonly Vector3 c = far + farLeft;
        private readonly Vector3 d = far - farLeft;

        public bool Holds(Vector3 point) =>
            IsPointInRect(point, a.WithY(point.Y), b.WithY(point.Y), c.WithY(point.Y), d.WithY(point.Y));

        public void Draw()
        {
            Guides.Line(a, b, Color.Magenta);
            Guides.Line(b, d, Color.Magenta);
            Guides.Line(d, c, Color.Magenta);
            Guides.Line(c, a, Color.Magenta);
        }
    }
}
