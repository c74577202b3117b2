/*
 * Checks that a canvas standing in the world is laid out in its own units and drawn at the right
 * place and in the right order. The constructor builds a bar with a track and a red fill in front
 * of a camera, and the tests change it and draw. Quads splits the drawn vertices into the two
 * rectangles, and AssertSpan compares their extent in world units.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class WorldCanvasTests : TestCanvas
{
    private const float Scale = 0.01f;

    private readonly WorldCanvas canvas;
    private readonly CanvasRect fill;

    /// <summary>A bar of 200 x 40 canvas units, 2 x 0.4 in the world, two units up, with a red fill a quarter full.</summary>
    public WorldCanvasTests()
    {
        new SceneObject("Eye") { LocalPosition = new Vector3(0, 2, -10) }.Add<Camera>();
        var bar = new SceneObject("Bar") { LocalPosition = Vector3.Up * 2, LocalScale = Vector3.One * Scale };
        bar.Add(new CanvasRect { Size = new Vector2(200, 40) });
        canvas = bar.Add(new WorldCanvas());
        var track = new SceneObject("Track", bar);
        track.Add<CanvasRect>().Stretch();
        track.Add(new Image { Color = Color.Hex(0x202020) });
        var red = new SceneObject("Fill", track);
        fill = red.Add<CanvasRect>().Stretch();
        // Stretched anchors cover the whole track, and pulling the right one back to 0.25 leaves
        // the left quarter.
        fill.AnchorMax = new Vector2(0.25f, 1);
        red.Add(new Image { Color = Color.Hex(0xFF0000) });
    }

    /// <summary>
    /// A yaw of 90 would turn the bar edge on to the camera. With FacesCamera set it must be turned
    /// back, so both cases expect the same corners.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void Its_rectangles_are_laid_out_in_canvas_units_and_stand_in_the_world_parents_first(
        bool facesCamera,
        float yaw
    )
    {
        canvas.FacesCamera = facesCamera;
        canvas.Owner.Rotation = Quaternion.Euler(0, yaw, 0);

        var (track, red) = Quads(Draw());

        AssertSpan(track, new Vector3(-1, 1.8f, 0), new Vector3(1, 2.2f, 0));
        // The track runs from -1 to 1, so a quarter of its width of 2 ends at -0.5.
        AssertSpan(red, new Vector3(-1, 1.8f, 0), new Vector3(-0.5f, 2.2f, 0));
        Assert.Equal(new ByteColor(255, 0, 0), red[0].Color);
    }

    [Fact]
    public void A_hidden_part_is_not_drawn_and_a_moved_anchor_is_drawn_at_once()
    {
        // Lays the bar out once, so that the new anchor changes a rectangle that has already been
        // drawn.
        Draw();
        fill.AnchorMax = new Vector2(1, 1);
        AssertSpan(Quads(Draw()).Red, new Vector3(-1, 1.8f, 0), new Vector3(1, 2.2f, 0));

        fill.Owner.SetActive(false);
        // Four vertices are the track alone. Switching off the canvas object then takes its child,
        // the track, away too.
        Assert.Equal(4, Draw().Vertices.Length);

        canvas.Owner.SetActive(false);
        Assert.Equal(0, Draw().Vertices.Length);
    }

    /// <summary>The track's corners and then the fill's: the fill is drawn over it.</summary>
    private static (Vertex[] Track, Vertex[] Red) Quads(DrawList list)
    {
        Assert.Equal(8, list.Vertices.Length);
        // Going through the indices gives the corners in the order they are drawn, which the order
        // of the vertices alone would not show.
        var corners = list.Indices.ToArray().Distinct().Select(i => list.Vertices[i]).ToArray();
        return (corners[..4], corners[4..]);
    }

    private static void AssertSpan(Vertex[] corners, Vector3 low, Vector3 high)
    {
        // Takes the least and greatest of each axis, so the order of the four corners does not
        // matter.
        var min = corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        var max = corners.Select(corner => corner.Position).Aggregate(Vector3.Max);
        Assert.True(Vector3.Distance(low, min) < 0.01f, $"Expected {low}, but got {min}.");
        Assert.True(Vector3.Distance(high, max) < 0.01f, $"Expected {high}, but got {max}.");
    }
}
