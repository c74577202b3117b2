/*
 * Checks how a segment finds its chunks by point, by box and by number. The chunks are laid end to
 * end: a straight from z = 0 to 40, a bend to the right that ends at (40, 80), and the same
 * straight again, now along x to (80, 80). A search returns a chunk or null and gives its number
 * through an out parameter. The constructor sets up a material factory in the world before any
 * query runs.
 */
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class SegmentQueryTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TrackChunk straight = TrackChunk.GetStraightChunk(40f, null);
    private readonly TrackChunk bend = new() { waypoints = [At(0f, 0f), At(40f, 40f, yaw: 90f)] };

    public SegmentQueryTests()
    {
        var materials = new SceneObject("Materials");
        new SceneObject("Snow") { Parent = materials }.Add<TrackMaterial>();
        materials.Add<TrackMaterialFactory>();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f, -20f, -1, -1)]
    [InlineData(1f, 20f, 0, 0)]
    [InlineData(13f, 67f, 1, 1)]
    [InlineData(60f, 81f, 2, 2)]
    [InlineData(0f, 42f, 1, 0)] // the box reaches back into the first chunk
    public void A_point_or_a_box_finds_its_chunk(float x, float z, int byPoint, int byBox)
    {
        // The box around (0, 42) touches both the straight and the bend, and the lower number is
        // the answer, whereas the point lies on the bend alone.
        var segment = new SegmentSequence { chunks = [straight, bend, straight] };
        var place = new Vector3(x, 0f, z);

        Assert.Equal(byPoint >= 0, segment.FindClosestTrackChunk(place, out var atPoint) != null);
        Assert.Equal(
            byBox >= 0,
            segment.FindClosestTrackChunk(new Bounds(place, Vector3.One * 6f), out var inBox) != null
        );
        Assert.Equal((byPoint, byBox), (atPoint, inBox));
    }

    [Fact]
    public void A_chunk_by_number_is_a_copy_in_its_place()
    {
        // The same object stands at 0 and 2, so giving it the place of number 2 directly would
        // also move number 0. A copy avoids that.
        var segment = new SegmentSequence { chunks = [straight, bend, straight] };

        var last = segment.GetTrackChunkByNumber(2)!;

        AssertNear(
            new Vector3(80f, 0f, 80f),
            last.TransformLocalPositionToGlobal(last.LastWaypoint().position)
        );
        // The copy isn't an element of the list and so has no number.
        Assert.Equal(
            (-1, 1),
            (segment.GetFirstTrackChunkNumber(last), segment.GetFirstTrackChunkNumber(bend))
        );
        Assert.Null(segment.GetTrackChunkByNumber(3));
        Assert.Null(segment.GetTrackChunkByNumber(-1));
    }

    [Fact]
    public void An_invalid_chunk_ends_every_query()
    {
        // A chunk without waypoints is invalid, and it has a valid one on either side.
        var segment = new SegmentSequence { chunks = [straight, new TrackChunk(), straight] };

        Assert.Null(segment.FindClosestTrackChunk(Vector3.Forward, out var atPoint));
        Assert.Null(
            segment.FindClosestTrackChunk(new Bounds(Vector3.Forward * 60f, Vector3.One), out var inBox)
        );
        // The number alone doesn't tell whether a search succeeded: the box search stops at the
        // invalid chunk and leaves its number, 1, though it returns null.
        Assert.Equal((-1, 1), (atPoint, inBox));
        Assert.Null(segment.GetTrackChunkByNumber(1));
        Assert.Null(segment.GetTrackChunkByNumber(2, initWaypoints: false));
        // Without waypoint initialisation the invalid chunk itself can still be had, placed at the
        // end of the first; number 2, which lies behind it, can't.
        AssertNear(Vector3.Forward * 40f, segment.GetTrackChunkByNumber(1, initWaypoints: false)!.position);
    }
}
