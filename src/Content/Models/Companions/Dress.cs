using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// What a pet wears at each of its five levels, each look adding to the one before: a bow, a scarf, a star
/// badge, a cape, and at the top a golden trim and a halo of light. The looks hang from the model, named
/// "level" and the level, and move with the body.
/// </summary>
/// <param name="Neck">Where the head meets the body, from the body's pivot.</param>
/// <param name="NeckRadius">The girth there.</param>
/// <param name="Chest">A point on the front of the body.</param>
/// <param name="Back">A point on the top of the back, behind the neck.</param>
public sealed record Dress(Vector3 Neck, float NeckRadius, Vector3 Chest, Vector3 Back, Color Colour)
{
    public const int Levels = 5;

    public static string LookName(int level) => $"level{level}";

    public static string[] LookNames => [.. Enumerable.Range(1, Levels).Select(LookName)];

    /// <summary>The name of the skin that a pet at its top item level wears over its look.</summary>
    public const string MaxSkinName = "MaxLevelSkin";

    /// <summary>
    /// Adds the five looks to the model, around the body's pivot (only the first is shown at first), and the
    /// hidden top-level skin: a golden ring of stars that circles the pet.
    /// </summary>
    public void AddTo(SceneObject model, float height)
    {
        for (int level = 1; level <= Levels; level++)
        {
            SceneObject look = model.Part(LookName(level), Look(level), pivot: Vector3.Up * height);
            look.SetActive(level == 1);
        }
        model.Part(MaxSkinName, StarRing(height), pivot: Vector3.Up * height).SetActive(false);
    }

    private Shape StarRing(float height)
    {
        float radius = NeckRadius * 3.2f;
        Shape star = Extrude(Outlines.Star(NeckRadius * 0.3f, NeckRadius * 0.13f), NeckRadius * 0.08f)
            .Paint(Palette.Gold)
            .Glowing();
        Shape ring = Torus(radius, NeckRadius * 0.05f, 24, 4).Paint(Palette.Lemon).Glowing();
        return (star.Ring(6, radius) + ring).At(0, -height * 0.35f, 0);
    }

    private Shape Look(int level)
    {
        Shape look = Bow();
        if (level >= 2)
            look += Scarf();
        if (level >= 3)
            look += Badge(glows: level >= 5);
        if (level >= 4)
            look += Cape(trimmed: level >= 5);
        if (level >= 5)
            look += Halo();
        return look;
    }

    private Shape Bow()
    {
        Vector3 knot = Neck + new Vector3(NeckRadius * 0.7f, NeckRadius * 0.5f, NeckRadius * 0.4f);
        return (
            Ball(NeckRadius * 0.18f, 6)
            + Cone(NeckRadius * 0.28f, NeckRadius * 0.45f, 4)
                .Turned(z: 90)
                .At(NeckRadius * 0.38f, 0, 0)
                .Mirrored()
        )
            .Paint(Colour.Lighter(0.2f))
            .At(knot);
    }

    private Shape Scarf() =>
        Torus(NeckRadius, NeckRadius * 0.2f, 14, 5)
            .Paint(Palette.Crimson)
            .Striped(Vector3.Right, NeckRadius * 0.3f, Palette.Snow)
            .At(Neck)
        + Capsule(
                Neck + new Vector3(-NeckRadius * 0.5f, -0.02f, -NeckRadius * 0.8f),
                Neck + new Vector3(-NeckRadius * 0.9f, -NeckRadius * 0.9f, -NeckRadius * 1.6f),
                NeckRadius * 0.16f
            )
            .Paint(Palette.Crimson);

    private Shape Badge(bool glows)
    {
        Shape star = Extrude(Outlines.Star(NeckRadius * 0.32f, NeckRadius * 0.14f), NeckRadius * 0.08f)
            .Paint(Palette.Gold);
        return (glows ? star.Glowing() : star).At(Chest);
    }

    private Shape Cape(bool trimmed)
    {
        float width = NeckRadius * 1.6f;
        Shape cloth = Box(width, 0.03f, width * 1.1f, 0.01f)
            .Warped(p => p with { Y = p.Y - 0.5f * p.X * p.X / width, Z = p.Z - width * 0.55f })
            .Paint(Palette.Violet, Palette.Plum)
            .TwoSided();
        if (trimmed)
            cloth = cloth.PaintWhere(p => -width * 0.95f - p.Z, Palette.Gold);
        return cloth.Turned(x: -20).At(Back);
    }

    private Shape Halo() =>
        Torus(NeckRadius * 1.6f, NeckRadius * 0.06f, 16, 4)
            .Paint(Palette.Lemon)
            .Glowing()
            .At(Neck + Vector3.Up * NeckRadius * 2.6f);
}
