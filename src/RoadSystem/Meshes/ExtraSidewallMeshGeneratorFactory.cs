/*
 * Maps a stored type number to a new extra sidewall generator and back, with the static method
 * doing the work behind the interface's instance method.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of extra sidewalls by their <see cref="ExtraSidewallMeshGeneratorType"/>.</summary>
public sealed class ExtraSidewallMeshGeneratorFactory : IDataSerializableFactory
{
    public static ExtraSidewallMeshGeneratorFactory Instance { get; } = new();

    /// <summary>
    /// An unlisted number yields the base generator with type None, so reading the type back won't
    /// return the number passed in.
    /// </summary>
    public static ExtraSidewallMeshGenerator GetGenerator(int type) =>
        (ExtraSidewallMeshGeneratorType)type switch
        {
            ExtraSidewallMeshGeneratorType.BigCave => new ExtraSidewallMeshGeneratorBigCave(),
            _ => new ExtraSidewallMeshGenerator((int)ExtraSidewallMeshGeneratorType.None),
        };

    public int GetSerializableType(IDataSerializable record) => ((ExtraSidewallMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator(type);

    /// <summary>
    /// Keep the keys in step with the switch above, which doesn't consult them.
    /// </summary>
    public Dictionary<int, string> GetTypes() =>
        new()
        {
            [(int)ExtraSidewallMeshGeneratorType.None] = "无",
            [(int)ExtraSidewallMeshGeneratorType.BigCave] = "大洞穴",
        };
}
