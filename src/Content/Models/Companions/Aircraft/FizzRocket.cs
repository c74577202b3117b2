/*
 * Models a jet pack worn on the back and hands it to Craft.Build with its three clips. The bottles
 * and straps form the still frame, while the two flames are separate parts so that the clips can
 * stretch them. The clips reach the flames by path, so the part names here and the paths in Roar
 * must agree.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>Fizz Rocket: two fat soda bottles strapped together as a jet pack, with fins and bottle caps, roaring out fizzing flames.</summary>
public static class FizzRocket
{
    private static readonly Color Bottle = Color.Hex(0x5FD4C8);
    private static readonly Color Flame = Color.Hex(0xFF9A2E);

    public static SceneObject Model() =>
        Craft.Build(
            "FizzRocket",
            Bottles(),
            mesh =>
            {
                // The pivot is the mouth of the nozzle: 0.17 is the bottle's offset, and the
                // nozzle ends at -0.36 - 0.06 = -0.42. Stretching a flame thus lengthens it
                // downward and leaves its root in place.
                mesh.Part("FlameR", Jet(), pivot: new Vector3(0.17f, -0.42f, -0.2f));
                mesh.Part("FlameL", Jet(), pivot: new Vector3(-0.17f, -0.42f, -0.2f));
            },
            Roar("Fly", 0.3f, ClipWrap.Loop, flicker: 2, boost: 1),
            Roar("Stunt", 1f, ClipWrap.Once, flicker: 8, boost: 1.8f),
            Roar("Show", 1.2f, ClipWrap.Once, flicker: 6, boost: 1.4f)
        );

    /// <summary>
    /// The flames flicker against each other: at a boost of 1.8 one reaches 2.25 while the other
    /// shrinks to 1.35. A whole number of flickers lets the loop close without a jump. The empty
    /// path turns the whole set, so the pack sways with its flames.
    /// </summary>
    private static Clip Roar(string name, float seconds, ClipWrap wrap, int flicker, float boost) =>
        new Clip(name, seconds, wrap)
            .Scale("Mesh/FlameR", phase => new Vector3(1, boost * (1 + 0.25f * Wave(flicker * phase)), 1))
            .Scale("Mesh/FlameL", phase => new Vector3(1, boost * (1 - 0.25f * Wave(flicker * phase)), 1))
            .Turn("", phase => new Vector3(0, 0, 4 * Wave(phase)));

    private static Shape Bottles()
    {
        // The profile gives radius and height from the bottom up, and starts and ends at radius 0
        // to close the bottle. The red label covers heights from -0.09 to 0.05, where the
        // expression is positive.
        Shape bottle =
            Lathe(
                    [
                        (0, -0.36f),
                        (0.13f, -0.35f),
                        (0.15f, -0.2f),
                        (0.15f, 0.12f),
                        (0.07f, 0.3f),
                        (0.05f, 0.38f),
                        (0, 0.38f),
                    ],
                    12
                )
                .Paint(Bottle.Darker(0.15f), Bottle.Lighter(0.2f))
                .PaintWhere(p => 0.07f - MathF.Abs(p.Y + 0.02f), Palette.Red)
            + Cylinder(0.06f, 0.05f, sides: 10).At(0, 0.38f, 0).Paint(Palette.Red)
            + Cone(0.09f, 0.16f, 4).Turned(z: 90).At(0.1f, -0.3f, 0).Paint(Palette.Orange)
            + Cylinder(0.1f, 0.06f, top: 0.08f, sides: 10)
                .Turned(x: 180)
                .At(0, -0.36f, 0)
                .Paint(Palette.Slate);
        // The bottle is modelled about its own axis, then set aside and mirrored. The straps, 0.5
        // wide, span both.
        return bottle.At(0.17f, 0, -0.2f).Mirrored()
            + Box(0.5f, 0.08f, 0.12f, 0.03f).At(0, 0.12f, -0.2f).Paint(Palette.Leather)
            + Box(0.5f, 0.08f, 0.12f, 0.03f).At(0, -0.18f, -0.2f).Paint(Palette.Leather)
            + Extrude(Outlines.Star(0.09f, 0.04f), 0.02f).At(0, 0.12f, -0.13f).Paint(Palette.Lemon);
    }

    private static Shape Jet() =>
        (
            Cone(0.09f, 0.5f, 8).Paint(Palette.Lemon, Flame)
            + Cone(0.05f, 0.3f, 6).Paint(Palette.Snow, Palette.Lemon)
        )
            .Turned(x: 180)
            .Glowing();
}
