/*
 * Translates between the number of a surface kind and the generator itself, for a serializer that
 * has to number, create or list such records.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes the generators of a chunk's surface by their <see cref="TrackMeshGeneratorType"/>.</summary>
public sealed class TrackMeshGeneratorFactory : IDataSerializableFactory
{
    public static TrackMeshGeneratorFactory Instance { get; } = new();

    /// <summary>
    /// Makes a new object on each call. A number without a case, such as 7, gives the base
    /// generator with type 0, which builds no surface, so the caller never gets null.
    /// </summary>
    public static TrackMeshGenerator GetGenerator(int type) =>
        (TrackMeshGeneratorType)type switch
        {
            TrackMeshGeneratorType.Default => new TrackMeshGeneratorDefault(),
            TrackMeshGeneratorType.Empty => new TrackMeshGeneratorEmpty(),
            TrackMeshGeneratorType.Water => new TrackMeshGeneratorWater(),
            _ => new TrackMeshGenerator((int)TrackMeshGeneratorType.None),
        };

    /// <summary>
    /// The record must be a TrackMeshGenerator; another kind makes the cast throw.
    /// </summary>
    public int GetSerializableType(IDataSerializable record) => ((TrackMeshGenerator)record).type;

    public IDataSerializable GetInstance(int type) => GetGenerator(type);

    public Dictionary<int, string> GetTypes() =>
        new()
        {
            [(int)TrackMeshGeneratorType.None] = "无",
            [(int)TrackMeshGeneratorType.Default] = "默认",
            [(int)TrackMeshGeneratorType.Water] = "水",
            [(int)TrackMeshGeneratorType.Empty] = "空",
        };
}
