/*
 * Builds five low obstacles from painted shapes, each method ending in the helper that suits its
 * motion. The surfboard, sandcastle and float line go to Standing, the crab to Moving with a
 * scuttle clip, and the barrel to Rolling. Pieces are shaped around their own origin first and
 * then turned and placed, so the order of the chained calls matters.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The low, wide things of the seaside, which are jumped.</summary>
public static class SeasideHurdles
{
    public static SceneObject Surfboard()
    {
        // Half an outline, from one tip to the other; both ends lie on x = 0, so the mirrored half
        // closes the shape.
        var outline = Outlines.Symmetric(
            (0, -1.35f),
            (0.2f, -1.32f),
            (0.38f, -0.9f),
            (0.46f, -0.2f),
            (0.42f, 0.5f),
            (0.26f, 1.1f),
            (0, 1.45f)
        );
        Shape board = Extrude(outline, 0.18f).Paint(Red, Orange).Turned(z: -90);
        // These are drawn for the board as it lies, along x, so they skip its -90 turn. They join
        // it before the final tilt, which keeps them against its face.
        Shape stripe =
            Decal([(-1.3f, -0.06f), (1.35f, 0), (-1.3f, 0.06f)]).Paint(Snow).At(0, 0, -0.11f)
            + Decal(Outlines.Rounded(Outlines.Star(0.4f, 0.14f))).Paint(Lemon).Glowing().At(0.3f, 0, -0.13f)
            + Extrude([(-1.15f, 0.25f), (-0.7f, 0.35f), (-1.2f, 0.8f)], 0.08f).Paint(Gold);
        Shape heap = Dome(0.55f, 0.45f, sides: 7).Paint(Straw);
        return Standing(
            (board + stripe).Turned(x: 10, z: 4).At(0, 0.68f, -0.1f) + heap.At(0.75f, 0, 0).Mirrored(),
            2.7f,
            1.3f
        );
    }

    public static SceneObject Sandcastle()
    {
        Shape merlon = Box(0.24f, 0.2f, 0.22f, bevel: 0);
        Shape tower =
            Cylinder(0.48f, 0.85f, top: 0.38f, sides: 7).Paint(Orange, Amber)
            + Cone(0.48f, 0.5f, sides: 7).Paint(Red).At(0, 0.85f, 0);
        // The merlons stay unpainted until joined to the wall, so one gradient covers both. Their
        // centre at 0.85 puts their base at 0.75, the wall's top.
        Shape wall = (
            Box(1.6f, 0.75f, 0.7f, bevel: 0).At(0, 0.375f, 0) + merlon.Row(3, x: 0.42f).At(0, 0.85f, -0.24f)
        ).Paint(Red.Lighter(0.15f), Amber);
        Shape door = Decal(Outlines.Symmetric((0, 0), (0.24f, 0), (0.24f, 0.35f), (0.14f, 0.5f), (0, 0.55f)))
            .Paint(Cocoa)
            .At(0, 0, -0.37f);
        Shape starfish = Decal(Outlines.Star(0.22f, 0.1f)).Paint(Snow).At(0.98f, 0.48f, -0.46f).Mirrored();
        return Standing(wall + door + starfish + tower.At(0.98f, 0, 0).Mirrored(), 2.8f, 1.5f);
    }

    public static SceneObject FloatLine()
    {
        Shape each = Lathe([(0.1f, -0.55f), (0.4f, -0.28f), (0.4f, 0.28f), (0.1f, 0.55f)], sides: 7)
            .Turned(z: 90);
        // Seven floats centre on x = 0, from -3.6 to 3.6, with red at both ends. At 1.1 long and
        // 1.2 apart they leave 0.1 of rope showing between them.
        Shape floats = each.Repeated(7, (one, i) =>
            one.Paint(i % 2 == 0 ? Red : Snow).At((i - 3) * 1.2f, 0.62f, 0)
        );
        Shape bollard = Lathe(
                [(0.34f, 0), (0.26f, 0.95f), (0.42f, 1.05f), (0.36f, 1.25f), (0, 1.3f)],
                sides: 7
            )
            .Paint(Orange, Gold);
        // The rope ends at 4.5 on either side, inside the bollards that stand at 4.6.
        Shape rope = Box(9, 0.14f, 0.14f, bevel: 0).Paint(Straw).At(0, 0.62f, 0);
        return Standing(floats + rope + bollard.At(4.6f, 0, 0).Mirrored(), 8, 1.3f);
    }

    public static SceneObject Crab()
    {
        Shape shell = Ellipsoid(1.6f, 0.8f, 1.1f, sides: 8).Paint(Orange, Red).At(0, 0.55f, 0);
        Shape leg = Tube(
                [(0.6f, 0.45f, 0, 0.1f), (1.05f, 0.45f, 0, 0.09f), (1.2f, 0, 0, 0.03f)],
                sides: 3,
                steps: 1
            )
            .Paint(Crimson);
        Shape eye =
            Cylinder(0.06f, 0.3f, sides: 3).Paint(Red).At(0.28f, 0.8f, -0.25f)
            + Eye(0.19f).At(0.28f, 1.15f, -0.25f);
        // The outline is drawn around the joint at its origin, so the claw swings from there when
        // its part is turned.
        Shape claw = Extrude(
                [
                    (0, -0.1f),
                    (0.3f, 0.1f),
                    (0.36f, 0.45f),
                    (0.14f, 0.75f),
                    (0.03f, 0.33f),
                    (-0.2f, 0.62f),
                    (-0.28f, 0.2f),
                ],
                0.26f
            )
            .Paint(Red, Orange);
        Shape mouth = Pennant(0.44f, 0.16f, Ink).At(0, 0.62f, -0.57f);

        SceneObject crab = Moving(shell + mouth + (eye + leg.Row(3, z: 0.3f)).Mirrored(), 2.4f, 1.6f);
        // Relies on Moving making the body its first child. Claws hung on the body follow the
        // scuttle and still turn on their own.
        SceneObject body = crab.Children[0];
        body.Part("ClawR", claw, new Vector3(0.8f, 0.6f, -0.45f));
        body.Part("ClawL", claw.Flipped(), new Vector3(-0.8f, 0.6f, -0.45f));
        // The claws take opposite angles, so they open and close together: a Wave of 0.5 gives 20
        // + 7 = 27 for the left and -27 for the right.
        Vector3 Snap(float phase) => Vector3.Forward * (20 + 14 * Wave(phase));
        return crab.With(Scuttle().Turn("ClawL", Snap).Turn("ClawR", phase => -Snap(phase)));
    }

    public static SceneObject RollingBarrel()
    {
        // The profile spins around y, and the turn then lays that axle across the road. The second
        // paint comes after the turn, so y * z picks opposite quarters around the axle, and the
        // colours make the roll visible.
        Shape staves = Lathe(
                [(0, -1.15f), (0.48f, -1.15f), (0.64f, -0.45f), (0.64f, 0.45f), (0.48f, 1.15f), (0, 1.15f)],
                sides: 8
            )
            .Flat()
            .Turned(z: 90)
            .Paint(Red)
            .PaintWhere(p => p.Y * p.Z, Orange);
        Shape hoops =
            Hoop(0.67f, 0.2f, Cream, 8).At(0.42f, 0, 0) + Hoop(0.55f, 0.2f, Cream, 8).At(1.06f, 0, 0);
        // 0.64 repeats the staves' widest radius in the profile above, so a change to one needs a
        // change to the other.
        return Rolling(staves + hoops.Mirrored(), 0.64f);
    }
}
