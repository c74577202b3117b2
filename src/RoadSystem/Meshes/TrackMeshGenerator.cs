using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of <see cref="TrackMeshGenerator"/>.</summary>
public enum TrackMeshGeneratorType
{
    None = 0,
    Default = 1,
    Empty = 2,
    Water = 3,
}

/// <summary>Builds a chunk's road surface. This base kind builds none, so the chunk has no collider.</summary>
public class TrackMeshGenerator(int type) : MeshGenerator<TrackMeshGenerator>(type)
{
    public float probability = 1f;

    /// <summary>False for the kinds that offer no solid ground. Not stored.</summary>
    public bool hasFloor = true;

    public override void Serialize(DataSerializer serializer) =>
        serializer.Serialize("probability", ref probability);

    protected sealed override TrackMeshGenerator? GeneratorOf(TrackChunk chunk) => chunk.trackMeshGenerator;
}
