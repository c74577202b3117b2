/*
 * Picks the rules by the record's runtime type and makes a new rules object on each call, so
 * callers share no instance; a null record or a kind not listed gives null, which the caller has
 * to handle.
 */
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Chooses the editing rules of a record.</summary>
public static class CustomDataSerializableBehaviorFactory
{
    public static CustomDataSerializableBehavior? GetCustomBehavior(IDataSerializable? record) =>
        record switch
        {
            TrackWaypoint => new CustomDataSerializableWaypointBehavior(),
            TrackChunk => new CustomDataSerializableTrackChunkBehavior(),
            TrackChunkStartPosition => new CustomDataSerializableTrackChunkStartPositionBehavior(),
            ObstacleGroupData => new CustomDataSerializableObstacleGroupBehavior(),
            _ => null,
        };
}
