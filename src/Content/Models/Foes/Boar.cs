/*
 * Builds the boar as a small tree of named parts and hands it to AnimalClips together with its
 * four clips. Model hangs the body at hip height and fixes the head and legs to it, so whatever
 * moves the body carries them along. Body and Head each join simple shapes in the local space of
 * their own pivot, with +z towards the snout. The colours and the hip height are all that the
 * methods share.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>A shaggy forest boar with curled tusks and a bristly ridge, who stands in the woods to be shot.</summary>
public static class Boar
{
    /// <summary>
    /// Height of the body's pivot. The leg length is derived from it and KeelOver and Snort receive
    /// it, so a change here reaches the stance and those clips together.
    /// </summary>
    private const float Hip = 0.55f;

    private static readonly Color Bristles = Color.Hex(0x7A4B2E);
    private static readonly Color Snout = Color.Hex(0xE59A86);
    private static readonly Color Tusk = Color.Hex(0xFFF6DC);

    public static SceneObject Model() =>
        AnimalClips.Build(
            nameof(Boar),
            1.4f,
            model =>
            {
                SceneObject body = model.Part(AnimalClips.Body, Body(), pivot: Vector3.Up * Hip);
                body.Part(AnimalClips.Head, Head(), pivot: new Vector3(0, 0.15f, 0.62f));
                // One shape serves all four legs and hangs down from its pivot. The capsule's axis
                // ends at -0.47, inside the hoof, which rises from -0.55 to -0.45.
                Shape leg =
                    Capsule(Vector3.Zero, new(0, -Hip + 0.08f, 0), 0.1f, 0.08f, sides: 6)
                        .Paint(Bristles.Darker(0.2f))
                    + Cylinder(0.09f, 0.1f, sides: 6).At(0, -Hip, 0.02f).Paint(Palette.Charcoal);
                // The signs choose the names: z above 0 gives F and x below 0 gives L, so (-0.24,
                // 0.38) becomes LegFL and (0.24, -0.4) becomes LegBR.
                foreach (
                    var (x, z) in new[] { (-0.24f, 0.38f), (0.24f, 0.38f), (-0.24f, -0.4f), (0.24f, -0.4f) }
                )
                    body.Part(
                        $"Leg{(z > 0 ? "F" : "B")}{(x < 0 ? "L" : "R")}",
                        leg,
                        pivot: new Vector3(x, -0.05f, z)
                    );
            },
            [
                AnimalClips.Breathing(lookAround: 25),
                AnimalClips.Flinch(back: 0.25f),
                AnimalClips.KeelOver(Hip),
                AnimalClips.Snort(Hip),
            ]
        );

    private static Shape Body()
    {
        Shape barrel = Ellipsoid(0.78f, 0.72f, 1.35f, 12)
            .At(0, 0.08f, 0)
            .Paint(Bristles.Darker(0.15f), Bristles)
            .Mottled(0.06f, seed: 8);
        // Seven cones run back from z 0.4 to -0.38. Their height peaks at 0.42 for i = 2 and drops
        // 0.02 per step either side, down to 0.34 at the last, which follows the arch of the
        // barrel.
        Shape ridge = Shape
            .Join(
                Enumerable
                    .Range(0, 7)
                    .Select(i =>
                        Cone(0.08f, 0.2f, 4)
                            .Turned(x: -30)
                            .At(0, 0.42f - 0.02f * Math.Abs(i - 2), 0.4f - 0.13f * i)
                    )
            )
            .Paint(Palette.Charcoal, Bristles.Lighter(0.2f));
        Shape tail = Tube(
                [new(0, 0.2f, -0.66f), new(0.06f, 0.1f, -0.78f), new(-0.04f, 0.02f, -0.76f)],
                0.025f,
                4,
                4
            )
            .Paint(Bristles.Darker(0.3f));
        return barrel + ridge + tail;
    }

    private static Shape Head()
    {
        Shape skull = Ellipsoid(0.56f, 0.52f, 0.6f, 10)
            .At(0, 0, 0.12f)
            .Paint(Bristles.Darker(0.1f), Bristles);
        // Each layer stands a little in front of the last so that no two faces share a plane: the
        // cylinder ends at z 0.56, the disc lies at 0.565 and the nostrils centre on 0.57.
        Shape snout =
            Cylinder(0.15f, 0.26f, top: 0.13f, sides: 10)
                .Turned(x: 90)
                .At(0, -0.08f, 0.3f)
                .Paint(Bristles.Lighter(0.1f), Snout)
            + Disc(0.13f, 10).Turned(x: 90).At(0, -0.08f, 0.565f).Paint(Snout)
            + Ball(0.025f, 4).At(0.05f, -0.08f, 0.57f).Mirrored().Paint(Palette.Ink);
        Shape tusks = Tube(
                [new(0.12f, -0.15f, 0.42f), new(0.16f, -0.05f, 0.5f), new(0.13f, 0.04f, 0.48f)],
                0.03f,
                5,
                4
            )
            .Mirrored()
            .Paint(Tusk);
        Shape ears = Cone(0.1f, 0.2f, 4)
            .Turned(z: -35, x: -15)
            .At(0.2f, 0.2f, 0.02f)
            .Mirrored()
            .Paint(Bristles.Darker(0.2f), Snout.Darker(0.2f));
        // The glint lies about 0.046 from the eye's centre, against an eye radius of 0.045, so it
        // shows on the surface instead of being buried.
        Shape eyes =
            Ball(0.045f, 6).At(0.15f, 0.07f, 0.36f).Mirrored().Paint(Palette.Ink)
            + Ball(0.015f, 4).At(0.16f, 0.09f, 0.4f).Mirrored().Paint(Palette.Snow).Glowing()
            + Box(0.12f, 0.025f, 0.03f, 0.01f)
                .Turned(z: -20)
                .At(0.14f, 0.14f, 0.36f)
                .Mirrored()
                .Paint(Palette.Ink);
        return skull + snout + tusks + ears + eyes;
    }
}
