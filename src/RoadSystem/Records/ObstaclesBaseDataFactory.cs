/*
 * Maps stored type numbers to special-object records and back; a new kind needs an entry in both
 * GetInstance and GetTypes.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records;

/// <summary>Makes a scheme's special objects by their <see cref="ObstaclesBaseDataType"/>.</summary>
public sealed class ObstaclesBaseDataFactory : IDataSerializableFactory
{
    public static ObstaclesBaseDataFactory Instance { get; } = new();

    /// <summary>
    /// The cast throws for a record that does not derive from ObstaclesBaseData.
    /// </summary>
    public int GetSerializableType(IDataSerializable record) => ((ObstaclesBaseData)record).classType;

    /// <summary>
    /// Gives null for an unknown number, so callers must check the result.
    /// </summary>
    public IDataSerializable? GetInstance(int type) =>
        type == (int)ObstaclesBaseDataType.章鱼Boss ? new FishBossData() : null;

    public Dictionary<int, string> GetTypes() => new() { [(int)ObstaclesBaseDataType.章鱼Boss] = "默认" };

    /// <inheritdoc cref="DefaultDataSerializableFactory{T}.SetDefaultValues"/>
    public IDataSerializable? SetDefaultValues(IDataSerializable? record) =>
        DataSerializable.WithDefaults(record);
}
