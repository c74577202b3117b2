/*
 * Builds the mountain's low obstacles out of shapes joined into one. Fence and LoadedSledge return
 * bare shapes, and the public methods choose how to wrap them: the same sledge becomes a body that
 * can tumble in Sledge and a fixed piece with a rope in LooseSledge. CheeseWheel uses Rolling,
 * which supplies both the pivot and the turning clip.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using Mountain = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The low, wide things of the mountain, which are jumped.</summary>
public static class MountainHurdles
{
    /// <summary>A red slat fence with a cushion of snow along its top.</summary>
    public static SceneObject SnowFence() => Standing(Fence(2.6f, 1.15f), 2.8f, 0.9f);

    /// <summary>The slalom's fence of orange mesh, across all three lanes.</summary>
    public static SceneObject SlalomFence()
    {
        const float Width = 8.8f;
        Shape mesh = Box(Width, 0.8f, 0.08f, bevel: 0)
            .Paint(Orange, Amber)
            .Striped(Vector3.Right, 0.22f, Red)
            .At(0, 0.7f, 0);
        // The first Row lays 16 dots and the second doubles that line, giving 32 at heights 0.53
        // and 0.87. They lie 0.02 before the mesh, whose face is at -0.04.
        Shape holes = Spot(0.12f, Snow, sides: 4).Row(16, x: 0.55f).Row(2, y: 0.34f).At(0, 0.7f, -0.06f);
        // Five poles leave four gaps, so a spacing of Width / 4 puts the outer ones right at the
        // ends, at -4.4 and 4.4. The drifts repeat the sum to lie at the poles' feet.
        Shape poles = Post(1.35f, Red, 0.1f).Row(5, x: Width / 4);
        Shape drifts = Dome(0.7f, 0.35f, sides: 7).Paint(Mountain.Drift, Mountain.Snow).Row(5, x: Width / 4);
        return Standing(mesh + holes + poles + drifts, Width, 1.2f);
    }

    /// <summary>A loaded sledge, left across the lane.</summary>
    public static SceneObject Sledge() => Tumbling(LoadedSledge(), 2.8f, 1.3f, middle: 0.6f);

    /// <summary>The same sledge, which has slipped its tow rope: the frayed end trails behind it.</summary>
    public static SceneObject LooseSledge()
    {
        // The rope begins level with the curled tips of the runners at 0.62, then drops and trails
        // along the ground to x = 3.1, well past the shadow's edge at 1.4.
        Shape rope = Tube(
                [
                    (1.2f, 0.62f, 0, 0.05f),
                    (1.7f, 0.3f, 0.1f, 0.05f),
                    (2.3f, 0.08f, -0.2f, 0.05f),
                    (3.1f, 0.06f, 0.15f, 0.05f),
                ],
                sides: 4
            )
            .Paint(Mountain.Cabin.Darker(0.1f), Lemon);
        return Standing(LoadedSledge() + rope, 2.8f, 1.3f);
    }

    private static Shape LoadedSledge()
    {
        Shape runner = Tube(
                [
                    (-1.25f, 0.08f, 0, 0.07f),
                    (1, 0.08f, 0, 0.07f),
                    (1.35f, 0.3f, 0, 0.07f),
                    (1.15f, 0.62f, 0, 0.06f),
                ],
                sides: 4
            )
            .Paint(Charcoal, Slate);
        // The struts reach from 0.08 to 0.48, so they end inside the runner below and the deck
        // above, whose underside is at 0.45.
        Shape struts = Box(0.12f, 0.4f, 0.12f, bevel: 0)
            .Paint(Mountain.Cabin)
            .Row(3, x: 0.9f)
            .At(0, 0.28f, 0);
        Shape deck = Box(2.4f, 0.14f, 1.1f).Paint(Red.Darker(0.2f), Red).At(0, 0.52f, 0);
        Shape load =
            Chest(0.9f, 0.7f, Orange, Gold).At(-0.5f, 0.58f, 0)
            + Ellipsoid(1, 0.75f, 0.9f, sides: 8).Paint(Mountain.Berry, Crimson).At(0.55f, 0.92f, 0)
            + Box(1.2f, 0.09f, 0.95f, bevel: 0).Paint(Lemon).At(0.55f, 0.9f, 0);
        return runner.Row(2, z: 0.9f) + struts.Row(2, z: 0.9f) + deck + load;
    }

    /// <summary>A wheel of mountain cheese that has got away down the road.</summary>
    public static SceneObject CheeseWheel()
    {
        // The wheel is spun upright and then laid along x. Painting by p.X must follow that turn,
        // since only then does X run along the axle; its test crosses zero 0.05 in from the faces.
        Shape wheel = Lathe(
                [(0, -0.55f), (0.62f, -0.55f), (0.72f, -0.42f), (0.72f, 0.42f), (0.62f, 0.55f), (0, 0.55f)],
                sides: 10
            )
            .Flat()
            .Turned(z: 90)
            .Paint(Amber, Gold)
            .PaintWhere(p => MathF.Abs(p.X) - 0.5f, Orange);
        // Steps of 1.3 radians spread five holes almost evenly round the face, as a fifth of a
        // circle is about 1.26. They sit 0.02 outside the face at 0.55, and Mirrored gives the far
        // side its own.
        Shape holes = Spot(0.13f, Orange.Darker(0.2f), sides: 6)
            .Turned(y: -90)
            .Repeated(5, (hole, i) =>
                hole.At(0.57f, 0.35f * MathF.Cos(i * 1.3f), 0.35f * MathF.Sin(i * 1.3f))
            )
            .Mirrored();
        // Ten sides match the wheel's. With the default seven, the middle of a facet would lie at
        // about 0.67 and vanish inside the wheel's 0.72.
        Shape label = Hoop(0.74f, 0.26f, Red, 10);
        return Rolling(wheel + holes + label, 0.72f);
    }

    /// <summary>
    /// Draws seven slats whatever the width and stretches their spacing to fit: a width of 2.6 sets
    /// them 0.37 apart, and below 2.08 the 0.28-wide slats would overlap. The rails fall at a
    /// quarter and three quarters of the height.
    /// </summary>
    internal static Shape Fence(float width, float height)
    {
        Shape posts = Post(height + 0.15f, Mountain.Cabin, 0.13f).At(width / 2 - 0.15f, 0, 0).Mirrored();
        Shape slats = Shape.Join(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Box(0.28f, height - 0.25f, 0.08f, bevel: 0)
                        .Paint(i % 2 == 0 ? Red : Crimson)
                        .At((i - 3) * (width - 0.4f) / 6, height / 2, 0)
                )
        );
        Shape rails = Box(width, 0.14f, 0.1f, bevel: 0)
            .Paint(Mountain.Cabin)
            .Row(2, y: height * 0.5f)
            .At(0, height * 0.5f, 0.08f);
        Shape cap = Capsule(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.2f, sides: 6)
            .Paint(Mountain.Drift, Mountain.Snow)
            .Scaled(1, 0.7f, 1.2f)
            .At(0, height, 0);
        return posts + slats + rails + cap;
    }
}
