using System.Reflection;

namespace LaneRunner.RoadSystem.Format;

/// <summary>
/// Hints for the editing tools on a stored field, and a value record's field its default. Which fields are stored,
/// and under what keys, the record's <see cref="IDataSerializable.Serialize"/> alone tells; a field without hints
/// is edited in the standard way.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataSerializable : Attribute
{
    public string? editorName;
    public int defaultValueInt;
    public float defaultValueFloat;
    public string? defaultValueString;

    // The components of a vector's default.
    public float defaultValueV1;
    public float defaultValueV2;
    public float defaultValueV3;

    /// <summary>False if a nested record is edited as a scene object of its own.</summary>
    public bool inlineEditing = true;
    public bool editable = true;

    /// <summary>False for an array of records that the editor keeps whole, with no object for each record.</summary>
    public bool unfolds = true;
    public bool visible = true;

    /// <summary>Sets the described fields of a value record; gives any other record back as it is.</summary>
    internal static T WithDefaults<T>(T record)
    {
        if (record is not ValueType box)
            return record;

        foreach (var field in box.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.GetCustomAttribute<DataSerializable>()?.SetDefault(box, field);

        return (T)(object)box;
    }

    private void SetDefault(ValueType box, FieldInfo field)
    {
        var type = field.FieldType;
        if (type == typeof(int))
            field.SetValue(box, defaultValueInt);
        else if (type == typeof(float))
            field.SetValue(box, defaultValueFloat);
        else if (type == typeof(string))
            field.SetValue(box, defaultValueString);
        else if (type == typeof(Vector2))
            field.SetValue(box, new Vector2(defaultValueV1, defaultValueV2));
        else if (type == typeof(Vector3))
            field.SetValue(box, new Vector3(defaultValueV1, defaultValueV2, defaultValueV3));
        else if (type == typeof(ByteColor))
            field.SetValue(box, ByteColor.White);
    }
}
