/*
 * Builds a still poison flask on a crate by joining painted shapes into one and passing it to
 * Standing.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>Bottles whose touch poisons: a round violet flask that fumes green, on a crate.</summary>
public static class Potions
{
    public static SceneObject PoisonFlask()
    {
        Shape crate = Box(1.2f, 0.5f, 1.0f, 0.06f).Paint(Timber, Timber.Darker(0.2f)).At(0, 0.25f, 0);
        // Heights stack from the crate's top at 0.5: the ball spans 0.5 to 1.5, the neck starts
        // inside it at 1.35, and the stopper at 1.78 overlaps the neck's 1.8 end. Mirrored binds
        // to the last ball alone.
        Shape flask =
            Ball(0.5f, 12).Paint(Violet, Plum).At(0, 1.0f, 0)
            + Cylinder(0.16f, 0.45f, sides: 8).Paint(Violet.Lighter(0.2f)).At(0, 1.35f, 0)
            + Cylinder(0.2f, 0.12f, sides: 8).Paint(Timber).At(0, 1.78f, 0)
            + Ball(0.09f, 6).Paint(Lime).Glowing().At(0.12f, 2.05f, 0)
            + Ball(0.13f, 6).Paint(Lime).Glowing().At(-0.08f, 2.3f, 0.05f)
            + Ball(0.07f, 6).Paint(Snow).At(0.16f, 1.05f, -0.45f).Mirrored();
        return Standing(crate + flask, 1.4f, 1.2f);
    }
}
