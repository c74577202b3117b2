using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>Things that do no harm. They are small, and cool or pale, unlike the hazards.</summary>
public static class Toys
{
    public static SceneObject Crate() =>
        Standing(
            (
                Chest(1.3f, 1.2f, Mint, Sky, lid: Mint)
                + Decal(Outlines.Star(0.42f, 0.2f)).Paint(Gold).Glowing().At(0, 0.6f, -0.7f)
            ).Turned(y: 12),
            1.6f,
            1.6f
        );

    public static SceneObject Melons()
    {
        Shape melon = Ellipsoid(1.05f, 0.85f, 0.85f, sides: 8)
            .Paint(Grass)
            .Striped(Vector3.Right, 0.2f, Pine)
            .At(0, 0.4f, 0);
        Shape half =
            Dome(0.45f, 0.42f, sides: 8).Paint(Leaf).Turned(x: 90)
            + Spot(0.38f, Red).At(0, 0, -0.02f)
            + Spot(0.04f, Ink, sides: 3).Turned(x: 90).Ring(5, 0.2f).Turned(x: -90).At(0, 0, -0.04f);
        return Standing(
            melon.Turned(y: 20).At(0.48f, 0, 0).Mirrored() + half.Turned(x: 25).At(0, 1, -0.25f),
            2,
            1.5f
        );
    }

    public static SceneObject BeachBall()
    {
        Shape ball = Ball(0.75f, sides: 12)
            .Paint(Snow)
            .PaintWhere(p => p.X * p.Z, Blue)
            .PaintWhere(p => MathF.Abs(p.Y) - 0.66f, Gold)
            .Turned(x: -50, z: 25);
        return Moving(ball, 1.4f, 1.4f, Vector3.Up * 0.75f)
            .With(Loop(0.7f).Move("Body", phase => Vector3.Up * (2.4f * phase * (1 - phase))));
    }

    /// <summary>A glowing fist on a pedestal: touched during a boss fight, it starts the runner's close attack.</summary>
    public static SceneObject StrikeToken()
    {
        Shape fist =
            Ellipsoid(0.45f, 0.4f, 0.38f, sides: 8).Paint(Amber)
            + Ball(0.12f, sides: 6).Paint(Lemon).At(0, 0.1f, -0.36f).Ring(4, 0.22f)
            + Cylinder(0.2f, 0.4f, sides: 8).Paint(Red).At(0, -0.5f, 0);
        Shape token =
            Torus(0.7f, 0.08f, sides: 14, tubeSides: 3).Paint(Lemon).Glowing().Turned(x: 90).At(0, 1.2f, 0)
            + fist.Glowing().At(0, 1.2f, 0)
            + Cylinder(0.5f, 0.3f, sides: 10).Paint(Snow, Mint);
        return Standing(token, 1.6f, 1.6f);
    }

    /// <summary>A flame in a ring on a pedestal: it loads the runner's weapon with fire against an icy boss.</summary>
    public static SceneObject FireCharm() =>
        Charm(
            Cone(0.42f, 1.1f, sides: 7).Paint(Orange, Lemon)
                + Cone(0.24f, 0.7f, sides: 6).Paint(Lemon).At(0, 0.05f, -0.18f)
                + Ball(0.36f, sides: 7).Paint(Red, Orange).At(0, -0.1f, 0),
            Orange
        );

    /// <summary>A snow crystal in a ring on a pedestal: it loads the runner's weapon with ice against a fiery boss.</summary>
    public static SceneObject IceCharm()
    {
        Shape arm =
            Cylinder(0.07f, 1.1f, sides: 4).Paint(Ice).At(0, -0.55f, 0)
            + Ball(0.1f, sides: 5).Flat().Paint(Snow).At(0, 0.55f, 0)
            + Ball(0.1f, sides: 5).Flat().Paint(Snow).At(0, -0.55f, 0);
        return Charm(
            arm + arm.Turned(z: 60) + arm.Turned(z: 120) + Ball(0.22f, sides: 6).Flat().Paint(Sky),
            Sky
        );
    }

    /// <summary>A shooting star in a ring on a pedestal: it lets the runner's weapon loose a great star at a boss.</summary>
    public static SceneObject StarShot() =>
        Charm(
            Extrude(Outlines.Star(0.55f, 0.25f), 0.22f, bevel: 0.04f).Paint(Gold, Lemon)
                + Cone(0.16f, 0.8f, sides: 5).Turned(z: 125).Paint(Lemon, Snow).At(-0.42f, -0.32f, 0.05f)
                + Cone(0.11f, 0.6f, sides: 5).Turned(z: 140).Paint(Snow).At(-0.2f, -0.48f, 0.05f),
            Violet
        );

    private static SceneObject Charm(Shape emblem, Color ring)
    {
        Shape charm =
            Torus(0.7f, 0.08f, sides: 14, tubeSides: 3).Paint(ring).Glowing().Turned(x: 90).At(0, 1.2f, 0)
            + emblem.Glowing().At(0, 1.2f, 0)
            + Cylinder(0.5f, 0.3f, sides: 10).Paint(Snow, Mint);
        return Standing(charm, 1.6f, 1.6f);
    }

    public static SceneObject CoinSack()
    {
        Shape sack = Lathe([(0.5f, 0), (0.85f, 0.35f), (0.8f, 0.9f), (0.32f, 1.35f), (0.58f, 1.7f)], sides: 9)
            .Paint(Plum, Violet);
        Shape gold =
            Torus(0.36f, 0.09f, sides: 8, tubeSides: 3).Paint(Gold).At(0, 1.35f, 0)
            + Dome(0.52f, 0.25f, sides: 7).Flat().Paint(Gold, Lemon).At(0, 1.65f, 0);
        Shape badge = (
            Spot(0.4f, Amber, sides: 10) + Decal(Outlines.Star(0.32f, 0.15f)).Paint(Lemon).At(0, 0, -0.02f)
        )
            .Glowing()
            .At(0, 0.68f, -0.83f);
        return Moving(sack + gold + badge, 1.8f, 1.8f).With(Breathing());
    }
}
