/*
 * Models the emblems from extruded outlines, turned profiles and simple solids, each returned as
 * one joined shape. Paint covers all that a chain has built so far, and PaintWhere then recolours
 * the region where its function is positive. Both read positions as they are at that step, so
 * moving a turn or shift before them would move the colours.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Pickups;

/// <summary>The emblems of the timed powers, upright and centred on the origin.</summary>
public static class PropModels
{
    /// <summary>
    /// The half outline runs up the outer edge and back down the inner one, and Symmetric completes
    /// the horseshoe. Snow covers only the tips, above Y = 0.3, and is painted before the tilt so
    /// that its border stays square to the arms.
    /// </summary>
    public static Shape Magnet() =>
        Extrude(
                Outlines.Symmetric(
                    (0, -0.62f),
                    (0.3f, -0.55f),
                    (0.53f, -0.34f),
                    (0.62f, 0),
                    (0.62f, 0.62f),
                    (0.24f, 0.62f),
                    (0.24f, 0),
                    (0.17f, -0.17f),
                    (0, -0.24f)
                ),
                0.36f,
                bevel: 0.04f
            )
            .Paint(Red)
            .PaintWhere(p => p.Y - 0.3f, Snow)
            .Turned(z: 15);

    public static Shape Shield()
    {
        var outline = Outlines.Symmetric(
            (0, -0.75f),
            (0.42f, -0.42f),
            (0.6f, 0),
            (0.6f, 0.5f),
            (0.28f, 0.55f),
            (0, 0.72f)
        );
        // Scaling shrinks the depth as well, so the blue field is 0.38 * 0.78, about 0.3 thick.
        // That puts it between the rim's 0.2 and the star's 0.36, and each layer stands out from
        // the one behind on both sides.
        return Extrude(outline, 0.2f).Paint(Mist, Snow)
            + Extrude(outline, 0.38f).Scaled(0.78f).Paint(Blue, Sky)
            + Extrude(Outlines.Star(0.33f, 0.15f), 0.36f).Paint(Gold);
    }

    public static Shape Rainbow()
    {
        Color[] bands = [Sky, Gold, Red];
        // Each ring is stood upright before Keep cuts away all below Y = 0; cutting first would
        // take the wrong half. The radii are 0.3, 0.47 and 0.64.
        Shape arch = Shape.Join(
            bands.Select(
                (color, i) =>
                    Torus(0.3f + 0.17f * i, 0.11f, tubeSides: 4).Turned(x: 90).Keep(p => p.Y).Paint(color)
            )
        );
        // The cloud at X = 0.48 hides the cut foot of the arch, and its mirrored copy hides the
        // other. The arch rises only upwards from 0, so the whole is lowered by 0.25 to centre it.
        return (arch + Blob(0.65f, 0.42f, 0.45f, detail: 0).Paint(Snow).At(0.48f, -0.05f, 0).Mirrored()).At(
            0,
            -0.25f,
            0
        );
    }

    public static Shape Egg() =>
        Ellipsoid(1.1f, 1.35f, 1.1f).Tapered(0.75f).Paint(Cream).Striped(Vector3.Up, 0.27f, Teal);

    /// <summary>
    /// The profile ends at radius 0.26 without returning to the axis, so the neck is open and the
    /// cork stops it. Grass fills the bottle below Y = 0.
    /// </summary>
    public static Shape Potion() =>
        Lathe([
                (0, -0.65f),
                (0.42f, -0.6f),
                (0.58f, -0.25f),
                (0.45f, 0.1f),
                (0.17f, 0.28f),
                (0.17f, 0.5f),
                (0.26f, 0.55f),
            ])
            .Paint(Ice)
            .PaintWhere(p => -p.Y, Grass)
        + Cylinder(0.17f, 0.24f, top: 0.2f, sides: 6).Paint(Timber).At(0, 0.5f, 0);

    public static Shape Paw()
    {
        // Each toe is raised, then turned, which fans the four at -49.5, -16.5, 16.5 and 49.5
        // degrees; the last shift lowers the whole fan by 0.1.
        Shape toes = Ellipsoid(0.2f, 0.28f, 0.32f, sides: 5)
            .At(0, 0.46f, 0)
            .Repeated(4, (toe, i) => toe.Turned(z: (i - 1.5f) * 33).At(0, -0.1f, 0));
        return Cylinder(0.68f, 0.16f, sides: 12).Turned(x: 90).At(0, 0, -0.08f).Paint(Orange, Amber)
            + (toes + Ellipsoid(0.56f, 0.44f, 0.36f, sides: 7).At(0, -0.17f, 0)).Paint(Cocoa);
    }

    /// <summary>
    /// The body is shaped and painted standing up, gold above Y = 0.15, and then laid over so that
    /// the muzzle points along +X. The profile's last point drops back to 0.55 on the axis, which
    /// hollows the muzzle. The grip joins afterwards and so needs no turn.
    /// </summary>
    public static Shape PopGun() =>
        Lathe(
                [
                    (0, -0.55f),
                    (0.25f, -0.45f),
                    (0.25f, 0.05f),
                    (0.14f, 0.15f),
                    (0.14f, 0.4f),
                    (0.3f, 0.65f),
                    (0, 0.55f),
                ],
                sides: 8
            )
            .Paint(Teal)
            .PaintWhere(p => p.Y - 0.15f, Gold)
            .Turned(z: -90)
            .At(0, 0.2f, 0) + Beam(new(-0.22f, 0.1f, 0), new(-0.42f, -0.55f, 0), 0.28f, 0.22f).Paint(Orange);
}
