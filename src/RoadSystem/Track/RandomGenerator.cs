namespace LaneRunner.RoadSystem.Track;

/// <summary>The Park-Miller minimal standard generator. A seed of 0 gives 0 for ever.</summary>
public sealed class RandomGenerator
{
    private const ulong A = 16807;
    private const ulong M = int.MaxValue;

    public ulong originalSeed;
    public ulong seed;

    /// <summary>Draws a seed for another generator.</summary>
    public int randomSeed => valueInt;

    /// <summary>Draws a whole number.</summary>
    public int valueInt => (int)NextRandom();

    /// <summary>Draws a number in 0..1. The highest states round to exactly 1.</summary>
    public float value => (float)(NextRandom() / (double)M);

    public void Init(int seed) => this.seed = originalSeed = (ulong)seed;

    public void Reset() => seed = originalSeed;

    public ulong NextRandom() => seed = seed * A % M;

    public float Range(float min, float max) => (max - min) * value + min;

    /// <summary>Gives <paramref name="max"/> itself only when <see cref="value"/> rounds to 1.</summary>
    public int Range(int min, int max) => min + (int)((max - min) * value);
}
