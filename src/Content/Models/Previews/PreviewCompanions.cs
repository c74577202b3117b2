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
    public static readonly Func<Shape>[] Pets = [Bee, Firefly, Duckling, Kitten, Sprout];

    /// <summary>By mount, from the first.</summary>
    public static readonly Func<Shape>[] Mounts = [Hedgehog, Pony, Boar, Sleigh];

    /// <summary>By weapon, from the first.</summary>
    public static readonly Func<Shape>[] Weapons =
    [
        Popgun,
        Slingshot,
        Bubbler,
        PepperMill,
        SnowThrower,
        ArmCannon,
    ];

    private static Shape Eyes(float spread, float height, float forward, float size = 0.07f) =>
        (Ball(size).Paint(White) + Ball(size * 0.55f).Paint(Pupil).At(0, 0, size * 0.6f))
            .At(spread, height, forward)
            .Mirrored();

    private static Shape Wings(float height, Color colour) =>
        Ellipsoid(0.42f, 0.05f, 0.26f).Paint(colour).Turned(0, 0, 25).At(0.28f, height, -0.05f).Mirrored();

    private static Shape Bee() =>
        Ellipsoid(0.6f, 0.55f, 0.75f)
            .Paint(p => (int)MathF.Floor((p.Z + 1) * 6) % 2 == 0 ? Palette.Lemon : Palette.Ink)
            .At(0, 0.45f, 0)
        + Ball(0.22f).Paint(Palette.Ink).At(0, 0.6f, 0.38f)
        + Eyes(0.09f, 0.66f, 0.55f, 0.06f)
        + Capsule(new(0.06f, 0.78f, 0.45f), new(0.14f, 0.98f, 0.5f), 0.02f).Paint(Palette.Ink).Mirrored()
        + Wings(0.82f, new Color(0.85f, 0.95f, 1f));

    private static Shape Firefly() =>
        Ellipsoid(0.4f, 0.4f, 0.6f).Paint(Palette.Navy).At(0, 0.55f, 0.1f)
        + Ball(0.24f).Paint(Palette.Lemon).Glowing().At(0, 0.5f, -0.3f)
        + Ball(0.18f).Paint(Palette.Navy).At(0, 0.65f, 0.42f)
        + Eyes(0.08f, 0.7f, 0.56f, 0.05f)
        + Wings(0.8f, new Color(0.8f, 0.9f, 1f));

    private static Shape Sprout() =>
        Ellipsoid(0.6f, 0.55f, 0.6f).Paint(Palette.Lime, Palette.Leaf).At(0, 0.3f, 0)
        + Eyes(0.12f, 0.4f, 0.26f, 0.06f)
        + Capsule(new(0, 0.55f, 0), new(0, 0.8f, 0), 0.03f).Paint(Palette.Pine)
        + Ellipsoid(0.3f, 0.05f, 0.16f).Paint(Palette.Leaf).Turned(0, 0, 20).At(0.15f, 0.85f, 0).Mirrored();

    private static Shape Hedgehog() =>
        Ellipsoid(0.8f, 0.6f, 1f).Paint(Palette.Cocoa).At(0, 0.35f, 0)
        + Cone(0.07f, 0.28f, sides: 4).Paint(Palette.Bark).Turned(-60, 0, 0).At(0, 0.55f, 0).Ring(10)
        + Ellipsoid(0.34f, 0.3f, 0.4f).Paint(Palette.Sand).At(0, 0.32f, 0.45f)
        + Ball(0.06f).Paint(Pupil).At(0, 0.34f, 0.66f)
        + Eyes(0.1f, 0.44f, 0.55f, 0.05f);

    private static Shape Legs(float spread, float depth, float height, float radius, Color colour) =>
        Capsule(new(spread, height, depth), new(spread, 0, depth), radius).Paint(colour).Mirrored()
        + Capsule(new(spread, height, -depth), new(spread, 0, -depth), radius).Paint(colour).Mirrored();

    private static Shape Pony() =>
        Ellipsoid(0.5f, 0.5f, 1.1f).Paint(Palette.Snow).At(0, 0.75f, 0)
        + Capsule(new(0, 0.9f, 0.45f), new(0, 1.3f, 0.6f), 0.14f).Paint(Palette.Snow)
        + Ellipsoid(0.26f, 0.26f, 0.44f).Paint(Palette.Snow).At(0, 1.32f, 0.75f)
        + Box(0.08f, 0.5f, 0.5f).Paint(Palette.Clay).At(0, 1.15f, 0.35f)
        + Eyes(0.12f, 1.4f, 0.82f, 0.045f)
        + Legs(0.15f, 0.35f, 0.55f, 0.06f, Palette.Snow);

    private static Shape Boar() =>
        Ellipsoid(0.7f, 0.6f, 1.1f).Paint(Palette.Cocoa, Palette.Bark).At(0, 0.55f, 0)
        + Ellipsoid(0.4f, 0.36f, 0.46f).Paint(Palette.Bark).At(0, 0.6f, 0.55f)
        + Cylinder(0.1f, 0.06f).Turned(90, 0, 0).Paint(Palette.Clay).At(0, 0.56f, 0.8f)
        + Cone(0.04f, 0.18f, sides: 5)
            .Paint(Palette.Cream)
            .Turned(-20, 0, 0)
            .At(0.12f, 0.48f, 0.72f)
            .Mirrored()
        + Eyes(0.11f, 0.72f, 0.72f, 0.045f)
        + Legs(0.2f, 0.3f, 0.4f, 0.07f, Palette.Bark);

    private static Shape PepperMill() =>
        Cylinder(0.12f, 0.55f, top: 0.09f, sides: 10)
            .Paint(Palette.Timber)
            .Turned(90, 0, 0)
            .At(0, 0.5f, -0.15f)
        + Ball(0.13f).Paint(Palette.Crimson).At(0, 0.5f, 0.45f)
        + Box(0.1f, 0.3f, 0.14f).Paint(Palette.Bark).At(0, 0.28f, -0.05f);

    private static Shape SnowThrower() =>
        Cylinder(0.16f, 0.7f, sides: 10).Paint(Palette.Ice).Turned(90, 0, 0).At(0, 0.5f, -0.2f)
        + Ball(0.2f).Paint(Palette.Snow).At(0, 0.72f, -0.25f)
        + Box(0.1f, 0.3f, 0.14f).Paint(Palette.Navy).At(0, 0.28f, -0.1f);

    private static Shape Duckling() =>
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

    private static Shape ArmCannon() =>
        Cylinder(0.2f, 0.6f, top: 0.14f, sides: 8).Paint(Palette.Slate).Turned(90, 0, 0).At(0, 0.5f, -0.2f)
        + Torus(0.17f, 0.04f, sides: 8).Paint(Palette.Lemon).Turned(90, 0, 0).At(0, 0.5f, 0.35f)
        + Ball(0.09f).Paint(Palette.Lemon).Glowing().At(0, 0.5f, 0.42f);
}
