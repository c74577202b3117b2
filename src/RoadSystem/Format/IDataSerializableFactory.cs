namespace LaneRunner.RoadSystem.Format;

/// <summary>Maps the kinds of one family of records to the type numbers that are stored for them.</summary>
public interface IDataSerializableFactory
{
    int GetSerializableType(IDataSerializable record);

    /// <summary>A new record with its defaults; null if the family has no such kind.</summary>
    IDataSerializable? GetInstance(int type);

    /// <summary>The kinds on offer, with the texts that editing tools show for them.</summary>
    Dictionary<int, string> GetTypes();
}
