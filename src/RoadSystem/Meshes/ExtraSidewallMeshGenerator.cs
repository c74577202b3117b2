using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of <see cref="ExtraSidewallMeshGenerator"/>.</summary>
public enum ExtraSidewallMeshGeneratorType
{
    None = 0,
    BigCave = 1,
}

/// <summary>Builds a second, far larger enclosure around a chunk. This base kind builds none.</summary>
public class ExtraSidewallMeshGenerator(int type) : MeshGenerator<ExtraSidewallMeshGenerator>(type)
{
    protected sealed override ExtraSidewallMeshGenerator? GeneratorOf(TrackChunk chunk) =>
        chunk.extraSidewallMeshGenerator;
}
