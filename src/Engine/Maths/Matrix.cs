using Matrix4x4 = System.Numerics.Matrix4x4;

namespace LaneRunner.Engine.Maths;

/// <summary>A 4 x 4 transform of column vectors: <c>a * b</c> applies <c>b</c> first.</summary>
/// <param name="Numerics">The same transform in the base library's form, which multiplies row vectors.</param>
public readonly record struct Matrix(Matrix4x4 Numerics)
{
    public static Matrix Identity => new(Matrix4x4.Identity);

    /// <summary>The image of the x axis, scale included.</summary>
    public Vector3 Right => new(Numerics.M11, Numerics.M12, Numerics.M13);

    /// <summary>The image of the y axis, scale included.</summary>
    public Vector3 Up => new(Numerics.M21, Numerics.M22, Numerics.M23);

    /// <summary>The image of the z axis, scale included.</summary>
    public Vector3 Forward => new(Numerics.M31, Numerics.M32, Numerics.M33);

    public Vector3 Position => new(Numerics.M41, Numerics.M42, Numerics.M43);

    public Quaternion Rotation => Quaternion.LookAlong(Forward, Up);

    /// <summary>The length of each axis; never negative.</summary>
    public Vector3 Scale => new(Right.Length, Up.Length, Forward.Length);

    /// <summary>Negative for a transform that mirrors.</summary>
    public float Determinant => Numerics.GetDeterminant();

    /// <summary>The reverse transform; all zeros if this one flattens space.</summary>
    public Matrix Inverse => Matrix4x4.Invert(Numerics, out var inverse) ? new(inverse) : default;

    public Matrix Transposed => new(Matrix4x4.Transpose(Numerics));

    public float this[int row, int column] => Numerics[column, row];

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        float x = rotation.X,
            y = rotation.Y,
            z = rotation.Z,
            w = rotation.W;
        var right = new Vector3(1f - 2f * (y * y + z * z), 2f * (x * y + w * z), 2f * (x * z - w * y));
        var up = new Vector3(2f * (x * y - w * z), 1f - 2f * (x * x + z * z), 2f * (y * z + w * x));
        var forward = new Vector3(2f * (x * z + w * y), 2f * (y * z - w * x), 1f - 2f * (x * x + y * y));
        return FromAxes(right * scale.X, up * scale.Y, forward * scale.Z, position);
    }

    public static Matrix FromAxes(Vector3 right, Vector3 up, Vector3 forward, Vector3 position) =>
        new(
            Matrix4x4.Create(
                new(right.X, right.Y, right.Z, 0f),
                new(up.X, up.Y, up.Z, 0f),
                new(forward.X, forward.Y, forward.Z, 0f),
                new(position.X, position.Y, position.Z, 1f)
            )
        );

    public static Matrix Translate(Vector3 offset) =>
        new(Matrix4x4.CreateTranslation(offset.X, offset.Y, offset.Z));

    public static Matrix Rotate(Quaternion rotation) => Compose(Vector3.Zero, rotation, Vector3.One);

    public static Matrix Scaling(Vector3 scale) => new(Matrix4x4.CreateScale(scale.X, scale.Y, scale.Z));

    /// <summary>Projects a view along +z into the cube -1..1. The field of view is vertical, in degrees.</summary>
    public static Matrix Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1f / MathF.Tan(fieldOfView * Scalar.DegreesToRadians / 2f);
        return new(
            new Matrix4x4
            {
                M11 = zoom / aspect,
                M22 = zoom,
                M33 = (far + near) / (far - near),
                M34 = 1f,
                M43 = -2f * far * near / (far - near),
            }
        );
    }

    /// <summary>Maps a box that is viewed along +z onto the cube -1..1.</summary>
    public static Matrix Orthographic(
        float left,
        float right,
        float bottom,
        float top,
        float near,
        float far
    ) =>
        Scaling(new(2f / (right - left), 2f / (top - bottom), 2f / (far - near)))
        * Translate(new Vector3(left + right, bottom + top, near + far) / -2f);

    /// <summary>Transforms a point, without perspective; see <see cref="ProjectPoint"/>.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        var result = System.Numerics.Vector3.Transform(new(point.X, point.Y, point.Z), Numerics);
        return new(result.X, result.Y, result.Z);
    }

    /// <summary>Rotates and scales a vector without moving it.</summary>
    public Vector3 TransformVector(Vector3 vector)
    {
        var result = System.Numerics.Vector3.TransformNormal(new(vector.X, vector.Y, vector.Z), Numerics);
        return new(result.X, result.Y, result.Z);
    }

    /// <summary>Transforms a point and divides by its w.</summary>
    public Vector3 ProjectPoint(Vector3 point)
    {
        var projected = this * new Vector4(point, 1f);
        return projected.XYZ / projected.W;
    }

    public static Matrix operator *(in Matrix a, in Matrix b) => new(b.Numerics * a.Numerics);

    public static Vector4 operator *(in Matrix matrix, Vector4 v)
    {
        var result = System.Numerics.Vector4.Transform(
            new System.Numerics.Vector4(v.X, v.Y, v.Z, v.W),
            matrix.Numerics
        );
        return new(result.X, result.Y, result.Z, result.W);
    }

    public override string ToString() => $"right {Right}, up {Up}, forward {Forward}, at {Position}";
}
