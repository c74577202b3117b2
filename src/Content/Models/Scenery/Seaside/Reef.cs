/*
 * Builds corals, sponges, kelp, a clam, jellyfish and a wreck for under water. The small growths
 * take a colour or stand alone, and the larger pieces scale, turn and combine them: CoralHead and
 * CoralTower carry Staghorn, while CaveGlow and Jellies hang up Jellyfish. A change to a small
 * growth therefore shows in the groups too, including how far it reaches towards the lanes.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>The life of the sea floor. Much of it glows, to light the caves.</summary>
public static class Reef
{
    private static readonly Color Basalt = Color.Hex(0x4C86B8);

    public static Shape Staghorn(Color color)
    {
        // A branch covers 85% of its reach by half its height, then climbs more steeply, which
        // gives the elbow. It leans to +z, and the turns below spread the four around the foot.
        static Shape Branch(float reach, float height) =>
            Tube(
                [(0, 0, 0, 0.36f), (0, height * 0.5f, reach * 0.85f, 0.28f), (0, height, reach, 0.17f)],
                sides: 4,
                steps: 1
            );

        return Shape
            .Join(
                Branch(0.2f, 3.8f),
                Branch(1.3f, 2.9f).Turned(y: 80),
                Branch(1.4f, 2.4f).Turned(y: 270),
                Branch(1.1f, 1.8f).Turned(y: 170)
            )
            .Paint(color.Darker(0.25f), color.Lighter(0.4f))
            .Uplit();
    }

    /// <summary>
    /// The profile climbs to a rim at 1 and dips to 0.9 in the middle, which makes a shallow mouth.
    /// Tubes are stretched to 1.2, 1.9 and 2.6 before they are tilted, since stretching afterwards
    /// would skew them.
    /// </summary>
    public static Shape Sponges(Color color) =>
        Lathe([(0.25f, 0), (0.5f, 1), (0, 0.9f)], sides: 5)
            .Repeated(3, (tube, i) =>
                tube.Paint(color.Darker(0.5f), color)
                    .Topped(Foam)
                    .Scaled(1, 1.2f + i * 0.7f, 1)
                    .Turned(x: 14)
                    .At(0, 0, 0.35f)
                    .Turned(y: i * 120)
            )
            .Glowing();

    public static Shape Kelp()
    {
        // Leaves alternate sides and start 1.3 apart. Each rejoins the stem 1.4 above its start,
        // so it overlaps the next by 0.1 and the stalk has no gaps.
        static Shape Leaf(int i) =>
            Sheet(
                (0, i * 1.3f, 0),
                (i % 2 == 0 ? 0.9f : -0.9f, i * 1.3f + 1, 0.2f),
                (i % 2 == 0 ? 0.7f : -0.7f, i * 1.3f + 2.1f, 0),
                (0, i * 1.3f + 1.4f, 0)
            );

        Shape stalk = Shape
            .Join(Enumerable.Range(0, 5).Select(Leaf))
            .Paint(Palette.Pine, Palette.Mint)
            .Uplit(1);
        return stalk + stalk.Scaled(0.7f).Turned(y: 70).At(1.1f, 0, 0.5f);
    }

    /// <summary>
    /// The staghorn's foot is raised by 0.5, which puts its tips between 2.3 and 4.3.
    /// </summary>
    public static Shape CoralHead() =>
        Rock(3.6f, 2, 3.2f, seed: 7, detail: 0).Paint(Basalt)
        + Staghorn(Coral).At(0, 0.5f, 0)
        + Sponges(Palette.Violet).At(1.6f, 0, -1.3f)
        + Tideline.Scallop(Palette.Pink).Scaled(1.6f).At(-1.5f, 0, -1);

    /// <summary>A tall rock with shelves of coral.</summary>
    public static Shape CoralTower() =>
        Cylinder(2.6f, 8, top: 1.2f, sides: 5).Roughened(0.3f, 2).Paint(Basalt.Darker(), Basalt.Lighter())
        + Cylinder(0.6f, 0.6f, top: 2, sides: 6)
            .Repeated(3, (shelf, i) =>
                shelf
                    .Paint(i == 1 ? Palette.Lemon : Palette.Mint)
                    .Uplit()
                    .At(0, 2 + i * 1.8f, 1.7f - i * 0.3f)
                    .Turned(y: i * 125)
            )
        + Staghorn(Palette.Pink).Scaled(1.3f).At(0, 7.6f, 0);

    public static Shape Clam()
    {
        Shape half = Dome(1.6f, 0.7f, sides: 8)
            .Gored(4, Palette.Violet.Lighter(0.3f), Palette.Pink.Lighter());
        // The upper shell swings about its back edge: it is moved so that z = -1.5 lies on the
        // axis, turned by 65 degrees, and moved back. The pearl is joined after the lift, so its
        // height counts from the sea floor.
        return (half.Turned(x: 180) + half.At(0, 0, 1.5f).Turned(x: -65).At(0, 0, -1.5f))
                .Uplit()
                .At(0, 0.55f, 0) + Ball(0.55f, sides: 6).Paint(Palette.Ice, Foam).Glowing().At(0, 1, 0.2f);
    }

    /// <summary>It hangs from the origin.</summary>
    public static Shape Jellyfish(Color color) =>
        (
            Dome(0.9f, 0.9f, sides: 6).Paint(color, Foam)
            + Sheet((-0.14f, 0, 0), (0.14f, 0, 0), (0.2f, -1.7f, 0.2f)).Paint(Foam, color).Ring(4, 0.45f)
        ).Glowing();

    /// <summary>Glowing things along both walls of a tunnel and under its roof, outside the lanes.</summary>
    public static Shape CaveGlow()
    {
        // The spikes grow from 1.2 to 2.6 and fan out along the wall, tilted by -25, -3 and 19
        // degrees.
        Shape spikes = Cone(0.3f, 1, sides: 4)
            .Repeated(3, (spike, i) =>
                spike.Scaled(1, 1.2f + i * 0.7f, 1).Turned(x: i * 22 - 25).At(0, 0, i * 0.4f)
            )
            .Paint(Palette.Teal, Palette.Ice)
            .Glowing();
        // The two walls differ on purpose of variety in place, so nothing is mirrored. Tentacles
        // hang 1.7 times the scale below each jellyfish's origin: the lower one, at 6, reaches
        // down to about 4.8.
        return spikes.At(5.1f, 0, 0)
            + Sponges(Palette.Pink).Scaled(0.6f, 0.8f, 0.8f).At(-5.1f, 0, 5)
            + Jellyfish(Palette.Violet).Scaled(0.8f).At(4.4f, 7.4f, 6)
            + Jellyfish(Palette.Mint).Scaled(0.7f).At(-4.5f, 6, -2);
    }

    /// <summary>
    /// The lowest tentacles end at 6 - 1.7 = 4.3, which sets the room beneath the group.
    /// </summary>
    public static Shape Jellies() =>
        Jellyfish(Palette.Pink).At(0, 6, 0)
        + Jellyfish(Palette.Mint).Scaled(0.7f).At(1.8f, 8.4f, 1)
        + Jellyfish(Palette.Violet).Scaled(1.3f).At(-1, 10.5f, -2);

    /// <summary>The ribs and broken mast of a ship. Its keel runs along z, and the road can run through it.</summary>
    public static Shape Wreck()
    {
        // This is one side only. Ribs curve in to x = 5 at the top, so the mirrored pair stays
        // open there, and they are closest to the road at the foot, about 6.7 from the middle.
        Shape rib = Tube(
            [(7.4f, -0.5f, 0, 0.7f), (9.2f, 4.5f, 0, 0.6f), (8, 9.5f, 0, 0.5f), (5, 12.5f, 0, 0.3f)],
            sides: 4,
            steps: 1
        );
        Shape planks = Slab(0.3f, 1.1f, 19).At(9.2f, 2.6f, 0) + Slab(0.3f, 1.1f, 13).At(9.4f, 4.4f, 2);
        // The kelp is joined after the wreck is mirrored and lit, so it needs a mirror of its own
        // and keeps its own light.
        return (rib.Row(4, z: 6).Paint(Palette.Bark, Driftwood) + planks.Paint(Palette.Leather))
                .Mirrored()
                .Uplit(0.3f) + Kelp().At(7.6f, 0, -10).Mirrored();
    }
}
