using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of a chunk's sidewalls by type number.</summary>
public sealed class SidewallMeshGeneratorFactory : IDataSerializableFactory
{
    public static SidewallMeshGeneratorFactory Instance { get; } = new();

    public int GetSerializableType(IDataSerializable record) => ((SidewallMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => new SidewallMeshGenerator(type);

    public Dictionary<int, string> GetTypes() => new() { [0] = "无" };
}
