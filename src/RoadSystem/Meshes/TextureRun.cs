namespace LaneRunner.RoadSystem.Meshes;

/// <summary>
/// Lays a texture along the road forward and back again, so that a rectangle of a shared sheet repeats
/// without wrapping. A run carries on from chunk to chunk until it is reset.
/// </summary>
internal sealed class TextureRun
{
    private const float FarTurn = 0.99f;
    private const float NearTurn = 0.01f;

    private float lastUVoffset;
    private float lastUVsign = 1f;
    private float runPerRing;
    private float progress;
    private float progressPerRing;
    private bool isAtFirstRing;

    /// <summary>How far along its rectangle the texture stands, from 0 to 1.</summary>
    public float Offset => lastUVoffset;

    public void Reset()
    {
        lastUVoffset = 0f;
        lastUVsign = 1f;
    }

    /// <summary>Starts a strip whose texture takes the given length to run once.</summary>
    public void Begin(float textureLen, float ringSpacing, int pointCount)
    {
        runPerRing = 1f / MathF.Ceiling(textureLen / ringSpacing);
        progress = 0f;
        progressPerRing = 1f / (pointCount - 1);
        isAtFirstRing = true;
    }

    /// <summary>Moves to the strip's next ring and gives its place between the two ends of the run.</summary>
    public RingCoordinate NextRing(float start, float end)
    {
        if (isAtFirstRing)
        {
            isAtFirstRing = false;
            float first = Scalar.Lerp(start, end, lastUVoffset);
            return new RingCoordinate(first, first);
        }

        lastUVoffset += runPerRing * lastUVsign;
        if (lastUVoffset is >= FarTurn or <= NearTurn)
        {
            lastUVoffset = lastUVoffset >= FarTurn ? 1f : 0f;
            lastUVsign = -lastUVsign;
        }

        progress += progressPerRing;
        if (progress >= FarTurn)
            progress = 1f;

        return new RingCoordinate(Scalar.Lerp(start, end, lastUVoffset), Scalar.Lerp(start, end, progress));
    }

    /// <summary>Moves to the next ring without ever turning back, for a texture that wraps.</summary>
    public float NextWrappingRing()
    {
        if (!isAtFirstRing)
            lastUVoffset += runPerRing * lastUVsign;

        isAtFirstRing = false;
        return lastUVoffset;
    }
}
