namespace LaneRunner.Framework;

/// <summary>A Park–Miller generator that can replay its sequence. A seed of 0 stays 0.</summary>
public sealed class TolvaneRandom
{
    private const ulong A = 16807;
    private const ulong M = int.MaxValue;

    private ulong originalSeed;
    private ulong seed;

    /// <summary>Seeds from the clock.</summary>
    public TolvaneRandom()
        : this(unchecked((int)World.Current.Options.TimeProvider.GetLocalNow().ToFileTime())) { }

    public TolvaneRandom(int seed) => Init(seed);

    /// <summary>The next state, as an integer.</summary>
    public int randomSeed => (int)NextRandom();

    /// <summary>The next number from 0 to 1.</summary>
    public float value => (float)(NextRandom() / (double)M);

    public void Init(int newSeed) => seed = originalSeed = unchecked((ulong)newSeed);

    public void Reset() => seed = originalSeed;

    public ulong NextRandom() => seed = unchecked(seed * A) % M;

    public float Range(float min, float max) => (max - min) * value + min;

    /// <summary>The next integer from min up to, not including, max.</summary>
    public int Range(int min, int max)
    {
        var result = min + (long)(((long)max - min) * value);

        // The highest states round to a value of exactly 1.
        return (int)(min < max ? Math.Min(result, max - 1) : result);
    }
}
