using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// What waits on the village green: a cheeky jay that a tap sends flying, a prize parcel, a hornets' nest on its
/// post that no one survives, and a football that a runner kicks over the hedge.
/// </summary>
public static class GreenProps
{
    /// <summary>The clip with which a tapped jay tumbles away.</summary>
    public const string Tumble = "Tumble";

    /// <summary>A blue jay hopping on the spot, its crest up.</summary>
    public static SceneObject Jay()
    {
        Shape bird =
            Ellipsoid(0.45f, 0.42f, 0.6f, sides: 8).Paint(Sky, Blue).At(0, 0.7f, 0)
            + Ball(0.3f, 8).Paint(Sky).At(0, 1.15f, -0.35f)
            + Cone(0.1f, 0.3f, sides: 4).Paint(Amber).Turned(x: -90).At(0, 1.12f, -0.62f)
            + Eye(0.07f).At(0.14f, 1.22f, -0.56f).Mirrored()
            + Cone(0.12f, 0.4f, sides: 4).Paint(Navy).Turned(x: 20).At(0, 1.4f, -0.3f)
            + Ellipsoid(0.12f, 0.3f, 0.4f, sides: 6)
                .Paint(Navy)
                .Striped(Vector3.Forward, 0.12f, Snow)
                .At(0.4f, 0.75f, 0.05f)
                .Mirrored()
            + Box(0.3f, 0.06f, 0.5f).Paint(Navy).Turned(x: -25).At(0, 0.75f, 0.6f)
            + Cylinder(0.03f, 0.35f, sides: 4).Paint(Amber).At(0.14f, 0, 0).Mirrored();
        SceneObject model = Moving(bird, 1, 1);
        model
            .Add<Engine.Animation.ClipPlayer>()
            .Add(
                Loop(0.5f).Move("Body", phase => Vector3.Up * (0.18f * MathF.Abs(Wave(phase)))),
                new Engine.Animation.Clip(Tumble, 1f).Turn("Body", phase => Vector3.Right * (720 * phase))
            );
        return model;
    }

    /// <summary>Taps find the jay by its own volume, a little larger than the one that the runner meets.</summary>
    public static void FitJay(SceneObject root)
    {
        root.Add(new Body());
        root.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(1.6f, 1.8f, 1.6f),
                Center = Vector3.Up * 0.9f,
            }
        );
    }

    /// <summary>A parcel in gold paper with a red bow, rocking on the spot.</summary>
    public static SceneObject PrizeParcel()
    {
        Shape parcel =
            Box(1.1f, 1f, 1.1f).Paint(Gold, Amber).At(0, 0.5f, 0)
            + Box(1.14f, 1.04f, 0.2f).Paint(Red).At(0, 0.5f, 0)
            + Box(0.2f, 1.04f, 1.14f).Paint(Red).At(0, 0.5f, 0)
            + Torus(0.22f, 0.07f, sides: 8).Paint(Crimson).Turned(z: 90).At(0.2f, 1.12f, 0).Mirrored();
        return Moving(parcel, 1.4f, 1.4f)
            .With(Loop(1.2f).Turn("Body", phase => Vector3.Forward * (5 * Wave(phase))));
    }

    /// <summary>A hornets' nest swinging from a crooked post, with its hornets buzzing round it.</summary>
    public static SceneObject HornetNest()
    {
        Shape post =
            Cylinder(0.2f, 4.2f, top: 0.14f, sides: 6).Paint(Bark, Timber).At(0.9f, 0, 0)
            + Beam(new(0.9f, 4f, 0), new(-0.2f, 4.3f, 0), 0.2f, 0.2f).Paint(Bark);
        Shape nest =
            Ellipsoid(0.95f, 1.25f, 0.95f, sides: 9)
                .Paint(Straw, Clay)
                .Striped(Vector3.Up, 0.3f, Timber)
                .At(0, -1.3f, 0)
            + Spot(0.22f, Ink).At(0, -1.7f, -0.93f)
            + Ellipsoid(0.14f, 0.1f, 0.2f, sides: 5)
                .Paint(Gold)
                .Striped(Vector3.Forward, 0.08f, Ink)
                .At(0, -1.5f, -1.3f)
                .Ring(5, 0.3f);
        return Moving(nest, 2, 2, new Vector3(0, 4, 0), post)
            .With(Loop(1.4f).Turn("Body", phase => Vector3.Forward * (6 * Wave(phase))));
    }

    /// <summary>A football of white and red patches, resting in the lane.</summary>
    public static SceneObject Football()
    {
        Shape ball =
            Ball(0.6f, 10).Paint(Snow).Flat().Mottled(0.1f)
            + Spot(0.2f, Crimson, sides: 5).At(0, 0, -0.6f).Ring(5).Turned(x: 30);
        return Moving(ball, 1.2f, 1.2f, Vector3.Up * 0.6f);
    }
}
