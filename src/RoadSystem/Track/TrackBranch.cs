using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Track;

/// <summary>A second way through a segment: chunks that leave the first way where one of its chunks ends.</summary>
public sealed class TrackBranch : IDataSerializable
{
    /// <summary>The number, from 0, of the chunk of the first way at whose end this way leaves it.</summary>
    [DataSerializable(editorName = "Leaves after chunk")]
    public int fromChunk;

    [DataSerializable(editorName = "Chunks")]
    public TrackChunk[]? chunks;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("fromChunk", ref fromChunk);
        serializer.Serialize("chunks", ref chunks, TrackChunkFactory.Instance);
    }
}

/// <summary>Makes <see cref="TrackBranch"/> records.</summary>
public sealed class TrackBranchFactory : DefaultDataSerializableFactory<TrackBranch>;
