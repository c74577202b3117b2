/*
 * Translates between the number of a sidewall kind and the generator itself, so that a serializer
 * can number a record, make a new one from its number and list the kinds by name.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of sidewalls by their <see cref="SidewallMeshGeneratorType"/>.</summary>
public sealed class SidewallMeshGeneratorFactory : IDataSerializableFactory
{
    public static SidewallMeshGeneratorFactory Instance { get; } = new();

    /// <summary>
    /// Makes a new object on each call, with the field defaults of its kind. A number without a
    /// case, such as 9, gives the base generator, whose type is 0, so the unknown number isn't
    /// kept.
    /// </summary>
    public static SidewallMeshGenerator GetGenerator(int type) =>
        (SidewallMeshGeneratorType)type switch
        {
            SidewallMeshGeneratorType.Wall => new SidewallMeshGeneratorWall(),
            SidewallMeshGeneratorType.Cave => new SidewallMeshGeneratorCave(),
            SidewallMeshGeneratorType.Empty => new SidewallMeshGeneratorEmpty(),
            SidewallMeshGeneratorType.Hill => new SidewallMeshGeneratorHill(),
            _ => new SidewallMeshGenerator((int)SidewallMeshGeneratorType.None),
        };

    public int GetSerializableType(IDataSerializable record) => ((SidewallMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator(type);

    public Dictionary<int, string> GetTypes() =>
        new()
        {
            [(int)SidewallMeshGeneratorType.None] = "无",
            [(int)SidewallMeshGeneratorType.Cave] = "洞穴",
            [(int)SidewallMeshGeneratorType.Wall] = "墙壁",
            [(int)SidewallMeshGeneratorType.Empty] = "空",
            [(int)SidewallMeshGeneratorType.Hill] = "山坡",
        };
}
