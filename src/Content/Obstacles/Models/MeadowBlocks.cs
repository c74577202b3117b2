/*
 * Builds tall obstacles by joining painted shapes into one and wrapping the result as a model with
 * a shadow. The still ones go through Standing, while the hay cart goes through Moving, which
 * gives it a "Body" to rock, and then adds a second part for its wheels. Shapes are modelled with
 * the ground at y = 0 and their faces towards -z.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The tall, solid things of meadow and forest, which only a change of lane gets past.</summary>
public static class MeadowBlocks
{
    public static SceneObject Boulder()
    {
        // The outline is a list of radius and height pairs, and its last radius of 0 closes the
        // top at height 4.
        Shape pillar = Lathe(
                [(1.25f, 0), (1.42f, 0.9f), (1.3f, 1.9f), (1.15f, 3), (0.75f, 3.8f), (0, 4)],
                sides: 7
            )
            .Roughened(0.13f, seed: 4)
            .Paint(Color.Hex(0xD2502F), Orange)
            .Striped(new Vector3(0.15f, 1, 0), 0.8f, Color.Hex(0xF59A4A))
            .Mottled(0.08f);
        Shape rubble = Rock(1, 0.9f, 1, seed: 2, detail: 0).Paint(Clay, Orange);
        // The smaller stone is scaled before it is moved, so that 0.6 shrinks the stone and not
        // its distance from the pillar.
        return Standing(
            pillar + rubble.At(0.85f, 0.25f, -1.05f) + rubble.Scaled(0.6f).At(-0.9f, 0.15f, -1.1f),
            2.8f,
            2.8f
        );
    }

    public static SceneObject OwlStump()
    {
        Shape trunk = Lathe([(1.45f, 0), (1.12f, 0.6f), (1.02f, 3.5f), (0.9f, 3.7f), (0, 3.7f)], sides: 7)
            .Paint(Color.Hex(0xA8401F), Color.Hex(0xE0702F))
            .Mottled(0.12f)
            .Topped(Sand, 20);
        Shape bough =
            Cylinder(0.32f, 1.2f, top: 0.2f, sides: 5).Paint(Clay).Turned(z: -35).At(0.7f, 2.9f, 0)
            + Blob(1.3f, 1, 1.1f).Paint(Orange, Gold).At(1.2f, 4, 0);
        // The flat pieces are layered towards the runner so that none shares a plane with another:
        // hollow at -1, eyes at -1.04, pupils at -1.06, beak at -1.08.
        Shape hollow = Spot(0.46f, Ink, sides: 10).Scaled(1, 1.5f, 1).At(0, 2.3f, -1);
        Shape owl =
            (Spot(0.26f, Lemon).Glowing() + Spot(0.13f, Ink).At(0, 0, -0.02f))
                .At(0.22f, 2.5f, -1.04f)
                .Mirrored() + Pennant(0.24f, 0.28f, Orange).At(0, 2.3f, -1.08f);
        Shape fungus = Dome(0.42f, 0.2f, sides: 6).Paint(Gold);
        return Standing(
            trunk
                + bough
                + hollow
                + owl
                + fungus.At(-0.8f, 1.3f, -0.7f)
                + fungus.Scaled(0.7f).At(-0.55f, 0.95f, -0.95f),
            2.8f,
            2.8f
        );
    }

    public static SceneObject HayCart()
    {
        const float Axle = 0.75f;
        Shape bed =
            Box(2.2f, 1.3f, 2.4f, bevel: 0).Paint(Red).Striped(Vector3.Up, 0.33f, Crimson).At(0, 1.35f, 0)
            + WarningBoard(2.4f, 0.4f).At(0, 0.85f, -1.25f)
            + Box(0.2f, 1.7f, 0.2f, bevel: 0).Paint(Cream).At(1.05f, 1.55f, -1.2f).Mirrored();
        // The outline is open below, so it starts at 1.9, inside the bed, whose top is at 1.35 +
        // 0.65 = 2.
        Shape hay = Lathe([(1.05f, 1.9f), (1.38f, 2.3f), (1.2f, 3.1f), (0.65f, 3.75f), (0, 3.95f)], sides: 8)
            .Roughened(0.09f)
            .Paint(Amber, Lemon)
            .Mottled();
        // Axle is both the wheel's radius and the height of its pivot, so the rim just meets the
        // road. The bars are thicker than the disc (0.34 against 0.26) and stand 0.04 proud on
        // both faces.
        Shape wheel =
            Cylinder(Axle, 0.26f).Paint(Cocoa)
            + Box(1.3f, 0.34f, 0.16f, bevel: 0).At(0, 0.13f, 0).Paint(Amber).Ring(3);

        SceneObject cart = Moving(bed + hay, 2.8f, 2.8f);
        // The wheels are a part of their own, beside "Body", so they spin without sharing its
        // rocking. A whole turn per loop makes the end meet the start without a jump.
        cart.Part("Wheels", wheel.Turned(z: -90).At(1.14f, 0, 0).Mirrored(), new Vector3(0, Axle, -0.3f));
        return cart.With(
            Loop(0.8f)
                .Turn("Wheels", phase => Vector3.Right * (-360 * phase))
                .Turn("Body", phase => Vector3.Forward * (2 * Wave(phase, 2)))
        );
    }

    /// <summary>
    /// The upper chest is raised by 2.1, the lower one's height, so the two must change together.
    /// It is turned before it is moved, and so about its own middle.
    /// </summary>
    public static SceneObject CrateStack() =>
        Standing(
            Chest(2.4f, 2.1f, Red, Amber) + Chest(1.9f, 1.7f, Orange, Gold).Turned(y: 16).At(0.05f, 2.1f, 0),
            2.8f,
            2.8f
        );
}
