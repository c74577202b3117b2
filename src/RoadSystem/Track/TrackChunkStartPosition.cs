using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Where a segment's start marker stands. Only the first chunk's counts.</summary>
public struct TrackChunkStartPosition : IDataSerializable
{
    [DataSerializable]
    public Vector3 position;

    public void Serialize(DataSerializer serializer) => serializer.Serialize("position", ref position);
}

/// <summary>Makes <see cref="TrackChunkStartPosition"/> records.</summary>
public sealed class TrackChunkStartPositionFactory : DefaultDataSerializableFactory<TrackChunkStartPosition>;
