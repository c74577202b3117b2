/*
 * Checks the helper lines that grids and splines draw into the scene, by recording a frame and
 * reducing its vertices to one ground point per line. The constructor supplies what a recording
 * needs, a camera and the switch that shows guides, after the field initializer has made the
 * world. Each test first expects an empty frame, then changes the one setting that should make the
 * lines appear.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class TrackGuideTests : IDisposable
{
    private const int CornersPerLine = 4;

    private readonly TestWorld world = new();

    public TrackGuideTests()
    {
        new SceneObject("Camera") { Position = new Vector3(0f, 20f, -50f) }.Add<Camera>();
        Guides.AreShown = true;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_grid_is_centred_across_its_object_and_runs_forward_however_that_is_turned()
    {
        var grid = new SceneObject("Grid")
        {
            Position = Vector3.Right * 5f,
            Rotation = Quaternion.Euler(0f, 90f, 0f),
        }.Add<SquareGridding>();
        (grid.row, grid.column, grid.size) = (2, 3, 2f);
        Assert.Empty(LineCentres());

        grid.showGizmos = true;

        // Two cells of size 2 across give three lines at x 3, 5 and 7 around the object's x 5;
        // three cells forward give four lines at z 0 to 6. The yaw of 90 would swap these axes if
        // it were applied.
        Assert.Equal([(3, 3), (5, 3), (7, 3), (5, 0), (5, 2), (5, 4), (5, 6)], LineCentres());
    }

    [Fact]
    public void A_spline_shows_its_line_only_while_it_is_edited()
    {
        new SceneObject("Guide").Add<Spline>().nodes =
        [
            new SceneObject("Start"),
            new SceneObject("End") { Position = Vector3.Forward * 10f },
        ];
        Assert.Empty(LineCentres());

        world.World.IsPlaying = false;

        // The centre lies half-way between the nodes at z 0 and z 10.
        Assert.Contains((0, 5), LineCentres());
    }

    /// <summary>The middle of each line of the next frame, on the ground and to the nearest unit.</summary>
    private (int X, int Z)[] LineCentres()
    {
        // The frame must be stepped before it is recorded, so that changes made by the test take
        // effect in the picture.
        world.Step();
        var picture = new DrawList();
        RenderSystem.Current.Record(picture);
        return
        [
            .. picture
                .Vertices.ToArray()
                .Chunk(CornersPerLine)
                .Select(line =>
                    (
                        (int)MathF.Round(line.Average(corner => corner.Position.X)),
                        (int)MathF.Round(line.Average(corner => corner.Position.Z))
                    )
                ),
        ];
    }
}
