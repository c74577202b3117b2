using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Previews;

/// <summary>
/// The small models that the skill previews show beside a hero: a pet, a mount or a weapon. Each stands on y = 0,
/// about one unit high, and faces +z.
/// </summary>
internal static class PreviewCompanions
{
    private static readonly Color White = Palette.Snow;
    private static readonly Color Pupil = Palette.Ink;

    /// <summary>By pet, from the first.</summary>
    public static readonly Func<Shape>[] Pets = [Chick, Kitten, Turtle, Puppy, Dragonling];

    /// <summary>By mount, from the first.</summary>
    public static readonly Func<Shape>[] Mounts = [Shark, Scooter, Ostrich, Sleigh];

    /// <summary>By weapon, from the first.</summary>
    public static readonly Func<Shape>[] Weapons =
    [
        Popgun,
        Bubbler,
        Slingshot,
        StarWand,
        WaterCannon,
        ArmCannon,
    ];

    private static Shape Eyes(float spread, float height, float forward, float size = 0.07f) =>
        (Ball(size).Paint(White) + Ball(size * 0.55f).Paint(Pupil).At(0, 0, size * 0.6f))
            .At(spread, height, forward)
            .Mirrored();

    private static Shape Chick() =>
        Ellipsoid(0.7f, 0.65f, 0.7f).Paint(Palette.Lemon).At(0, 0.33f, 0)
        + Ball(0.24f).Paint(Palette.Lemon).At(0, 0.78f, 0.1f)
        + Cone(0.08f, 0.16f, sides: 6).Turned(90, 0, 0).Paint(Palette.Clay).At(0, 0.76f, 0.32f)
        + Eyes(0.1f, 0.84f, 0.27f, 0.05f)
        + Ellipsoid(0.18f, 0.3f, 0.4f).Paint(Palette.Straw).At(0.36f, 0.38f, 0).Mirrored();

    private static Shape Kitten() =>
        Ellipsoid(0.55f, 0.5f, 0.8f).Paint(Palette.Clay).At(0, 0.32f, 0)
        + Ball(0.3f).Paint(Palette.Clay).At(0, 0.7f, 0.3f)
        + Cone(0.1f, 0.2f, sides: 4).Paint(Palette.Clay).At(0.16f, 0.92f, 0.28f).Mirrored()
        + Eyes(0.11f, 0.74f, 0.55f, 0.06f)
        + Capsule(new(0, 0.4f, -0.38f), new(0, 0.85f, -0.6f), 0.06f).Paint(Palette.Cocoa);

    private static Shape Turtle() =>
        Dome(0.5f, 0.42f, sides: 12).Paint(Palette.Leaf, Palette.Pine).At(0, 0.14f, 0)
        + Cylinder(0.52f, 0.08f, sides: 12).Paint(Palette.Lime).At(0, 0.1f, 0)
        + Ball(0.2f).Paint(Palette.Lime).At(0, 0.3f, 0.55f)
        + Eyes(0.08f, 0.36f, 0.7f, 0.05f)
        + Ball(0.11f).Paint(Palette.Lime).At(0.34f, 0.08f, 0.3f).Mirrored();

    private static Shape Puppy() =>
        Ellipsoid(0.5f, 0.5f, 0.85f).Paint(Palette.Cream).At(0, 0.36f, 0)
        + Ball(0.3f).Paint(Palette.Cream).At(0, 0.76f, 0.32f)
        + Ellipsoid(0.12f, 0.3f, 0.1f).Paint(Palette.Cocoa).At(0.27f, 0.7f, 0.28f).Mirrored()
        + Ball(0.07f).Paint(Pupil).At(0, 0.72f, 0.62f)
        + Eyes(0.11f, 0.82f, 0.55f, 0.06f)
        + Capsule(new(0, 0.5f, -0.4f), new(0, 0.75f, -0.55f), 0.05f).Paint(Palette.Cream);

    private static Shape Dragonling() =>
        Ellipsoid(0.6f, 0.6f, 0.8f).Paint(Palette.Teal, Palette.Mint).At(0, 0.36f, 0)
        + Ball(0.28f).Paint(Palette.Teal).At(0, 0.82f, 0.25f)
        + Cone(0.07f, 0.22f, sides: 5).Paint(Palette.Lemon).At(0.12f, 1.02f, 0.2f).Mirrored()
        + Eyes(0.1f, 0.86f, 0.48f, 0.06f)
        + Wedge(0.5f, 0.05f, 0.35f).Paint(Palette.Mint).Turned(0, 0, 30).At(0.38f, 0.6f, -0.1f).Mirrored();

    private static Shape Shark() =>
        Ellipsoid(0.6f, 0.5f, 1.6f).Paint(Palette.Sky, Palette.Snow).At(0, 0.3f, 0)
        + Wedge(0.08f, 0.45f, 0.4f).Paint(Palette.Sky).At(0, 0.7f, -0.1f)
        + Wedge(0.5f, 0.3f, 0.06f).Paint(Palette.Sky).Turned(90, 0, 0).At(0, 0.35f, -0.85f)
        + Eyes(0.22f, 0.4f, 0.55f, 0.06f);

    private static Shape Scooter() =>
        Box(0.36f, 0.06f, 1.2f).Paint(Palette.Red).At(0, 0.16f, 0)
        + Ball(0.14f).Paint(Palette.Charcoal).At(0, 0.12f, 0.5f)
        + Ball(0.14f).Paint(Palette.Charcoal).At(0, 0.12f, -0.5f)
        + Capsule(new(0, 0.2f, 0.5f), new(0, 1.05f, 0.45f), 0.04f).Paint(Palette.Slate)
        + Capsule(new(-0.25f, 1.05f, 0.45f), new(0.25f, 1.05f, 0.45f), 0.045f).Paint(Palette.Ink);

    private static Shape Ostrich() =>
        Ellipsoid(0.6f, 0.5f, 0.8f).Paint(Palette.Charcoal).At(0, 0.72f, 0)
        + Capsule(new(0, 0.85f, 0.3f), new(0, 1.35f, 0.45f), 0.07f).Paint(Palette.Clay)
        + Ball(0.14f).Paint(Palette.Clay).At(0, 1.4f, 0.5f)
        + Eyes(0.07f, 1.45f, 0.58f, 0.04f)
        + Capsule(new(0.12f, 0.5f, 0), new(0.12f, 0, 0.05f), 0.04f).Paint(Palette.Clay).Mirrored();

    private static Shape Sleigh() =>
        Box(0.8f, 0.35f, 1.1f).Paint(Palette.Crimson).At(0, 0.35f, 0)
        + Box(0.8f, 0.4f, 0.12f).Paint(Palette.Crimson).At(0, 0.6f, -0.5f)
        + Capsule(new(0.35f, 0.05f, -0.6f), new(0.35f, 0.05f, 0.7f), 0.04f).Paint(Palette.Straw).Mirrored()
        + Torus(0.12f, 0.03f).Paint(Palette.Straw).Turned(0, 0, 90).At(0.35f, 0.17f, 0.72f).Mirrored();

    private static Shape Barrel(Color colour, float length) =>
        Capsule(new(0, 0, 0), new(0, 0, length), 0.1f).Paint(colour);

    private static Shape Popgun() =>
        Barrel(Palette.Red, 0.7f).At(0, 0.5f, 0)
        + Box(0.12f, 0.35f, 0.16f).Paint(Palette.Timber).Turned(-15, 0, 0).At(0, 0.3f, -0.05f)
        + Ball(0.08f).Paint(Palette.Cream).At(0, 0.5f, 0.78f);

    private static Shape Bubbler() =>
        Ellipsoid(0.3f, 0.3f, 0.5f).Paint(Palette.Mint).At(0, 0.5f, 0)
        + Barrel(Palette.Teal, 0.5f).At(0, 0.5f, 0.15f)
        + Ball(0.16f).Paint(new Color(0.7f, 0.9f, 1f)).At(0, 0.7f, 0.8f)
        + Box(0.1f, 0.3f, 0.14f).Paint(Palette.Navy).At(0, 0.28f, 0);

    private static Shape Slingshot() =>
        Capsule(new(0, 0, 0), new(0, 0.5f, 0), 0.05f).Paint(Palette.Bark)
        + Capsule(new(0, 0.5f, 0), new(0.18f, 0.85f, 0), 0.045f).Paint(Palette.Bark).Mirrored()
        + Capsule(new(0.18f, 0.82f, 0), new(0, 0.7f, -0.15f), 0.015f).Paint(Palette.Crimson).Mirrored();

    private static Shape StarWand() =>
        Capsule(new(0, 0, 0), new(0, 0.75f, 0), 0.035f).Paint(Palette.Snow)
        + Extrude(Outlines.Star(0.22f, 0.1f), 0.08f).Paint(Palette.Lemon).Glowing().At(0, 0.9f, 0);

    private static Shape WaterCannon() =>
        Cylinder(0.16f, 0.7f, sides: 10).Paint(Palette.Blue).Turned(90, 0, 0).At(0, 0.5f, -0.2f)
        + Ball(0.2f).Paint(Palette.Sky).At(0, 0.72f, -0.25f)
        + Box(0.1f, 0.3f, 0.14f).Paint(Palette.Navy).At(0, 0.28f, -0.1f);

    private static Shape ArmCannon() =>
        Cylinder(0.2f, 0.6f, top: 0.14f, sides: 8).Paint(Palette.Slate).Turned(90, 0, 0).At(0, 0.5f, -0.2f)
        + Torus(0.17f, 0.04f, sides: 8).Paint(Palette.Lemon).At(0, 0.5f, 0.35f).Turned(90, 0, 0)
        + Ball(0.09f).Paint(Palette.Lemon).Glowing().At(0, 0.5f, 0.42f);
}
