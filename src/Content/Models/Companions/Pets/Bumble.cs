/*
 * Builds a flying bee and then dresses it. Creature.Build makes the torso and takes Parts as the
 * callback that adds head, wings and legs under the names listed in Body. Looks is added last
 * because it needs the finished model, and it is given Body.Height so that both work from one
 * height.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Pets;

/// <summary>Bumble, a round bumblebee with a fuzzy yellow ruff, curly feelers and a tiny stinger, who buzzes along at shoulder height.</summary>
public static class Bumble
{
    public static readonly Color Fur = Color.Hex(0xFFC928);
    public static readonly Color Stripe = Color.Hex(0x2B2233);

    private static readonly Color Wing = Color.Hex(0xD8F1FF);

    /// <summary>
    /// Height is not the length of the legs for this flier: they end 0.36 under the body's pivot,
    /// far short of 1.
    /// </summary>
    public static readonly CompanionBody Body = new(
        Height: 1.0f,
        Flies: true,
        Legs: [("LegL", "LegR")],
        Wings: ["WingL", "WingR"],
        Followers: Dress.LookNames
    );

    public static readonly Dress Looks = new(
        Neck: new Vector3(0, 0.08f, 0.22f),
        NeckRadius: 0.2f,
        Chest: new Vector3(0, -0.05f, 0.36f),
        Back: new Vector3(0, 0.22f, 0.05f),
        Colour: Palette.Orange
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build("Bumble", Body, Trunk(), Parts, shadow: 0.6f, trail: Fur);
        Looks.AddTo(model, Body.Height);
        return model;
    }

    /// <summary>
    /// The bands are 1/9 wide along z: z = 0 gives Floor(4.5) = 4, even, so fur, and z = 0.1 gives
    /// Floor(5.4) = 5, so stripe. Painting follows the shift, so bands are counted from the body's
    /// pivot.
    /// </summary>
    private static Shape Trunk() =>
        Ellipsoid(0.55f, 0.5f, 0.62f, 12)
            .At(0, 0, -0.12f)
            .Paint(p => MathF.Floor((p.Z + 0.5f) * 9) % 2 == 0 ? Fur : Stripe)
        + Cone(0.05f, 0.14f, 5).Turned(x: -100).At(0, -0.02f, -0.42f).Paint(Stripe)
        + Torus(0.2f, 0.07f, 12, 5)
            .Turned(x: 80)
            .At(0, 0.02f, 0.12f)
            .Paint(Fur.Lighter(0.25f))
            .Roughened(0.015f, seed: 3);

    private static void Parts(SceneObject body)
    {
        body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.1f, 0.22f));
        Shape wing = Ellipsoid(0.42f, 0.03f, 0.24f, 8).At(0.21f, 0, -0.06f).Paint(Wing).Turned(z: 20);
        body.Part("WingR", wing, pivot: new Vector3(0.1f, 0.24f, -0.05f));
        body.Part("WingL", wing.Flipped(), pivot: new Vector3(-0.1f, 0.24f, -0.05f));
        // One leg serves both sides unflipped, because its points all have x = 0.
        Shape leg = Capsule(Vector3.Zero, new(0, -0.16f, 0.04f), 0.035f).Paint(Stripe);
        body.Part("LegR", leg, pivot: new Vector3(0.1f, -0.2f, 0.02f));
        body.Part("LegL", leg, pivot: new Vector3(-0.1f, -0.2f, 0.02f));
    }

    /// <summary>
    /// The ball on each feeler repeats the last point of the tube, (0.17, 0.38, 0.2), so the two
    /// have to be moved together.
    /// </summary>
    private static Shape Head() =>
        Ball(0.2f, 12).At(0, 0.04f, 0.1f).Paint(Stripe.Lighter(0.12f))
        + Creature.Eyes(0.08f, 0.08f, 0.24f, 0.065f)
        + Ball(0.04f, 6).At(0.13f, -0.02f, 0.24f).Mirrored().Paint(Palette.Pink)
        + Tube([new(0.05f, 0.2f, 0.12f), new(0.1f, 0.34f, 0.14f), new(0.17f, 0.38f, 0.2f)], 0.015f, 4, 3)
            .Mirrored()
            .Paint(Stripe)
        + Ball(0.04f, 6).At(0.17f, 0.38f, 0.2f).Mirrored().Paint(Fur);
}
