/*
 * Maps a stored type number to a new shoulder generator and back, with lookups through the
 * interface ending in the same static switch.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of shoulders by their <see cref="RoadShoulderMeshGeneratorType"/>.</summary>
public sealed class RoadShoulderMeshGeneratorFactory : IDataSerializableFactory
{
    public static RoadShoulderMeshGeneratorFactory Instance { get; } = new();

    /// <summary>
    /// Each call makes a separate object because the default kind keeps its selected strip in
    /// fields; sharing one would mix selections.
    /// </summary>
    public static RoadShoulderMeshGenerator GetGenerator(int type) =>
        (RoadShoulderMeshGeneratorType)type switch
        {
            RoadShoulderMeshGeneratorType.Default => new RoadShoulderMeshGeneratorDefult(),
            _ => new RoadShoulderMeshGenerator((int)RoadShoulderMeshGeneratorType.None),
        };

    /// <summary>
    /// The cast throws for a record from another generator family.
    /// </summary>
    public int GetSerializableType(IDataSerializable record) => ((RoadShoulderMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator(type);

    public Dictionary<int, string> GetTypes() =>
        new()
        {
            [(int)RoadShoulderMeshGeneratorType.None] = "无",
            [(int)RoadShoulderMeshGeneratorType.Default] = "默认",
        };
}
