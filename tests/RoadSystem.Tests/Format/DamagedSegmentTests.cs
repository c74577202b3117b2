/*
 * Feeds damaged copies of a stored segment to DataSerializer and checks that a read neither
 * throws, nor allocates without bound, nor disturbs the read after it. Generators either cut the
 * sound bytes short or overwrite up to eight of them. After each damaged read, a small sound
 * segment must still go through a read and a write byte for byte.
 */
using CsCheck;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Tests.Records;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Tests.Format;

public sealed class DamagedSegmentTests
{
    private const int AllocationPerByte = 100;

    [Fact]
    public void No_cut_or_mutation_crashes_a_read_or_spoils_the_next()
    {
        var sound = DataSerializer.Serialize(
            new RecordSamples().Make(typeof(SegmentSequence)),
            SegmentFactory.Instance
        );
        var small = DataSerializer.Serialize(
            SegmentSequence.GenerateStraightSegment(30f, null),
            SegmentFactory.Instance
        );
        // Stops one short of the full length, so a cut drops at least one byte.
        var offset = Gen.Int[0, sound.Length - 1];

        // Beside plain noise: bytes that make vast or negative counts, and the tags that open objects and arrays.
        byte[] telling = [0, 3, 7, 8, 0x7F, 0x80, 0xFF];
        var noise = Gen.OneOf(Gen.Byte, Gen.Int[0, telling.Length - 1].Select(i => telling[i]));
        var cut = offset.Select(length => sound[..length]);
        var mutated = Gen.Select(offset, noise).Array[1, 8].Select(edits => Edited(sound, edits));

        // One thread, since the allocation counter belongs to the current thread.
        Gen.Frequency((1, cut), (3, mutated))
            .Sample(
                damaged =>
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    var read = DataSerializer.Deserialize(damaged, SegmentFactory.Instance);
                    Assert.InRange(
                        GC.GetAllocatedBytesForCurrentThread() - before,
                        0,
                        sound.Length * AllocationPerByte
                    );
                    // A cut stream must give null. A mutated one keeps its length and may still be
                    // readable, so either outcome passes.
                    Assert.True(damaged.Length == sound.Length || read == null);

                    var next = DataSerializer.Deserialize(small, SegmentFactory.Instance)!;
                    Assert.True(small.SequenceEqual(DataSerializer.Serialize(next, SegmentFactory.Instance)));
                },
                iter: 10_000,
                threads: 1
            );
    }

    private static byte[] Edited(byte[] bytes, (int Offset, byte Value)[] edits)
    {
        // The sound bytes serve all samples, so the edits go to a copy; if two edits share an
        // offset, the later wins.
        byte[] copy = [.. bytes];
        foreach (var (offset, value) in edits)
            copy[offset] = value;
        return copy;
    }
}
