namespace LaneRunner.RoadSystem.Format;

/// <summary>The factory of a record that comes in one kind only, stored as type 0.</summary>
public class DefaultDataSerializableFactory<T> : IDataSerializableFactory
    where T : IDataSerializable, new()
{
    /// <summary>Worked out once: a segment holds hundreds of waypoints, and a value is copied anyway.</summary>
    private static readonly T? defaultValue = typeof(T).IsValueType
        ? DataSerializable.WithDefaults(new T())
        : default;

    public static DefaultDataSerializableFactory<T> Instance { get; } = new();

    public virtual Dictionary<int, string> GetTypes() => new() { [0] = "默认" };

    public virtual int GetSerializableType(IDataSerializable record) => 0;

    public virtual IDataSerializable GetInstance(int type) => defaultValue ?? new T();

    /// <summary>Gives a value record the defaults of its descriptors. A class is left to its constructor.</summary>
    public T? SetDefaultValues(T? record) => DataSerializable.WithDefaults(record);
}
