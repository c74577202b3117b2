namespace LaneRunner.RoadSystem.Format;

/// <summary>A record that can be stored as road data.</summary>
public interface IDataSerializable
{
    /// <summary>Names each stored field once, with its key. The same method writes and reads.</summary>
    void Serialize(DataSerializer serializer);
}
