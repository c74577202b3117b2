/*
 * Builds the sample's fox and tree, and the flat patches of its ground, out of a ball and a square
 * that Grid makes once and all shapes share. Lump and Patch go through Shape, which places a mesh,
 * stretches it and colours it. Runner also hangs limbs from joints and plays a looping clip that
 * bounces the body and swings them.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Sample;

/// <summary>The sample's figure and scenery, made of balls and flat patches.</summary>
internal static class SampleModels
{
    private static readonly Color Fur = new(0.98f, 0.52f, 0.16f);
    private static readonly Color Cream = new(1f, 0.95f, 0.85f);
    private static readonly Color Dark = new(0.22f, 0.14f, 0.12f);
    private static readonly Color Shirt = new(0.15f, 0.55f, 0.85f);
    private static readonly Mesh Ball = Grid(16, OnBall);
    private static readonly Mesh Square = Grid(1, (u, v) => (new Vector3(u - 0.5f, 0, v - 0.5f), Vector3.Up));

    /// <summary>A fox that runs along +z.</summary>
    public static SceneObject Runner()
    {
        var fox = new SceneObject("Runner");
        // This flat disc hangs from the fox and not from the body, so it stays on the ground while
        // the body bounces.
        Lump(fox, new Color(0.68f, 0.55f, 0.4f), Vector3.Zero, new(1.3f, 0.03f, 1.1f));
        var body = new SceneObject("Body", fox);
        Lump(body, Shirt, new(0, 1.1f, 0), new(0.85f, 1f, 0.7f));
        Lump(body, Fur, new(0.25f, 1f, -0.7f), new(0.45f, 0.45f, 1.1f));
        Lump(body, Fur, new(0, 1.95f, 0), new(1.2f, 1f, 1f));
        Lump(body, Cream, new(0, 1.78f, 0.38f), new(0.6f, 0.42f, 0.55f));
        Lump(body, Dark, new(0, 1.86f, 0.66f), new(0.17f, 0.13f, 0.13f));

        // The absolute value gives two bounces a loop, one for each step: the body is 0.14 up at
        // phases 0.25 and 0.75.
        var run = new Clip("run", 0.6f, ClipWrap.Loop).Move("Body", phase =>
            new(0, 0.14f * MathF.Abs(Wave(phase)), 0)
        );
        foreach ((string name, int side) in new[] { ("Left", -1), ("Right", 1) })
        {
            Lump(body, Fur, new(side * 0.38f, 2.5f, 0), new(0.32f, 0.65f, 0.18f));
            Lump(body, Dark, new(side * 0.24f, 2.08f, 0.43f), new(0.13f, 0.2f, 0.1f));
            Limb(body, name + "Arm", new(side * 0.33f, 1.42f, 0), Cream);
            Limb(body, name + "Leg", new(side * 0.22f, 0.75f, 0), Dark);
            // Opposite signs swing an arm against the leg on its side: at phase 0.25 the right arm
            // is at -55 degrees and the right leg at 50.
            run.Turn(name + "Arm", phase => new(-55 * side * Wave(phase), 0, 25 * side));
            run.Turn(name + "Leg", phase => new(50 * side * Wave(phase), 0, 0));
        }
        fox.Add<ClipPlayer>().AlwaysPlay(run);
        return fox;
    }

    public static SceneObject Tree()
    {
        var tree = new SceneObject("Tree");
        Lump(tree, new Color(0.55f, 0.36f, 0.2f), new(0, 0.8f, 0), new(0.6f, 3.6f, 0.6f));
        Lump(tree, new Color(0.22f, 0.62f, 0.3f), new(0, 3f, 0), new(2.8f, 2.2f, 2.8f));
        Lump(tree, new Color(0.35f, 0.74f, 0.32f), new(0.2f, 4.1f, 0), new(1.9f, 1.7f, 1.9f));
        return tree;
    }

    public static void Patch(SceneObject parent, Color color, Vector3 centre, Vector3 size) =>
        Shape(parent, Square, color, centre, size);

    private static void Lump(SceneObject parent, Color color, Vector3 centre, Vector3 size) =>
        Shape(parent, Ball, color, centre, size);

    /// <summary>
    /// The limb's origin is its joint, so a turn swings it from there. The tip ends 0.62 + 0.13 =
    /// 0.75 below, so a leg hung at 0.75 just reaches the ground.
    /// </summary>
    private static void Limb(SceneObject body, string name, Vector3 joint, Color tip)
    {
        var limb = new SceneObject(name, body) { LocalPosition = joint };
        Lump(limb, Fur, new(0, -0.28f, 0), new(0.26f, 0.7f, 0.26f));
        Lump(limb, tip, new(0, -0.62f, 0.05f), new(0.32f, 0.26f, 0.4f));
    }

    private static void Shape(SceneObject parent, Mesh mesh, Color color, Vector3 centre, Vector3 size) =>
        new SceneObject("Shape", parent) { LocalPosition = centre, LocalScale = size }.Add(
            new MeshRenderer { Mesh = mesh, Material = Material.Lit(color) }
        );

    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>
    /// Runs from pole to pole with v and once round with u. Halving the normal gives a diameter of
    /// 1, so a lump's scale is its full size.
    /// </summary>
    private static (Vector3, Vector3) OnBall(float u, float v)
    {
        Vector3 normal = Quaternion.Euler(90 - 180 * v, -360 * u, 0) * Vector3.Forward;
        return (normal / 2, normal);
    }

    /// <summary>
    /// The surface is asked twice for each corner, once for points and once for normals, because
    /// the query is lazy: it must answer the same both times.
    /// </summary>
    private static Mesh Grid(int cells, Func<float, float, (Vector3 Point, Vector3 Normal)> surface)
    {
        int row = cells + 1;
        var corners = Enumerable
            .Range(0, row * row)
            .Select(i => surface(i % row / (float)cells, i / row / (float)cells));
        var mesh = new Mesh();
        mesh.SetVertices([.. corners.Select(corner => corner.Point)]);
        mesh.SetNormals([.. corners.Select(corner => corner.Normal)]);
        // The last row and column of corners start no cell. With one cell only corner 0 does,
        // giving triangles 0, 2, 1 and 1, 2, 3.
        mesh.SetTriangles([
            .. Enumerable
                .Range(0, row * cells)
                .Where(i => i % row < cells)
                .SelectMany(i => new[] { i, i + row, i + 1, i + 1, i + row, i + row + 1 }),
        ]);
        return mesh;
    }
}
