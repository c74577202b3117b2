using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of a chunk's road surface by type number.</summary>
public sealed class TrackMeshGeneratorFactory : IDataSerializableFactory
{
    public static TrackMeshGeneratorFactory Instance { get; } = new();

    public int GetSerializableType(IDataSerializable record) => ((TrackMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => new TrackMeshGenerator(type);

    public Dictionary<int, string> GetTypes() => new() { [0] = "无" };
}
