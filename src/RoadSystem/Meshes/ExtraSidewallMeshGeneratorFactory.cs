using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of a chunk's outer sidewalls by type number.</summary>
public sealed class ExtraSidewallMeshGeneratorFactory : IDataSerializableFactory
{
    public static ExtraSidewallMeshGeneratorFactory Instance { get; } = new();

    public int GetSerializableType(IDataSerializable record) => ((ExtraSidewallMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => new ExtraSidewallMeshGenerator(type);

    public Dictionary<int, string> GetTypes() => new() { [0] = "无" };
}
