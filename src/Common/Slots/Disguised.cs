namespace LaneRunner.Common;

/// <summary>A number that is held with a random offset, so that a memory scanner can't search for it.</summary>
public struct Disguised
{
    private readonly int offset;
    private int stored;

    // Not the world's random source: the offset must never show in a seeded run.
    public Disguised() => stored = offset = Random.Shared.Next(1_000, 100_000);

    public int Int
    {
        readonly get => unchecked(stored - offset);
        set => stored = unchecked(value + offset);
    }

    /// <summary>The offset goes onto the float's bits, where it costs no precision.</summary>
    public float Float
    {
        readonly get => BitConverter.Int32BitsToSingle(Int);
        set => Int = BitConverter.SingleToInt32Bits(value);
    }
}
