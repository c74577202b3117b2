/*
 * Lays vectors, rotations, colours and transforms out as plain numbers for DataSerializer, and
 * builds them again from those. The arrays carry no labels, so each Serialize and its reader must
 * agree on the order of the components. Single values are matched by exact length, while arrays of
 * values are cut into groups of three or four. The readers copy numbers out and keep no array,
 * which lets the caller pass pooled ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace LaneRunner.RoadSystem.Format;

/// <summary>Converts maths values to and from flat arrays. An array of the wrong length gives the fallback.</summary>
public static class DataSerializerHelpers
{
    public static float[] Serialize(Vector2 value) => [value.X, value.Y];

    public static float[] Serialize(Vector3 value) => [value.X, value.Y, value.Z];

    public static float[] Serialize(Vector4 value) => [value.X, value.Y, value.Z, value.W];

    public static float[] Serialize(Quaternion value) => [value.X, value.Y, value.Z, value.W];

    public static float[] Serialize(Color value) => [value.R, value.G, value.B, value.A];

    public static int[] Serialize(ByteColor value) => [value.R, value.G, value.B, value.A];

    /// <summary>
    /// Null gives null, and an empty array gives an empty one.
    /// </summary>
    public static float[]? Serialize(Vector3[]? values) =>
        values?.SelectMany(value => Serialize(value)).ToArray();

    public static float[]? Serialize(Quaternion[]? values) =>
        values?.SelectMany(value => Serialize(value)).ToArray();

    /// <summary>
    /// Ten numbers: position from 0, scale from 3, rotation from 6. DeserializeTransform relies on
    /// these offsets.
    /// </summary>
    public static float[] Serialize(SceneObject transform) =>
        [
            .. Serialize(transform.LocalPosition),
            .. Serialize(transform.LocalScale),
            .. Serialize(transform.LocalRotation),
        ];

    /// <summary>
    /// The pattern fits only an array of exactly two numbers; null fails it too and gives the
    /// fallback.
    /// </summary>
    public static Vector2 DeserializeVector2(float[]? stored, Vector2 fallback) =>
        stored is [var x, var y] ? new(x, y) : fallback;

    public static Vector3 DeserializeVector3(float[]? stored, Vector3 fallback) =>
        stored is [var x, var y, var z] ? new(x, y, z) : fallback;

    public static Vector4 DeserializeVector4(float[]? stored, Vector4 fallback) =>
        stored is [var x, var y, var z, var w] ? new(x, y, z, w) : fallback;

    public static Quaternion DeserializeQuaternion(float[]? stored, Quaternion fallback) =>
        stored is [var x, var y, var z, var w] ? new(x, y, z, w) : fallback;

    public static Color DeserializeColor(float[]? stored, Color fallback) =>
        stored is [var r, var g, var b, var a] ? new(r, g, b, a) : fallback;

    /// <summary>
    /// In C#'s default unchecked context the casts keep the low eight bits, so 256 would read as 0.
    /// </summary>
    public static ByteColor DeserializeColor32(int[]? stored, ByteColor fallback) =>
        stored is [var r, var g, var b, var a] ? new((byte)r, (byte)g, (byte)b, (byte)a) : fallback;

    /// <summary>Takes every whole group of three numbers.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static Vector3[]? DeserializeVector3Array(float[]? stored, Vector3[]? fallback) =>
        stored == null ? fallback : [.. Groups(stored, 3).Select(i => VectorAt(stored, i))];

    /// <summary>Takes every whole group of four numbers.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static Quaternion[]? DeserializeQuaternionArray(float[]? stored, Quaternion[]? fallback) =>
        stored == null ? fallback : [.. Groups(stored, 4).Select(i => RotationAt(stored, i))];

    public static SceneObject DeserializeTransform(float[]? stored, SceneObject transform)
    {
        // All or nothing: with any other length, or null, the object keeps its position, scale and
        // rotation.
        if (stored is { Length: 10 })
        {
            transform.LocalPosition = VectorAt(stored, 0);
            transform.LocalScale = VectorAt(stored, 3);
            transform.LocalRotation = RotationAt(stored, 6);
        }

        return transform;
    }

    /// <summary>
    /// The start index of each whole group. Seven numbers in threes give 7 / 3 = 2 groups, at 0 and
    /// 3, and the last number is left out. So every index that VectorAt and RotationAt get from
    /// here has its full group behind it.
    /// </summary>
    private static IEnumerable<int> Groups(float[] stored, int size) =>
        Enumerable.Range(0, stored.Length / size).Select(group => group * size);

    private static Vector3 VectorAt(float[] stored, int i) => new(stored[i], stored[i + 1], stored[i + 2]);

    private static Quaternion RotationAt(float[] stored, int i) =>
        new(stored[i], stored[i + 1], stored[i + 2], stored[i + 3]);
}
