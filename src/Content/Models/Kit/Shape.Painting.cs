namespace LaneRunner.Content.Models.Kit;

// Colour and shading. Heights and places are the shape's own at the time of the call.
public sealed partial class Shape
{
    private const float WeldsPerUnit = 2000;

    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        Bounds box = Bounds;
        return Paint(point => Color.Lerp(bottom, top, Scalar.InverseLerp(box.Min.Y, box.Max.Y, point.Y)));
    }

    /// <summary>A colour for each corner, blended across the faces.</summary>
    public Shape Paint(Func<Vector3, Color> colorAt) =>
        With(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>One colour for each face, by its centre: a crisp pattern that costs no triangles.</summary>
    public Shape PaintFaces(Func<Vector3, Color> colorAt) =>
        Map(facet => facet.With(corner => corner with { Color = colorAt(facet.Centre) }));

    /// <summary>
    /// A marking with a crisp edge, wherever a measure is positive: <c>PaintWhere(p => p.Y - 2, snow)</c>.
    /// Faces are cut along the edge, but a marking that reaches no corner is missed.
    /// </summary>
    public Shape PaintWhere(Func<Vector3, float> measure, Color color)
    {
        // The nudge keeps a face that lies in the very edge from being on both sides.
        const float Nudge = 1e-6f;
        return Keep(point => Nudge - measure(point)) + Keep(point => measure(point) - Nudge).Paint(color);
    }

    /// <summary>Crisp stripes of a width, with gaps as wide, one after another along a direction.</summary>
    public Shape Striped(Vector3 direction, float width, Color color)
    {
        float Along(Vector3 point) => Vector3.Dot(point, direction.Normalized) / width;
        int first = Scalar.FloorToInt(Corners.Min(corner => Along(corner.Position)));
        int last = Scalar.FloorToInt(Corners.Max(corner => Along(corner.Position)));
        return Repeated(last - first + 1, (whole, i) =>
        {
            int band = first + i;
            Shape slice = whole.Keep(p => Along(p) - band).Keep(p => band + 0.9999f - Along(p));
            return band % 2 == 0 ? slice.Paint(color) : slice;
        });
    }

    /// <summary>
    /// The stripes of <see cref="Striped"/>, painted face by face: on a shape whose faces already end where the
    /// stripes do, such as a lathe with rings there, the same stripes without a triangle more.
    /// </summary>
    public Shape StripedFaces(Vector3 direction, float width, Color color)
    {
        float Along(Vector3 point) => Vector3.Dot(point, direction.Normalized) / width;
        return Map(facet =>
            Scalar.FloorToInt(Along(facet.Centre)) % 2 == 0
                ? facet.With(corner => corner with { Color = color })
                : facet
        );
    }

    /// <summary>Paints the faces that look upward, within an angle: snow on a roof, moss on a rock.</summary>
    public Shape Topped(Color color, float withinDegrees = 45) =>
        Map(facet =>
            facet.Outward.Y / facet.Outward.Length > MathF.Cos(float.DegreesToRadians(withinDegrees))
                ? facet.With(corner => corner with { Color = color })
                : facet
        );

    /// <summary>Each face a little lighter or darker, which enlivens foliage and stone.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) =>
        Map(facet =>
        {
            float factor = 1 + amount * Jitter.At(facet.Centre, seed).X;
            return facet.With(corner => corner with { Color = corner.Color.Shaded(factor) });
        });

    /// <summary>Darker and cooler towards y = 0, which seats a model on the ground. Do it last.</summary>
    public Shape Grounded(float height = 0.8f, float strength = 0.3f) =>
        With(corner =>
        {
            float depth = corner.Normal == Vector3.Zero ? 0 : 1 - Scalar.Clamp01(corner.Position.Y / height);
            return corner with { Color = corner.Color.Darker(depth * strength) };
        });

    /// <summary>Its paint blended towards a colour, by an amount from 0 to 1 for each corner.</summary>
    public Shape Tinted(Color color, Func<Vector3, float> amountAt) =>
        With(corner => corner with { Color = Color.Lerp(corner.Color, color, amountAt(corner.Position)) });

    /// <summary>Darker where it faces away from a light, for what is shown without one.</summary>
    public Shape Prelit(Vector3 toLight, float shade) =>
        With(corner =>
            corner with
            {
                Color = corner.Color.Darker(
                    shade * (1 - Scalar.Clamp01(Vector3.Dot(corner.Normal, toLight)))
                ),
            }
        );

    /// <summary>Shows its full colour in any light: lanterns, windows, the glint in an eye.</summary>
    public Shape Glowing() => With(corner => corner with { Normal = Vector3.Zero });

    /// <summary>Lit as if it faced more to the sky, which keeps a pale chin or a cloud's belly from going grey.</summary>
    public Shape Uplit(float amount = 0.6f) =>
        With(corner => corner.Facing(corner.Normal + Vector3.Up * amount));

    public Shape Flat() => Map(facet => facet.With(corner => corner.Facing(facet.Outward)));

    /// <summary>Shaded round, except across edges that are sharper than an angle.</summary>
    public Shape Smooth(float creaseDegrees = 180)
    {
        static (int, int, int) Weld(Vector3 point) =>
            (
                Scalar.RoundToInt(point.X * WeldsPerUnit),
                Scalar.RoundToInt(point.Y * WeldsPerUnit),
                Scalar.RoundToInt(point.Z * WeldsPerUnit)
            );

        // The wedges that meet at each welded point, in the order of the facets, which keeps the sums the same.
        Dictionary<(int, int, int), List<Wedge>> meeting = [];
        foreach (Facet facet in Facets)
        {
            Vector3 normal = facet.Outward / facet.Outward.Length;
            Vector3 a = facet.A.Position,
                b = facet.B.Position,
                c = facet.C.Position;
            Meet(new Wedge(a, normal, Vector3.Angle(b - a, c - a)));
            Meet(new Wedge(b, normal, Vector3.Angle(c - b, a - b)));
            Meet(new Wedge(c, normal, Vector3.Angle(a - c, b - c)));
        }

        float leastCosine = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
        Vector3 NormalAt(Vector3 point, Vector3 own)
        {
            Vector3 sum = Vector3.Zero;
            if (!meeting.TryGetValue(Weld(point), out List<Wedge>? wedges))
                return sum;
            foreach (Wedge wedge in wedges)
            {
                if (Vector3.Dot(wedge.Normal, own) >= leastCosine)
                    sum += wedge.Normal * wedge.Degrees;
            }
            return sum;
        }

        return Map(facet =>
            facet.With(corner =>
                corner.Facing(NormalAt(corner.Position, facet.Outward / facet.Outward.Length))
            )
        );

        void Meet(Wedge wedge)
        {
            (int, int, int) weld = Weld(wedge.Tip);
            if (!meeting.TryGetValue(weld, out List<Wedge>? wedges))
                meeting[weld] = wedges = [];
            wedges.Add(wedge);
        }
    }

    /// <summary>A facet's corner: weighting by its angle makes a normal independent of how faces are cut.</summary>
    private readonly record struct Wedge(Vector3 Tip, Vector3 Normal, float Degrees);

    internal Shape WithNormals(Func<Vector3, Vector3> normalAt) =>
        With(corner => corner.Facing(normalAt(corner.Position)));
}
