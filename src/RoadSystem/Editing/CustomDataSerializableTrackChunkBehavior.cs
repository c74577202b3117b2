/*
 * Pulls a chunk's object back to the pose that its segment computes, once on Init and again on
 * each Update. Both go through Snap, which looks up the placed chunk in the enclosing
 * SegmentSequence and writes its pose to the object's local transform. The record itself is handed
 * back as it came; a move is reported through the dirty flag alone.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Keeps a chunk's object where its segment chains it: at the end of the chunk before.</summary>
public sealed class CustomDataSerializableTrackChunkBehavior : CustomDataSerializableBehavior
{
    public override bool UseTransformRotation() => true;

    public override bool UseTransformPosition() => true;

    public override void Init(DataSerializableBehavior behavior, IDataSerializable record) => Snap(behavior);

    public override IDataSerializable Update(
        DataSerializableBehavior behavior,
        IDataSerializable record,
        ref bool dirty
    )
    {
        // Or-ed in, so that a change flagged before this call survives a frame in which nothing
        // moves.
        dirty |= Snap(behavior);
        return record;
    }

    /// <summary>The component's chunk as its segment hands it out: placed in the chain and interpolated.</summary>
    public static TrackChunk? FindFirstTrackChunkInstanceInGenerator(DataSerializableBehavior behavior)
    {
        DataSerializableBehavior? segment = behavior.FindParentWithDataOfType(typeof(SegmentSequence));
        if (
            segment?.GetDataSerializable() is not SegmentSequence { chunks: { } chunks } sequence
            || segment.GetArrayBehavior(nameof(SegmentSequence.chunks)) is not { } chunkArray
            || behavior.GetArrayBehavior(nameof(TrackChunk.waypoints)) is null
            || !chunks.All(HasMaterial)
        )
            return null;

        int index = Array.IndexOf(chunkArray.GetSortedProxies(), behavior);
        // There can be more proxies than chunks, because a proxy without a record is left out when
        // the array is saved, so the index is checked at both ends.
        if (index < 0 || index >= chunks.Length)
            return null;

        return sequence.GetTrackChunkByNumber(sequence.GetFirstTrackChunkNumber(chunks[index]), false);
    }

    /// <summary>Without one the chain can't be laid. The preview says so, once a frame.</summary>
    private static bool HasMaterial(TrackChunk? chunk) =>
        chunk is not null
        && TrackMaterialFactory.IsAvailable()
        && TrackMaterialFactory.Instance!.GetMaterial(chunk.trackType) != null;

    private static bool Snap(DataSerializableBehavior behavior)
    {
        SceneObject owner = behavior.Owner;
        TrackChunk? chunk = FindFirstTrackChunkInstanceInGenerator(behavior);
        // The comparison lets the snapping settle: once the pose matches, later frames report no
        // change.
        if (chunk is null || (owner.LocalPosition == chunk.position && owner.LocalRotation == chunk.rotation))
            return false;

        owner.LocalPosition = chunk.position;
        owner.LocalRotation = chunk.rotation;
        return true;
    }
}
