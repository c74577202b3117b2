/*
 * Checks the random numbers behind a segment, the pass over its chunks, and its stored form. Init
 * takes the seed and starts a pass, in which HasNextChunk and GetNextChunk hand out the chunks in
 * order. One draw decides whether the pass is mirrored, so results depend on the seed and on
 * whether the world is playing.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class SegmentTests
{
    /// <summary>Its first draw is about 0.78.</summary>
    private const int HighSeed = 100_000;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 16807, 282475249)]
    [InlineData(-1, 2147466844, 1865075626)]
    public void A_seed_gives_its_known_numbers_again_after_a_reset(int seed, int first, int second)
    {
        var random = new RandomGenerator();
        random.Init(seed);
        // A tuple is evaluated from left to right, so randomSeed gives the number after valueInt.
        // From seed 1 these are 16807 and 16807 × 16807 = 282475249; seed 0 stays at 0.
        Assert.Equal((first, second), (random.valueInt, random.randomSeed));

        random.Reset();
        Assert.Equal(first, random.valueInt);
    }

    [Theory]
    [InlineData(HighSeed, true, false, true)]
    [InlineData(HighSeed, false, false, false)]
    [InlineData(HighSeed, true, true, false)]
    [InlineData(1, true, false, false)]
    public void A_pass_is_mirrored_as_a_whole_on_a_high_draw_but_never_while_editing(
        int seed,
        bool flippable,
        bool editing,
        bool mirrored
    )
    {
        using var world = new TestWorld();
        (world.World.IsInEditor, world.World.IsPlaying) = (editing, !editing);
        var bend = new TrackChunk { waypoints = [At(0f, 0f), At(10f, 30f)] };
        // The same chunk stands here twice. Were it mirrored in place, the second turn would bring
        // x back from -10 to 10.
        var segment = new SegmentSequence { chunks = [bend, bend], flippable = flippable };

        segment.Init(seed);

        for (var number = 0; number < 2; number++)
        {
            Assert.True(segment.HasNextChunk());
            var chunk = segment.GetNextChunk();
            Assert.Equal(mirrored ? -10f : 10f, chunk.LastWaypoint().position.X);
            Assert.Equal($"unknown-{number}-0-{mirrored}", chunk.debugInfo.GetUniqueId());
        }
        Assert.False(segment.HasNextChunk());
        // Editing leaves the seed as it was; playing moves it on, even when the segment may not be
        // mirrored.
        Assert.Equal(editing, segment.rnd.seed == segment.rnd.originalSeed);
    }

    [Fact]
    public void Only_a_sequence_written_with_its_factory_reads_back_with_chunks()
    {
        var segment = SegmentSequence.GenerateStraightSegment(30f, null);

        Assert.Equal(
            30f,
            Read(DataSerializer.Serialize(segment, SegmentFactory.Instance))
                .GetNextChunk()!
                .LastWaypoint()
                .position.Z
        );
        // Written without the factory, the data still reads back as a segment, but one that has no
        // chunk to give.
        Assert.Null(Read(DataSerializer.Serialize(segment)).GetNextChunk());

        static Segment Read(byte[] bytes) =>
            (Segment)DataSerializer.Deserialize(bytes, SegmentFactory.Instance)!;
    }
}
