namespace LaneRunner.RoadSystem.Format;

/// <summary>One call of a record's <see cref="IDataSerializable.Serialize"/>, as <see cref="DataSerializer.Describe"/> tells it.</summary>
/// <param name="Key">The key that the byte format stores it under.</param>
/// <param name="Field">The record's field, as the call names it.</param>
/// <param name="Factory">For a field that holds records, the factory that makes them.</param>
public readonly record struct StoredField(string Key, string Field, IDataSerializableFactory? Factory);
