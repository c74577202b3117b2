/*
 * Checks what the renderer would draw, and in what order, without drawing it. A test places
 * squares, skies, panel layers or guides in a fresh world, Record has the render system fill a new
 * DrawList, and the test reads its passes, commands and batches. Where order matters, Describe
 * turns the list into one line of material and texture names, so a name is what identifies a mesh
 * or quad.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Tests.Rendering;

public sealed class DrawListTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Solids_go_near_to_far_then_the_sky_then_glass_far_to_near_and_a_queue_overrules_that()
    {
        var sky = Material.Sky(Color.Blue, Color.White);
        sky.Name = "sky";
        new SceneObject("Air").Add(new Atmosphere { Sky = sky });
        // Glass is placed near before far and solids far before near, the reverse of the expected
        // order in both cases, so order of creation cannot pass for sorting.
        TestMeshes.PlaceSquare(new(0, 0, 5), new() { Name = "near glass", Blend = Blend.Alpha });
        TestMeshes.PlaceSquare(new(0, 0, 9), new() { Name = "far glass", Blend = Blend.Additive });
        TestMeshes.PlaceSquare(new(0, 0, 9), new() { Name = "far" });
        TestMeshes.PlaceSquare(new(0, 0, 5), new() { Name = "near" });
        // Solid and the nearest in view, so by depth it would come first; its queue puts it last.
        TestMeshes.PlaceSquare(new(0, 0, 1), new() { Name = "pinned", Queue = 4000 });
        TestMeshes.PlaceSquare(new(0, 0, -5), new() { Name = "behind" });

        Assert.Equal("near, far, sky, far glass, near glass, pinned", Describe(Record()));
    }

    [Fact]
    public void A_sorting_order_overrules_depth_within_a_queue_but_not_the_queue()
    {
        var glass = (string name) => new Material { Name = name, Blend = Blend.Alpha };
        TestMeshes.PlaceSquare(new(0, 0, 9), glass("far")).SortingOrder = -1;
        TestMeshes.PlaceSquare(new(0, 0, 5), glass("near")).SortingOrder = 2;
        TestMeshes.PlaceSquare(new(0, 0, 7), glass("middle")).SortingOrder = 2;
        TestMeshes.PlaceSquare(new(0, 0, 3), glass("plain"));
        TestMeshes.PlaceSquare(new(0, 0, 8), new() { Name = "solid" }).SortingOrder = 5;

        // plain sets no order and falls between -1 and 2. The tie at 2 goes back to far before
        // near, 7 before 5, and the solid stays in front although its order of 5 is the highest.
        Assert.Equal("solid, far, plain, middle, near", Describe(Record()));
    }

    [Fact]
    public void Cameras_go_by_depth_and_a_panels_models_are_drawn_once_between_its_quads()
    {
        camera.CullingMask = Layer.Default;
        var panelCamera = new SceneObject("Interface").Add(new Camera { Depth = 1, CullingMask = Layer.UI });
        // Turning the first camera off and on makes it the last one enabled, so road has to come
        // first by Depth and not by order of enabling.
        camera.IsEnabled = false;
        camera.IsEnabled = true;
        TestMeshes.PlaceSquare(new(0, 0, 5), new() { Name = "road" });
        var hero = TestMeshes.PlaceSquare(new(0, 0, 5), new() { Name = "hero" });
        var panel = new SceneObject("Panel");
        hero.Owner.SetParent(panel);
        hero.Owner.Layer = Layer.UI;

        RenderSystem.Current.Add(new TestLayer(painter => Paint(painter, "overlay")));
        RenderSystem.Current.Add(new TestLayer(PaintPanel, panelCamera, panel));

        Assert.Equal("road | backdrop x2 | hero, label x1 | list x1 | overlay x1", Describe(Record()));

        void PaintPanel(Painter painter)
        {
            Paint(painter, "backdrop", quads: 2);
            // The model splits the quads: backdrop must land in an earlier pass, because a pass
            // lists its commands before its batches. hero is also on the layer panelCamera sees,
            // yet may not appear a second time.
            painter.Model(hero);
            Paint(painter, "label");
            // A new clip starts a new pass, which is why list stands apart from label.
            painter.Clip = new Rect(0, 0, 10, 10);
            Paint(painter, "list");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Below_the_horizon_an_untextured_sky_is_the_clear_and_a_textured_one_is_drawn(bool isTextured)
    {
        var sky = Material.Sky(Color.Blue, Color.White);
        sky.Color = new Color(0.5f, 1, 1, 0.2f);
        sky.Texture = isTextured ? new Texture(2, 2) : null;
        new SceneObject("Air").Add(new Atmosphere { Sky = sky });
        camera.BackgroundColor = Color.Red;

        var list = Record();
        var dome = list.Commands[0].Mesh!;
        float lowest = dome.Vertices.ToArray().Min(vertex => vertex.Y);
        // White times the tint gives (0.5, 1, 1), and the tint's alpha of 0.2 becomes 1. The dome
        // then stops at the horizon, Y 0, while a textured one goes down to -1 and leaves the
        // camera's red as the clear.
        Assert.Equal(isTextured ? Color.Red : new Color(0.5f, 1, 1, 1), list.Passes[0].Background);
        Assert.Equal(isTextured ? -1 : 0, lowest, 3);
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(51, true)]
    public void A_far_mesh_stands_in_from_its_depth_on(float depth, bool isFar)
    {
        var tree = TestMeshes.PlaceSquare(new(0, 0, depth));
        (tree.FarMesh, tree.FarDepth) = (TestMeshes.Square(), 50);

        Assert.Same(isFar ? tree.FarMesh : tree.Mesh, Record().Commands[0].Mesh);
    }

    [Fact]
    public void Guides_show_only_when_asked_for_and_only_for_their_time()
    {
        // Asked for while guides are hidden, this line is dropped and not saved up: otherwise the
        // count of 13 below would be 14.
        Guides.Line(Vector3.Forward, Vector3.One, Color.Red);
        Assert.Equal(0, Quads());

        Guides.AreShown = true;
        Guides.Box(new Bounds(default, Vector3.One), Color.Red);
        Guides.Line(Vector3.Forward, Vector3.One, Color.Red, seconds: 1);
        // Twelve edges of the box and one line, at one quad each. The box was given no seconds, so
        // a single step removes it.
        Assert.Equal(13, Quads());
        world.Step();
        Assert.Equal(1, Quads());
        world.Wait(1.1f);
        Assert.Equal(0, Quads());

        static int Quads() => Record().Vertices.Length / 4;
    }

    private static DrawList Record()
    {
        var list = new DrawList();
        RenderSystem.Current.Record(list);
        return list;
    }

    /// <summary>
    /// A new texture per call keeps calls in separate batches, while the quads of one call share a
    /// batch. The rectangles are left at default and still count.
    /// </summary>
    private static void Paint(Painter painter, string name, int quads = 1)
    {
        var texture = new Texture(1, 1) { Name = name };
        for (int i = 0; i < quads; i++)
            painter.Rectangle(texture, default, default, ByteColor.White);
    }

    /// <summary>
    /// Passes that hold nothing are left out. A quad is two triangles, so six indices: a batch of
    /// 12 reads as x2.
    /// </summary>
    private static string Describe(DrawList list)
    {
        var (commands, batches) = (list.Commands.ToArray(), list.Batches.ToArray());
        return string.Join(" | ", list.Passes.ToArray().Select(DescribePass).Where(text => text != ""));

        string DescribePass(DrawPass pass) =>
            string.Join(
                ", ",
                commands[pass.Commands.First..pass.Commands.End]
                    .Select(command => command.Material.Name)
                    .Concat(
                        batches[pass.Batches.First..pass.Batches.End]
                            .Select(batch => $"{batch.Texture!.Name} x{batch.Indices.Count / 6}")
                    )
            );
    }
}
