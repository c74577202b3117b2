using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of <see cref="RoadShoulderMeshGenerator"/>.</summary>
public enum RoadShoulderMeshGeneratorType
{
    None = 0,
    Default = 1,
}

/// <summary>Builds the strips along a chunk's edges. This base kind builds none.</summary>
public class RoadShoulderMeshGenerator(int type) : MeshGenerator<RoadShoulderMeshGenerator>(type)
{
    protected sealed override RoadShoulderMeshGenerator? GeneratorOf(TrackChunk chunk) =>
        chunk.roadShoulderMeshGenerator;
}
