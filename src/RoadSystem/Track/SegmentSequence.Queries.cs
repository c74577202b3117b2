using LaneRunner.RoadSystem.Meshes;

namespace LaneRunner.RoadSystem.Track;

// Finding chunks, for the editing tools. Positions are in the segment's own frame, where the first chunk starts
// at the origin. A query that lays chunks out ends any pass that is under way.
public sealed partial class SegmentSequence
{
    /// <summary>The index of that very object among the stored chunks, or -1.</summary>
    public int GetFirstTrackChunkNumber(TrackChunk chunk) => Array.IndexOf(chunks ?? [], chunk);

    /// <summary>Of the chunks under a point, the one whose centre line is nearest. None if any is invalid.</summary>
    public TrackChunk? FindClosestTrackChunk(Vector3 position, out int chunkNumber)
    {
        chunkNumber = -1;
        TrackChunk? best = null;
        var bestDistance = 0f;
        foreach (var chunk in LayOut())
        {
            if (!chunk.IsValid())
                return null;
            if (!chunk.IsPointInside(position, out var hit))
                continue;

            var distance = (position - hit.waypoint.position).LengthSquared;
            if (best == null || distance < bestDistance)
                (best, bestDistance) = (chunk, distance);
        }

        chunkNumber = best?.debugInfo.chunkNumber ?? -1;
        return best;
    }

    /// <summary>The first chunk that meets a box. An invalid chunk before it gives none, and its own number.</summary>
    public TrackChunk? FindClosestTrackChunk(Bounds bounds, out int chunkNumber)
    {
        var chunk = LayOut().FirstOrDefault(chunk => !chunk.IsValid() || chunk.IntersectsBounds(bounds));
        chunkNumber = chunk?.debugInfo.chunkNumber ?? -1;
        return chunk?.IsValid() == true ? chunk : null;
    }

    /// <summary>A chunk in its place. It may be invalid only if <paramref name="initWaypoints"/> is false.</summary>
    public TrackChunk? GetTrackChunkByNumber(int chunkNumber, bool initWaypoints = true) =>
        LayOut().ElementAtOrDefault(chunkNumber) is { } chunk && (chunk.IsValid() || !initWaypoints)
            ? chunk
            : null;

    /// <summary>The chunks placed end to end and interpolated, up to and including the first invalid one.</summary>
    private IEnumerable<TrackChunk> LayOut()
    {
        Init(0);
        TrackChunk? previous = null;
        while (HasNextChunk() && previous?.IsValid() != false)
        {
            var chunk = GetNextChunk();
            chunk.InitPosition(previous);
            chunk.Init(TrackMaterialFactory.ResolutionOf(chunk.trackType));
            yield return chunk;
            previous = chunk;
        }
    }
}
