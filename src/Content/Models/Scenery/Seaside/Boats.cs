/*
 * Builds boats, channel markers and a whale from simple painted shapes joined with +. The boats
 * share Hull, which also lays the wash around them, so their fittings are set at heights that must
 * agree with the height passed to it. Most builders return a bare shape, but Tug returns a scene
 * object because its radar has to move apart from the rest. A paint call reaches only what is
 * already joined, so the order within each chain matters.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>What floats. The waterline is y = 0, and bows point to +z.</summary>
public static class Boats
{
    public static Shape Sailboat(Color color)
    {
        Shape main = Sheet((0, 9.6f, 0.5f), (0, 2.2f, 0.5f), (1.3f, 2.3f, -3.6f), (1.1f, 5.8f, -2))
            .Paint(Foam);
        Shape jib = Sheet((0, 8.4f, 0.7f), (0, 1.6f, 3.9f), (1.3f, 2, 0.6f)).Paint(color.Lighter(0.3f));
        Shape mast = Cylinder(0.12f, 10.4f, sides: 3).Paint(Palette.Bark).At(0, 0, 0.6f);
        Shape pennant = Sheet((0, 10.4f, 0.6f), (0, 9.7f, 0.6f), (0.3f, 10, -0.9f)).Paint(Coral);
        return Hull(3, 1.3f, 8, color)
            + mast
            + (main.PaintWhere(p => 3.6f - p.Y, color) + jib + pennant).Uplit(1);
    }

    public static Shape Rowboat() =>
        Hull(2, 0.8f, 4.6f, Palette.Sky)
        + Slab(1.7f, 0.14f, 0.45f).Paint(Palette.Bark).At(0, 0.8f, -0.5f).Row(2, z: 1.4f)
        + Beam(new(0.3f, 1.1f, 0), new(2, 0, -1), 0.14f, 0.14f, bevel: 0).Paint(Palette.Straw);

    /// <summary>A tug whose radar sweeps round on the wheelhouse roof.</summary>
    public static SceneObject Tug()
    {
        SceneObject tug = TugHull().ToObject(nameof(Tug));
        Shape radar =
            Cylinder(0.1f, 0.7f, sides: 4).Paint(Foam)
            + Slab(1.8f, 0.3f, 0.35f).Paint(Coral).At(0, 0.7f, 0)
            + Slab(0.3f, 0.3f, 0.3f).Paint(Palette.Navy).At(0, 0.7f, 0.2f);
        // The pivot rests on the roof: hull 1.7, cabin 2.2 and roof slab 0.3 add up to 4.2. Change
        // any of those and this height must follow.
        tug.Part("Radar", radar, pivot: new(0, 4.2f, 1.4f)).Add(new ShipMotor { Mode = 2 });
        return tug;
    }

    private static Shape TugHull()
    {
        // The windows stand 1.33 from the middle, just proud of the walls at 1.3, so that the two
        // surfaces do not share a plane.
        Shape cabin =
            Slab(2.6f, 2.2f, 2.6f).Paint(Foam)
            + Panel(1.8f, 0.7f).Paint(Palette.Navy).At(0, 1.1f, 0).Ring(4, 1.33f);
        Shape funnel = Cylinder(0.65f, 3.8f, top: 0.55f, sides: 6)
            .Paint(Palette.Gold)
            .PaintWhere(p => p.Y - 3.1f, Palette.Navy);
        // The puffs start above the funnel's top at 3.8 and trail towards the stern, the higher
        // one farther back.
        Shape steam =
            Blob(1.5f, 1.2f, 1.5f, detail: 0).At(0, 4.9f, -2.2f)
            + Blob(2.2f, 1.6f, 2.2f, 1, detail: 0).At(0, 6.2f, -3.4f);
        Shape roof = Slab(3.1f, 0.3f, 3.1f).Paint(Coral).At(0, 2.2f, 0);
        // Cabin, funnel and steam are all measured from the deck, and the last step lifts them
        // together by the hull's height of 1.7.
        return Hull(4.4f, 1.7f, 9.5f, Palette.Navy)
            + (
                (cabin.Uplit(0.4f) + roof).At(0, 0, 0.8f)
                + funnel.At(0, 0, -1.6f)
                + steam.Paint(Foam).Uplit(2)
            ).At(0, 1.7f, 0);
    }

    /// <summary>
    /// The paint test matches the profile's rings at 0.7 and 1.4, so just the faces between them
    /// turn pale; move a ring and the test must move too.
    /// </summary>
    public static Shape Buoy() =>
        Wash(2.6f, 2.6f)
        + Lathe([(0.8f, 0), (0.8f, 0.5f), (0.4f, 0.7f), (0.28f, 1.4f), (0.16f, 2.1f)], sides: 6)
            .PaintFaces(centre => centre.Y is > 0.7f and < 1.4f ? Foam : Palette.Teal)
        + Cone(0.4f, 0.6f, sides: 4).Paint(Palette.Lemon).Glowing().At(0, 2.1f, 0);

    /// <summary>A line of floats that marks a channel. It runs along x, and repeats every 16 units.</summary>
    public static Shape Floats() =>
        Dome(0.45f, 0.5f, sides: 5)
            .Repeated(4, (ball, i) => ball.Paint(i % 2 == 0 ? Foam : Palette.Lemon).At(i * 4 - 6, 0, 0))
        + Slab(16, 0.14f, 0.12f).Paint(Foam);

    /// <summary>A whale's back, tail and spout.</summary>
    public static Shape Whale()
    {
        Color skin = Palette.Navy.Lighter(0.2f);
        Shape back = Dome(1, 1).Scaled(3.4f, 3.6f, 5.5f).Paint(skin).PaintWhere(p => 0.7f - p.Y, Palette.Ice);
        // Set barely inside the back's curve so that they bulge out of it: (2.3/3.4)² + (1.6/3.6)²
        // + (2.7/5.5)² is about 0.9, where 1 is the surface.
        Shape eyes = Ball(0.36f, sides: 5).Paint(Palette.Ink).At(2.3f, 1.6f, 2.7f).Mirrored();
        // It starts under water behind the back, which ends at z = -5.5, so the two show as
        // separate humps. The flukes share the tube's last z, -8.8.
        Shape tail =
            Tube(
                [(0, -0.5f, -6.5f, 1.3f), (0, 1.6f, -8.4f, 0.8f), (0, 3.6f, -8.8f, 0.45f)],
                sides: 5,
                steps: 1
            ) + Extrude(Outlines.Symmetric((0, 3), (2, 3.9f), (2.7f, 5.6f), (0, 4.6f)), 0.4f).At(0, 0, -8.8f);
        // It begins at 3.4 because the back is about 3.46 high at z = 1.5, where the spout is
        // moved below, and so its foot stays hidden.
        Shape spout = Lathe([(0.15f, 3.4f), (0.5f, 6.4f), (1.9f, 6.6f), (1.3f, 7.5f), (0, 7.2f)], sides: 6)
            .Paint(Palette.Ice, Foam);
        return Wash(10, 15) + back + eyes + tail.Paint(skin) + spout.Glowing().At(0, 0, 1.5f);
    }

    /// <summary>
    /// The plan is in fractions of beam and length, each running from -0.5 to 0.5, with the first
    /// point as the bow.
    /// </summary>
    private static Shape Hull(float beam, float height, float length, Color color)
    {
        (float X, float Z)[] plan =
        [
            (0, 0.5f),
            (0.4f, 0.24f),
            (0.5f, -0.1f),
            (0.36f, -0.5f),
            (-0.36f, -0.5f),
            (-0.5f, -0.1f),
            (-0.4f, 0.24f),
        ];
        Vector3[] Level(float y, float size) =>
            [.. plan.Select(p => new Vector3(p.X * beam * size, y, p.Z * length * size))];

        // The rings narrow downwards and the lowest lies under the water, which hides the open
        // edge. The deck is coloured last, as its height would otherwise make it Foam like the top
        // strake.
        return Loft([Level(-0.1f, 0.76f), Level(height * 0.7f, 0.96f), Level(height, 1)])
                .PaintFaces(centre => centre.Y > height * 0.7f ? Foam : color)
                .Topped(Driftwood) + Wash(beam * 1.4f, length * 1.2f);
    }
}
