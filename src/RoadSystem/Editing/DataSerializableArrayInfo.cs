using System.Reflection;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>A record's field that holds an array of records, or a nested record that may hold such arrays.</summary>
/// <param name="data">The record that owns the field; null in the list that is kept per type.</param>
/// <param name="factory">Makes the elements; null for a nested record.</param>
/// <param name="field">The field.</param>
/// <param name="elementType">The record type of the elements, or of the nested record.</param>
/// <param name="niceFieldName">The name of the field's scene object.</param>
/// <param name="editable">Whether an empty array gets an object to add elements to.</param>
/// <param name="visible">Whether the array gets an object at all.</param>
/// <param name="isIDataSerializable">True for a nested record.</param>
public readonly record struct DataSerializableArrayInfo(
    IDataSerializable? data,
    IDataSerializableFactory? factory,
    FieldInfo field,
    Type elementType,
    string niceFieldName,
    bool editable,
    bool visible,
    bool isIDataSerializable
);
