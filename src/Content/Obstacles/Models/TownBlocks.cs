/*
 * Builds the models of two lane-filling obstacles out of simple painted shapes. Each method places
 * its parts around the lane's centre with the ground at height 0, joins them with +, and passes
 * the sum to a shared helper that returns the scene object. No state is kept between calls, and
 * neither method sets a speed.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Scenery.Town;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The tall, solid things of the town, which only a change of lane gets past.</summary>
public static class TownBlocks
{
    /// <summary>A noodle stall with its roof and steaming pot, standing in the lane.</summary>
    public static SceneObject NoodleStall()
    {
        // The wheels' centres sit one radius, 0.35, above the ground, so their rims just touch it.
        Shape cart =
            Box(2.4f, 1.4f, 1.6f, bevel: 0.05f).Paint(Jade.Darker(0.2f), Jade).At(0, 0.9f, 0)
            + Cylinder(0.35f, 0.2f, sides: 8).Paint(Charcoal).Turned(z: 90).At(1.2f, 0.35f, 0).Mirrored();
        // The cart is 1.4 high about 0.9, so its top is at 1.6, where the pot stands.
        Shape pot =
            Cylinder(0.45f, 0.5f, sides: 8).Paint(Charcoal).At(0.5f, 1.6f, 0)
            + Blob(0.6f, 0.5f, 0.6f).Paint(Snow.WithAlpha(0.8f)).At(0.5f, 2.3f, 0);
        Shape roof =
            Post(3.2f, Lacquer, 0.1f).At(1.1f, 0, 0.6f).Mirrored()
            + Houses.TiledRoof(3.2f, 2.4f, Lacquer).At(0, 3.1f, 0);
        Shape lantern = Lanterns.Paper(0.6f).At(0, 3.1f, -1);
        // Half the cart's depth plus half the sign's, 0.8 + 0.05, sets the sign flush against the
        // front.
        Shape sign = Box(1.4f, 0.6f, 0.1f, bevel: 0).Paint(Gold).At(0, 1.2f, -0.85f);
        return Standing(cart + pot + roof + lantern + sign, 2.8f, 2);
    }

    /// <summary>A rickshaw piled with crates that comes down the street against the runner.</summary>
    public static SceneObject Rickshaw()
    {
        Shape wheels = Torus(0.75f, 0.1f, sides: 10, tubeSides: 4)
            .Paint(Charcoal)
            .Turned(z: 90)
            .At(1.2f, 0.8f, 0.3f)
            .Mirrored();
        Shape seat =
            Box(2.2f, 0.3f, 1.6f, bevel: 0).Paint(Lacquer).At(0, 1, 0.3f)
            + Box(2.2f, 1.4f, 0.3f, bevel: 0).Paint(Lacquer.Darker(0.2f)).At(0, 1.8f, 1)
            + Dome(1.3f, 1.1f, sides: 8).Paint(Glow, Lantern).Scaled(1, 1, 0.8f).At(0, 2.6f, 0.6f);
        // The seat's top is 1 + 0.15, so the chest rests on it at 1.15.
        Shape load = Chest(1.3f, 1.1f, Timber, Cocoa).At(0, 1.15f, 0.2f);
        Shape shafts = Beam(new(0.8f, 1, 0), new(0.8f, 0.8f, -2.2f), 0.12f, 0.12f).Paint(Timber).Mirrored();
        Shape lamp = Lanterns.Paper(0.5f).At(0, 3.2f, -0.6f);
        return Moving(wheels + seat + load + shafts + lamp, 2.6f, 3);
    }
}
