/*
 * Builds beach props by shaping kit primitives, painting them, then placing and adding them
 * together. Starfish, Scallop and Tuft are made of single Sheets, while Shells and DuneGrass
 * mainly arrange what the other builders return. The class holds no fields, so its methods can be
 * called in any order. Where a method takes a Detail, Far only lowers a blade or step count and
 * leaves the layout as it is.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>What the tide leaves at the road's edge.</summary>
public static class Tideline
{
    /// <summary>
    /// Zip pairs each outline point with the next and stops at the shorter sequence, so the
    /// appended point gives the last one a partner. It repeats the outer radius, 0.85, and must
    /// change with it.
    /// </summary>
    public static Shape Starfish(Color color) =>
        Shape
            .Join(
                Outlines.Star(0.85f, 0.36f).Zip(Outlines.Star(0.85f, 0.36f).Skip(1).Append((0, 0.85f)), Arm)
            )
            .Paint(color, color.Lighter(0.5f));

    /// <summary>A fan shell, stuck upright in the sand.</summary>
    public static Shape Scallop(Color color)
    {
        const int Ribs = 6;
        // Ribs 0 to 6 fan from about -70 to 70 degrees, and odd ones stand 0.14 forward to make
        // the pleats. The 3 is half of Ribs and keeps the fan symmetrical.
        static (float, float, float) Rim(int rib) =>
            (float.SinPi((rib - 3) * 0.13f), float.CosPi((rib - 3) * 0.13f) * 1.15f, rib % 2 * 0.14f);

        return Shape
            .Join(
                Enumerable
                    .Range(0, Ribs)
                    .Select(i =>
                        Sheet((0, -0.1f, 0), Rim(i), Rim(i + 1)).Paint(i % 2 == 0 ? color : Palette.Cream)
                    )
            )
            .Turned(x: 25)
            .Uplit();
    }

    public static Shape Conch() =>
        Lathe([(0, -0.7f), (0.45f, -0.1f), (0.26f, 0.2f), (0.3f, 0.3f), (0, 0.85f)], sides: 5)
            .Paint(Palette.Pink, Palette.Cream)
            .Turned(z: 72)
            .At(0, 0.3f, 0);

    public static Shape Shells() =>
        Starfish(Coral).At(0.2f, 0, -1.2f)
        + Scallop(Palette.Pink).Scaled(0.8f).At(-0.2f, 0, 0.9f)
        + Conch().At(0.6f, 0, 2.2f);

    /// <summary>Blades that splay from one root.</summary>
    public static Shape Tuft(float height, Color root, Color tip, int blades = 6) =>
        Sheet((-0.16f, 0, 0.1f), (0.16f, 0, 0.1f), (0, 1, 0.75f))
            .Repeated(blades, (blade, i) =>
                blade.Scaled(1, height * Jitter.Range(0.6f, 1, i), 1).Turned(y: i * 137)
            )
            .Paint(root, tip)
            .Uplit(1);

    /// <summary>From afar its tufts have fewer blades.</summary>
    public static Shape DuneGrass(Detail detail = Detail.Near) =>
        Dome(1.5f, 0.45f, sides: 6).Paint(Sand).Uplit()
        + Tuft(1.9f, Palm, Palette.Lime, blades: detail == Detail.Far ? 4 : 6).At(0.3f, 0.2f, 0)
        + Tuft(1.3f, Palm, Palette.Lime, blades: detail == Detail.Far ? 3 : 4).At(-0.6f, 0.1f, 0.7f);

    /// <summary>
    /// Two posts with a rope slung from each. It runs along x, and repeats every 16 units. From afar, where the rope
    /// is a pixel thick, it sags in two straight spans.
    /// </summary>
    public static Shape RopeFence(Detail detail = Detail.Near)
    {
        Shape post = Post(0.24f, 1.6f).Paint(Palette.Bark, Driftwood).Topped(Palette.Cream);
        Shape rope = Tube(
            [new Vector3(-4, 1.35f, 0), new(0, 0.75f, 0), new(4, 1.35f, 0)],
            0.08f,
            sides: 3,
            steps: detail == Detail.Far ? 1 : 2
        );
        // Row centres its two copies at x -4 and 4, so the posts land at -8 and 0 and the ropes
        // span -8 to 8. The post at 8 comes from the next repeat.
        return (post.At(-4, 0, 0) + rope.Paint(Palette.Cream).Uplit()).Row(2, x: 8);
    }

    public static Shape LifeRing() =>
        Post(0.16f, 2.7f).Paint(Driftwood)
        + Torus(0.6f, 0.2f, sides: 8, tubeSides: 4).Gored(4, Coral, Foam).Turned(x: 90).At(0, 1.9f, -0.3f);

    /// <summary>
    /// The outline's Y becomes z, and all arms share the raised centre at 0.4.
    /// </summary>
    private static Shape Arm((float X, float Y) from, (float X, float Y) to) =>
        Sheet((0, 0.4f, 0), (from.X, 0.08f, from.Y), (to.X, 0.08f, to.Y));
}
