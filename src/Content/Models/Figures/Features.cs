using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Figures;

/// <summary>Parts of animals, and of their faces and gear, that more than one figure has.</summary>
public static class Features
{
    /// <summary>A pointed lock of fur or feathers from a root to a tip.</summary>
    public static Shape Tuft(Vector3 root, Vector3 tip, float radius)
    {
        float length = Vector3.Distance(root, tip);
        return Lathe([(radius, 0), (radius * 0.75f, length * 0.5f), (0, length)], 6)
            .Smooth()
            .Pointing(tip - root)
            .At(root);
    }

    /// <summary>
    /// A long ear that stands up from its root with its hollow to the front, and bends back towards the tip.
    /// </summary>
    public static Shape LongEar(float length, float width, Color fur, Color hollow, float bend = 0.2f)
    {
        Shape leaf = Lathe(
                [
                    (width * 0.3f, -0.06f),
                    (width * 0.5f, length * 0.3f),
                    (width * 0.4f, length * 0.72f),
                    (0, length),
                ],
                8
            )
            .Smooth()
            .Scaled(1, 1, 0.42f);
        Shape inside = leaf.Keep(p => p.Z)
            .Scaled(0.62f, 0.84f, 0.5f)
            .At(0, length * 0.05f, width * 0.16f)
            .Paint(hollow, hollow.Lighter(0.3f));
        return (leaf.Paint(fur.Darker(0.12f), fur) + inside).Warped(p =>
            p.WithZ(p.Z - bend * p.Y * p.Y / length)
        );
    }

    /// <summary>A round ear on the side of the head, facing outward and forward.</summary>
    public static Shape RoundEar(float radius, Color fur, Color hollow)
    {
        Shape cup = Ellipsoid(2 * radius, 2 * radius, 0.8f * radius, 10).Paint(fur.Darker(0.15f), fur);
        Shape inside = Ellipsoid(1.2f * radius, 1.2f * radius, 0.4f * radius, 8)
            .At(0, -0.1f * radius, 0.28f * radius)
            .Paint(hollow);
        return (cup + inside).Turned(y: 30);
    }

    /// <summary>A beak that points along +z from its root, in two halves with a gape between them.</summary>
    public static Shape Beak(float width, float length, Color horn)
    {
        Shape Half(float share) =>
            Lathe([(0.5f, 0), (0.38f, 0.4f), (0.12f, 0.85f), (0, 1)], 8)
                .Smooth()
                .Scaled(width, length * share, width * 0.5f)
                .Turned(x: 90);
        Shape upper = Half(1).Keep(p => p.Y).Paint(horn.Lighter(0.15f), horn);
        Shape lower = Half(0.8f)
            .Keep(p => -p.Y)
            .Scaled(0.92f, 0.8f, 1)
            .At(0, -0.012f, 0)
            .Paint(horn.Darker(0.2f));
        return upper + lower;
    }

    /// <summary>A flat paddle that hangs down from its root, broadest a third of the way along.</summary>
    public static Shape Flipper(float length, float width, float thickness) =>
        Lathe(
                [
                    (width * 0.35f, 0.03f),
                    (width * 0.5f, -length * 0.35f),
                    (width * 0.32f, -length * 0.8f),
                    (0, -length),
                ],
                8
            )
            .Smooth()
            .Scaled(thickness / width, 1, 1);

    /// <summary>A knitted hat that pulls down over the skull, with a rolled brim and a bobble.</summary>
    public static Shape KnitHat(Skull skull, Color wool, Color stripe, Color bobble)
    {
        // The brim clears the eyes, and slants down towards the back of the head.
        float AboveBrim(Vector3 p) => p.Y - skull.Height * (0.15f + 0.25f * p.Z / skull.Depth);

        Shape cap = skull
            .Ball(18)
            .Scaled(1.06f, 1.12f, 1.06f)
            .Keep(AboveBrim)
            .Paint(wool)
            .Striped(Vector3.Up, 0.07f, stripe)
            .Uplit(0.6f);
        Shape brim = skull
            .Ball(18)
            .Scaled(1.11f, 1.16f, 1.11f)
            .Keep(p => AboveBrim(p) + 0.04f)
            .Keep(p => 0.1f - AboveBrim(p))
            .Paint(stripe.Darker(0.1f));
        Shape ball = Blob(0.24f, 0.22f, 0.24f, seed: 3).At(0, skull.Height * 0.6f, -0.02f).Paint(bobble);
        return cap + brim + ball;
    }

    /// <summary>A mitten-like paw around the end of a forearm, with its thumb forward and in.</summary>
    public static Shape Paw(float size, Color color) =>
        (
            Ellipsoid(size, size * 1.1f, size * 1.05f, 8).At(0, -0.22f, 0)
            + Capsule(new(-0.03f, -0.19f, 0.05f), new(-0.06f, -0.22f, 0.12f), size * 0.21f, sides: 5)
        ).Paint(color);

    /// <summary>A boot around the ankle with a pale sole, as long as it is given.</summary>
    public static Shape Boot(Color upper, Color sole, float length = 0.42f, float width = 0.27f) =>
        Dome(0.5f, 0.2f, 9).Scaled(width, 1, length).At(0, -0.09f, 0.06f).Paint(upper)
        + Cylinder(0.5f, 0.055f, sides: 9)
            .Scaled(width + 0.02f, 1, length + 0.02f)
            .At(0, -0.14f, 0.06f)
            .Paint(sole)
            .Uplit(0.8f);

    /// <summary>A brow over a right eye, worn so many degrees from the nose. It lifts in the middle when worried.</summary>
    public static Shape Brow(Skull skull, Face face, Color color, float right, float up, float width = 1)
    {
        float worry = face is Face.Pained or Face.Glum ? 0.045f : 0;
        Shape line = Tube(
            [
                (-0.07f * width, worry, 0.01f, 0.02f),
                (0.02f * width, 0.022f, 0.01f, 0.022f),
                (0.11f * width, -0.01f, 0.01f, 0.006f),
            ],
            4,
            1
        );
        return skull.Wear(line.Paint(color), right, up);
    }

    /// <summary>A mouth that laughs or cries out, facing +z, with a lower lip of the given colour.</summary>
    public static Shape OpenMouth(Color lip, float width = 0.31f)
    {
        Shape jaw = Dome(0.5f, 0.07f).Turned(x: 180).Scaled(width, 1, width * 1.3f).Paint(lip).Uplit(1.4f);
        Shape throat = Dome(0.5f, 0.07f)
            .Scaled(width * 0.87f, 1, width * 1.13f)
            .Paint(Palette.Crimson.Darker(0.6f));
        Shape tongue = Dome(0.5f, 0.04f, 8)
            .Scaled(width * 0.48f, 1, width * 0.52f)
            .At(0, 0.025f, width * 0.29f)
            .Paint(Palette.Pink);
        return (jaw + throat + tongue).Turned(x: 42);
    }

    /// <summary>
    /// A right eye of light on a screen, ready to be worn: a rounded block when alert, and a bar or chevron
    /// for the other faces.
    /// </summary>
    public static Shape ScreenEye(Face face, float width, float height, Color glow)
    {
        Shape Bar(params (float X, float Y)[] points) =>
            Tube(points.Select(p => new Vector3(p.X * width, p.Y * height, 0.012f)), width * 0.13f, 4, 2)
                .Paint(glow)
                .Glowing();

        return face switch
        {
            Face.Glum => Bar((-0.4f, 0.1f), (0.45f, -0.15f)),
            Face.Blinking => Bar((-0.4f, -0.1f), (0.4f, -0.1f)),
            Face.Joyful => Bar((-0.4f, -0.2f), (0, 0.22f), (0.4f, -0.2f)),
            Face.Pained => Bar((0.4f, 0.3f), (-0.35f, 0), (0.4f, -0.3f)),
            _ => Skull
                .Patch(width * 0.8f, height, 12)
                .At(0, 0, 0.012f)
                .Paint(glow.Lighter(0.5f), glow)
                .Glowing()
                + Skull
                    .Patch(width * 0.24f, height * 0.26f, 6)
                    .At(-width * 0.16f, height * 0.2f, 0.02f)
                    .Paint(Palette.Snow)
                    .Glowing(),
        };
    }
}
