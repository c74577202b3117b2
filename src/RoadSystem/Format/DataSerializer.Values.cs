/*
 * Stores a record's plain fields in the current node, one overload for each type. Since the field
 * comes by reference, the same call in a record's Serialize writes it or reads it, as WriteMode
 * tells. Numbers and strings go to the node directly, a bool goes as an int and an enum as its
 * name, while vectors, rotations and colours pass through DataSerializerHelpers as flat arrays.
 * Each overload asks Describing first, and the compiler fills in the field argument with the text
 * of the caller's argument for it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace LaneRunner.RoadSystem.Format;

// Fields that hold plain values. A null is not written. Reading leaves a field as it is when its key is missing
// or holds another kind of value.
public sealed partial class DataSerializer
{
    public void Serialize(
        string key,
        ref int value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        // This has to come before any use of Node: while Describe runs there is no current node,
        // and Node would throw. The field keeps its value then.
        if (Describing(key, field))
            return;

        if (WriteMode)
            Node.SetInt(key, value);
        else
            value = Node.GetInt(key, value);
    }

    public void Serialize(
        string key,
        ref bool value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // The present value goes along as 1 or 0, so a missing key brings it back unchanged. On
        // reading, any number but 0 counts as true, so 2 does too.
        var number = value ? 1 : 0;
        Serialize(key, ref number, field);
        value = number != 0;
    }

    public void Serialize(
        string key,
        ref float value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        if (WriteMode)
            Node.SetFloat(key, value);
        else
            value = Node.GetFloat(key, value);
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(value))] ref string? value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // A stored null cannot be told from a missing key: a field that its constructor sets to
        // "a" and that was null when written reads back as "a".
        if (WriteMode)
            Node.SetString(key, value);
        else
            value = Node.GetString(key, null) ?? value;
    }

    /// <summary>A constant is stored by name: renumbering it is safe, renaming it is not.</summary>
    public void Serialize<T>(
        string key,
        ref T value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where T : struct, Enum
    {
        if (Describing(key, field))
            return;

        // GetName gives null for a number without a constant, and then nothing is stored. On
        // reading, IsDefined takes only an exact name, so an unknown one leaves the field alone.
        // Parse by itself would throw on that, and would accept a text such as "3" as a number.
        if (WriteMode)
            Node.SetString(key, Enum.GetName(value));
        else if (Node.GetString(key, null) is { } name && Enum.IsDefined(typeof(T), name))
            value = Enum.Parse<T>(name);
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(values))] ref int[]? values,
        [CallerArgumentExpression(nameof(values))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // Reading copies the array because one of four ints can belong to DataSerializerPool,
        // which hands it out again in a later top-level call. A record that kept it would see its
        // numbers change.
        if (WriteMode)
            Node.SetIntArray(key, values);
        else if (Node.GetIntArray(key, null) is { } pooled)
            values = [.. pooled];
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(values))] ref float[]? values,
        [CallerArgumentExpression(nameof(values))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // Copied for the same reason as the ints; here the pooled lengths are 2, 3 and 4.
        if (WriteMode)
            Node.SetFloatArray(key, values);
        else if (Floats(key) is { } pooled)
            values = [.. pooled];
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(values))] ref string[]? values,
        [CallerArgumentExpression(nameof(values))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // No copy is made, unlike with numbers: DataSerializerPool makes every string array anew,
        // so the record may keep it.
        if (WriteMode)
            Node.SetStringArray(key, values);
        else
            values = Node.GetStringArray(key, null) ?? values;
    }

    public void Serialize(
        string key,
        ref Vector2 value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // The helper takes the numbers out of the array, so nothing pooled stays in the record.
        // The present value goes in as the fallback: three stored floats leave a Vector2 as it
        // was.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeVector2(Floats(key), value);
    }

    public void Serialize(
        string key,
        ref Vector3 value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeVector3(Floats(key), value);
    }

    public void Serialize(
        string key,
        ref Vector4 value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // A Vector4, a Quaternion and a Color are all stored as four floats, with nothing to tell
        // them apart. A field changed from one of these types to another would still read the old
        // numbers.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeVector4(Floats(key), value);
    }

    public void Serialize(
        string key,
        ref Quaternion value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // The four components are stored and read as they stand, without normalizing.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeQuaternion(Floats(key), value);
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(values))] ref Vector3[]? values,
        [CallerArgumentExpression(nameof(values))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // The points lie end to end in one float array, so two of them take six numbers. A null
        // array stays null through the helper and is not written.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(values));
        else
            values = DataSerializerHelpers.DeserializeVector3Array(Floats(key), values);
    }

    public void Serialize(
        string key,
        [NotNullIfNotNull(nameof(values))] ref Quaternion[]? values,
        [CallerArgumentExpression(nameof(values))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // Four numbers for each rotation, so two of them take eight.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(values));
        else
            values = DataSerializerHelpers.DeserializeQuaternionArray(Floats(key), values);
    }

    public void Serialize(
        string key,
        ref Color value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // Red, green, blue and alpha, as floats.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeColor(Floats(key), value);
    }

    public void Serialize(
        string key,
        ref ByteColor value,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // Unlike Color, this goes as four ints. A field changed between the two types finds
        // another kind of value under its key and keeps what it has.
        if (WriteMode)
            Node.SetIntArray(key, DataSerializerHelpers.Serialize(value));
        else
            value = DataSerializerHelpers.DeserializeColor32(Node.GetIntArray(key, null), value);
    }

    /// <summary>Stores an object's local position, scale and rotation.</summary>
    public void Serialize(
        string key,
        SceneObject transform,
        [CallerArgumentExpression(nameof(transform))] string field = ""
    )
    {
        if (Describing(key, field))
            return;

        // The object is not passed by reference, since reading changes it in place and never
        // replaces it. The helper's return value is that same object and can be dropped.
        if (WriteMode)
            Node.SetFloatArray(key, DataSerializerHelpers.Serialize(transform));
        else
            DataSerializerHelpers.DeserializeTransform(Floats(key), transform);
    }

    /// <summary>
    /// Null when the key is missing or holds no floats, which the callers turn into the field's
    /// present value. The array may be pooled, so callers copy the numbers out and never store the
    /// array itself.
    /// </summary>
    private float[]? Floats(string key) => Node.GetFloatArray(key, null);
}
