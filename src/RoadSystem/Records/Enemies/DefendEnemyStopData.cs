using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>Where a stop-and-fight section holds the run, and how many defenders it allows.</summary>
public sealed class DefendEnemyStopData : IDataSerializable
{
    public int maxEnemyCount;

    public Vector3 localPosition;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("maxEnemyCount", ref maxEnemyCount);
        serializer.Serialize("localPosition", ref localPosition);
    }
}

/// <summary>Makes <see cref="DefendEnemyStopData"/> records.</summary>
public sealed class DefendEnemyStopFactory : DefaultDataSerializableFactory<DefendEnemyStopData>;
