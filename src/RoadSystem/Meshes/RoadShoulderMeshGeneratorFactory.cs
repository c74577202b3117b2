using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of a chunk's road shoulders by type number.</summary>
public sealed class RoadShoulderMeshGeneratorFactory : IDataSerializableFactory
{
    public static RoadShoulderMeshGeneratorFactory Instance { get; } = new();

    public int GetSerializableType(IDataSerializable record) => ((RoadShoulderMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => new RoadShoulderMeshGenerator(type);

    public Dictionary<int, string> GetTypes() => new() { [0] = "无" };
}
