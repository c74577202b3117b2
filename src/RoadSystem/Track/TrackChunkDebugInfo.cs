/*
 * Holds a chunk's source as plain values and formats them as a compact key or as readable text.
 */
namespace LaneRunner.RoadSystem.Track;

/// <summary>Where a chunk came from.</summary>
public struct TrackChunkDebugInfo
{
    public string? segmentId;
    public int chunkNumber;
    public int itemSetNumber;
    public bool flipped;

    /// <summary>
    /// A null segmentId prints as nothing, so a default value gives "-0-0-False".
    /// </summary>
    public readonly string GetUniqueId() => $"{segmentId}-{chunkNumber}-{itemSetNumber}-{flipped}";

    public override readonly string ToString() =>
        $"Segment ID: {segmentId} Chunk Number: {chunkNumber} Item Set Number: {itemSetNumber} Flipped: {flipped}";
}
