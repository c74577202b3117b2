/*
 * Checks vectors, matrices and bounds against values worked out by hand, together with the
 * conventions they fix: the tolerance of vector equality, the order in which a matrix applies its
 * parts, and the depth range of a projection.
 */
namespace LaneRunner.Engine.Tests.Maths;

public class SpaceTests
{
    [Fact]
    public void Vectors_forgive_rounding_and_have_no_direction_at_zero()
    {
        // The bound lies between these two: a difference of 0.000005 counts as equal, 0.00002 does
        // not.
        Assert.True(Vector3.One == new Vector3(1, 1, 1.000005f));
        Assert.False(Vector3.One == new Vector3(1, 1, 1.00002f));
        // Dividing by a length of zero would give NaN, so zero must stay zero, and its angle to
        // anything is 0.
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(-90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Left, Vector3.Up), tolerance: 1e-3f);
    }

    [Fact]
    public void A_vector_prints_up_to_three_decimals() =>
        Assert.Equal("(1.5, -2, 0.333)", new Vector3(1.5f, -2, 1 / 3f).ToString());

    [Fact]
    public void A_matrix_scales_then_turns_then_moves_and_can_be_undone()
    {
        var (position, rotation, scale) = (
            new Vector3(5, 6, 7),
            Quaternion.Euler(20, 130, 40),
            new Vector3(2, 3, 4)
        );
        var matrix = Matrix.Compose(position, rotation, scale);
        var point = new Vector3(1, -2, 3);
        // The same steps by hand: scale, turn, move. The matrix product below names them the other
        // way round, because its rightmost factor acts first.
        var expected = position + rotation * Vector3.Scale(point, scale);

        Near.Equal(expected, matrix.TransformPoint(point));
        Near.Equal(
            expected,
            (Matrix.Translate(position) * Matrix.Rotate(rotation) * Matrix.Scaling(scale)).TransformPoint(
                point
            )
        );
        Near.Equal(point, matrix.Inverse.TransformPoint(expected));
        // The uneven scale must be divided out before the rotation can be read from the matrix.
        Assert.True(rotation == matrix.Rotation);
    }

    [Fact]
    public void Projections_map_the_view_onto_the_unit_cube()
    {
        var perspective = Matrix.Perspective(90, aspect: 2, near: 1, far: 10);

        // At 90 degrees the view is as high as it is far: at distance 1 it reaches 1 up and, with
        // an aspect of 2, 2 sideways. The point is thus the top right corner of the near plane,
        // whose depth is -1. The far plane has depth 1.
        Near.Equal(new(1, 1, -1), perspective.ProjectPoint(new(2, 1, 1)));
        Near.Equal(new(-1, 0, 1), perspective.ProjectPoint(new(-20, 0, 10)));
        // The point is the right, bottom, far corner of the box.
        Near.Equal(new(1, -1, 1), Matrix.Orthographic(0, 4, 2, 8, 1, 5).ProjectPoint(new(4, 2, 5)));
    }

    [Fact]
    public void Transformed_bounds_hold_the_turned_box()
    {
        // A yaw of 90 carries forward to right, so the centre moves there and the x and z sizes
        // change places.
        var turned = new Bounds(Vector3.Forward, new(2, 4, 6)).Transformed(
            Matrix.Rotate(Quaternion.Euler(0, 90, 0))
        );

        Near.Equal(Vector3.Right, turned.Center);
        Near.Equal(new(6, 4, 2), turned.Size);
    }
}
