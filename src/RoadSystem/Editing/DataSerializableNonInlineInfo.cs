using System.Reflection;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>A record's field that holds a nested record which is edited as a scene object of its own.</summary>
public readonly record struct DataSerializableNonInlineInfo(
    IDataSerializable? data,
    IDataSerializableFactory factory,
    FieldInfo field,
    string niceFieldName
);
