/*
 * Holds two values of each of seven types, so that one class can carry the arguments of many kinds
 * of event; Reset puts the fields back to the defaults they are created with.
 */
using System.Globalization;

namespace LaneRunner.Framework;

/// <summary>What a numbered event carries. The bus reuses these, so a listener copies what it keeps.</summary>
public sealed class TolvaneEventData
{
    public bool bool_1;
    public bool bool_2;
    public int int_1;
    public int int_2;
    public float float_1;
    public float float_2;
    public string string_1 = "";
    public string string_2 = "";
    public Vector3 vector3_1;
    public Vector3 vector3_2;
    public Quaternion quaternion_1 = Quaternion.Identity;
    public Quaternion quaternion_2 = Quaternion.Identity;
    public object? object_1;
    public object? object_2;

    /// <summary>Whether the bus made this record. It sends no others.</summary>
    public bool formPool { get; internal init; }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"bln:[{bool_1}],[{bool_2}]int:[{int_1}],[{int_2}]float:[{float_1}],[{float_2}]"
                + $"vector3:[{vector3_1}],[{vector3_2}]quaternion:[{quaternion_1}],[{quaternion_2}]"
                + $"object:[{object_1}],[{object_2}]"
        );

    /// <summary>
    /// Must cover each new field too, or a reused record would bring an old value to the next
    /// event. Rotations go back to Identity because a default Quaternion is all zeros, and the
    /// object fields to null so that the record keeps nothing alive.
    /// </summary>
    internal void Reset()
    {
        bool_1 = bool_2 = false;
        int_1 = int_2 = 0;
        float_1 = float_2 = 0;
        string_1 = string_2 = "";
        vector3_1 = vector3_2 = Vector3.Zero;
        quaternion_1 = quaternion_2 = Quaternion.Identity;
        object_1 = object_2 = null;
    }
}
