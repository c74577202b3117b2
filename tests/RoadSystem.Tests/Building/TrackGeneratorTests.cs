/*
 * Checks that TrackGenerator streams chunks without gaps and repeatably, and that
 * TrackChunkBehaviorPool recycles them. EndlessRoad supplies the same two-chunk segment again and
 * again, and Stream asks for chunks one by one, handing each call the chunk before it. The road,
 * the pool and the generator live in one test world, which is disposed after each test.
 */
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Tests.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Building;

public sealed class TrackGeneratorTests : IDisposable
{
    private readonly TestRoad road = new();
    private readonly TrackChunkBehaviorPool pool = new SceneObject("Pool").Add<TrackChunkBehaviorPool>();
    private readonly EndlessRoad generator = new SceneObject("Road").Add<EndlessRoad>();

    public void Dispose() => road.Dispose();

    [Fact]
    public void Streamed_chunks_join_edge_to_edge_and_repeat_after_a_reset()
    {
        generator.SetRandomSeed(77);
        generator.Reset(7);
        TrackChunkBehavior[] first = Stream(12);

        // The number counts chunks, not segments, from the value given to Reset: both names belong
        // to the first segment.
        Assert.Equal(["7-S", "8-S"], first[..2].Select(built => built.Owner.Name));
        // Each length loses its fraction before it is added, so a straight of 10.9 counts as 10.
        Assert.Equal(first.Sum(built => (int)built.chunk!.Length()), generator.DistanceCounter);
        // Twelve chunks are six segments, enough for this seed to give both flipped and unflipped
        // ones.
        Assert.Equal(2, first.DistinctBy(built => built.chunk!.debugInfo.flipped).Count());
        foreach (var (before, after) in first.Zip(first[1..]))
        {
            // The last four vertices of one chunk must meet the first four of the next in the same
            // order: corner 0 pairs ^4 with 0, and corner 3 pairs ^1 with 3.
            for (int corner = 0; corner < 4; corner++)
                AssertNear(Corner(before, ^(4 - corner)), Corner(after, corner));
        }

        // The seed is not set again, so Reset alone has to bring the random choices back to their
        // start.
        generator.Reset(7);
        Assert.Equal(
            first.Select(built => built.chunk!.position),
            Stream(12).Select(built => built.chunk!.position)
        );

        static Vector3 Corner(TrackChunkBehavior built, Index vertex) =>
            built.chunk!.TransformLocalPositionToGlobal(MeshOf(built, "Track").Vertices[vertex]);
    }

    [Fact]
    public void Returned_chunks_are_cleared_and_reused_oldest_first()
    {
        TrackChunkBehavior[] returned = Stream(3);
        var coin = new SceneObject("Coin");
        returned[1].AddChunkObject(coin);

        Array.ForEach(returned, pool.ReturnInstance);
        road.World.Step();

        Assert.True(coin.IsDestroyed);
        Assert.DoesNotContain(returned, built => built.Owner.IsActive);
        // The same objects come back in the order of their return, as from a queue.
        Assert.Equal(returned, Stream(3));
        Assert.All(returned, built => Assert.True(built.Owner.IsActive));
    }

    private TrackChunkBehavior[] Stream(int count)
    {
        var built = new TrackChunkBehavior[count];
        // The first chunk has no predecessor and starts the road.
        for (int i = 0; i < count; i++)
            built[i] = generator.GetNextChunk(i == 0 ? null : built[i - 1].chunk)!;

        return built;
    }

    private sealed class EndlessRoad : TrackGenerator
    {
        /// <summary>
        /// The bend's end has a half width of its own, so the joints are tested for width as well
        /// as for place and heading.
        /// </summary>
        protected override Segment SelectSegmentGenerator() =>
            new SegmentSequence
            {
                id = "S",
                flippable = true,
                chunks = [Chunk(At(0f, 0f), At(20f, 80f, yaw: 30f) with { halfWidth = 9f }), Straight(10.9f)],
            };
    }
}
