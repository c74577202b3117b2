namespace LaneRunner.Content.Models.Kit;

// Moving, bending and repeating. Turns and scales are about the origin, so place a shape last.
public sealed partial class Shape
{
    private const float WarpProbe = 0.005f;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => With(corner => corner with { Position = corner.Position + offset });

    /// <summary>Lifted or lowered until its lowest point is at a height.</summary>
    public Shape Standing(float on = 0) => At(0, on - Bounds.Min.Y, 0);

    /// <summary>In degrees: x tips the top forward (+z), y turns the front to the right, z tips the top left.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Placed(Matrix.Rotate(rotation));

    /// <summary>Turned so that its top points along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Placed(Matrix.Scaling(new Vector3(x, y, z)));

    public Shape Placed(Matrix placement)
    {
        Matrix forNormals = placement.Inverse.Transposed;
        Shape placed = With(corner =>
            corner.Facing(forNormals.TransformVector(corner.Normal)) with
            {
                Position = placement.TransformPoint(corner.Position),
            }
        );
        return placement.Determinant < 0 ? placed.Map(facet => facet.Reversed) : placed;
    }

    /// <summary>Its mirror image, left for right.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>Itself and its mirror image: a pair of eyes, posts or wheels.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies a step apart, centred on where it is.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) =>
        Repeated(count, (shape, i) => shape.At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies around the upright axis, each with its front (+z) outward.</summary>
    public Shape Ring(int count, float radius = 0) =>
        At(0, 0, radius).Repeated(count, (shape, i) => shape.Turned(y: 360f * i / count));

    public Shape Repeated(int count, Func<Shape, int, Shape> copy) =>
        Join(Enumerable.Range(0, count).Select(i => copy(this, i)));

    /// <summary>Narrowed or widened evenly on the way up, to a factor at the top.</summary>
    public Shape Tapered(float top)
    {
        Bounds box = Bounds;
        return Warped(point =>
        {
            float factor = Scalar.LerpUnclamped(1, top, (point.Y - box.Min.Y) / box.Size.Y);
            return new Vector3(point.X * factor, point.Y, point.Z * factor);
        });
    }

    /// <summary>Each point moved by a smooth function. The shading follows.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        With(corner =>
        {
            Vector3 moved = warp(corner.Position);
            Vector3 across = corner.Normal.Perpendicular;
            Vector3 Stretched(Vector3 tangent) => warp(corner.Position + tangent * WarpProbe) - moved;
            Vector3 normal = Vector3.Cross(
                Stretched(across),
                Stretched(Vector3.Cross(corner.Normal, across))
            );
            return corner.Facing(normal) with { Position = moved };
        });

    /// <summary>Each point pushed up to a distance aside, alike for the same seed, and then shaded flat.</summary>
    public Shape Roughened(float distance, int seed = 0) =>
        With(corner =>
                corner with
                {
                    Position = corner.Position + Jitter.At(corner.Position, seed) * distance,
                }
            )
            .Flat();

    /// <summary>Only the part where a measure is positive, left open: <c>Keep(p => p.Y)</c> is the upper half.</summary>
    public Shape Keep(Func<Vector3, float> measure) => new(Facets.SelectMany(facet => facet.Where(measure)));

    /// <summary>Each face cut into four, so that a warp or a gradient has more to work with.</summary>
    public Shape Quartered() =>
        new(
            Facets.SelectMany(facet =>
            {
                (Corner a, Corner b, Corner c) = facet;
                Corner ab = Corner.Between(a, b, 0.5f);
                Corner bc = Corner.Between(b, c, 0.5f);
                Corner ca = Corner.Between(c, a, 0.5f);
                return new Facet[] { new(a, ab, ca), new(ab, b, bc), new(ca, bc, c), new(ab, bc, ca) };
            })
        );

    /// <summary>With a back to each face, for sails, leaves and open shells.</summary>
    public Shape TwoSided() =>
        this + Map(facet => facet.Reversed.With(corner => corner.Facing(-corner.Normal)));
}
