using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Adjusts a chunk's dense waypoints before its meshes are built. This base kind does nothing.</summary>
public class WaypointModifier(WaypointModifierType type) : IDataSerializable
{
    public readonly WaypointModifierType type = type;

    public void Modify(TrackChunk chunk) => Modify(chunk, chunk.interpolatedWaypoints);

    public virtual void Modify(TrackChunk chunk, TrackWaypoint[] waypoints) { }

    public virtual void Serialize(DataSerializer serializer) { }
}
