/*
 * Builds a four-legged kitten and dresses it. Creature.Build combines the torso with the head,
 * legs and tail from Parts, and Looks.AddTo then adds to the finished model. The coat pattern
 * comes from functions of position, not from separate pieces, so moving or resizing a shape also
 * shifts where its markings fall.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Pets;

/// <summary>Whisk, a grey tabby kitten with a white muzzle and socks, big pointed ears and a question-mark tail.</summary>
public static class Whisk
{
    public static readonly Color Coat = Color.Hex(0x9AA3B5);
    public static readonly Color Tabby = Color.Hex(0x5D6477);

    /// <summary>
    /// The first names of the two pairs, "LegFL" and "LegBR", are diagonal legs, so the order
    /// inside the second pair matters.
    /// </summary>
    public static readonly CompanionBody Body = new(
        Height: 0.36f,
        Legs: [("LegFL", "LegFR"), ("LegBR", "LegBL")],
        Tail: "Tail",
        Followers: Dress.LookNames
    );

    public static readonly Dress Looks = new(
        Neck: new Vector3(0, 0.12f, 0.22f),
        NeckRadius: 0.15f,
        Chest: new Vector3(0, 0.02f, 0.34f),
        Back: new Vector3(0, 0.14f, 0.05f),
        Colour: Palette.Pink
    );

    public static SceneObject Model()
    {
        SceneObject model = Creature.Build("Whisk", Body, Trunk(), Parts, shadow: 0.7f, trail: Palette.Pink);
        Looks.AddTo(model, Body.Height);
        return model;
    }

    /// <summary>
    /// Tabby bands are 0.125 wide along z: z = 0.15 gives Floor(5.2) = 5, odd, so dark, but below y
    /// = -0.06 the plain coat wins. White is painted last over the belly, with its edge at y = -0.1
    /// in the middle, rising to -0.07 at z = 0.3.
    /// </summary>
    private static Shape Trunk() =>
        Ellipsoid(0.38f, 0.34f, 0.66f, 12)
            .Paint(p => MathF.Floor((p.Z + 0.5f) * 8) % 2 == 0 || p.Y < -0.06f ? Coat : Tabby)
            .PaintWhere(p => -0.1f - p.Y + 0.1f * p.Z, Palette.Snow);

    private static void Parts(SceneObject body)
    {
        body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.16f, 0.3f));
        Shape leg =
            Capsule(Vector3.Zero, new(0, -0.26f, 0), 0.055f, 0.05f).Paint(Coat)
            + Ball(0.06f, 6).Scaled(1, 0.7f, 1.2f).At(0, -0.28f, 0.02f).Paint(Palette.Snow);
        // These x values are used as they stand, so the legs are 0.2 apart from side to side.
        foreach (
            var (name, x, z) in new[]
            {
                ("LegFL", -0.1f, 0.2f),
                ("LegFR", 0.1f, 0.2f),
                ("LegBL", -0.1f, -0.2f),
                ("LegBR", 0.1f, -0.2f),
            }
        )
            body.Part(name, leg, pivot: new Vector3(x, -0.06f, z));
        // The path climbs and leans back, then hooks forward at the top, from z = -0.1 to z =
        // 0.06, which gives the tail its curl.
        Shape tail = Tube(
                [Vector3.Zero, new(0, 0.2f, -0.1f), new(0, 0.42f, -0.06f), new(0, 0.48f, 0.06f)],
                0.045f,
                6,
                4
            )
            .Paint(Tabby, Coat);
        body.Part("Tail", tail, pivot: new Vector3(0, 0.08f, -0.3f));
    }

    /// <summary>
    /// The forehead stripe narrows downward: it reaches 0.04 to each side at y = 0.22 and closes at
    /// y = 0.02. Each ear is joined with its pink lining before it is turned and mirrored, so the
    /// two stay aligned.
    /// </summary>
    private static Shape Head() =>
        Ellipsoid(0.44f, 0.38f, 0.36f, 12)
            .At(0, 0.1f, 0.05f)
            .Paint(Coat)
            .PaintWhere(p => 0.04f - MathF.Abs(p.X) + 0.2f * (p.Y - 0.22f), Tabby)
        + Ellipsoid(0.22f, 0.13f, 0.12f, 8).At(0, 0.01f, 0.2f).Paint(Palette.Snow)
        + Ball(0.025f, 5).At(0, 0.05f, 0.26f).Paint(Palette.Pink)
        + Creature.Eyes(0.09f, 0.12f, 0.19f, 0.06f, Palette.Grass.Darker(0.3f))
        + (Cone(0.09f, 0.18f, 4).Paint(Coat) + Cone(0.05f, 0.11f, 4).At(0, 0.01f, 0.025f).Paint(Palette.Pink))
            .Turned(z: -18)
            .At(0.12f, 0.24f, 0.02f)
            .Mirrored()
        + Box(0.14f, 0.006f, 0.006f, 0)
            .Turned(z: 10)
            .At(0.14f, 0.02f, 0.22f)
            .Row(2, y: -0.03f)
            .Mirrored()
            .Paint(Palette.Ink);
}
