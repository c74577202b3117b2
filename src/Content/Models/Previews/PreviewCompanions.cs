/*
 * Builds six small weapon models by adding together simple coloured solids. The array holds the
 * builder methods themselves, so a shape is made only when its entry is invoked, and an entry's
 * place in the array is the weapon's index. Parts are painted and turned about their own origin
 * first, then moved into place, with the muzzle end towards +z.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Previews;

/// <summary>
/// The small models of the weapons that the skill previews show beside a hero. Each stands on y = 0,
/// about one unit high, and faces +z.
/// </summary>
internal static class PreviewCompanions
{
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

    /// <summary>
    /// Runs from the origin forward along +z, so the caller's z offset is where the barrel starts.
    /// </summary>
    private static Shape Barrel(Color colour, float length) =>
        Capsule(new(0, 0, 0), new(0, 0, length), 0.1f).Paint(colour);

    private static Shape Popgun() =>
        Barrel(Palette.Red, 0.7f).At(0, 0.5f, 0)
        + Box(0.12f, 0.35f, 0.16f).Paint(Palette.Timber).Turned(-15, 0, 0).At(0, 0.3f, -0.05f)
        + Ball(0.08f).Paint(Palette.Cream).At(0, 0.5f, 0.78f);

    /// <summary>
    /// The barrel starts at z = 0.15 and is 0.5 long, ending at 0.65; the pale ball at 0.8
    /// therefore floats ahead of it and a little above.
    /// </summary>
    private static Shape Bubbler() =>
        Ellipsoid(0.3f, 0.3f, 0.5f).Paint(Palette.Mint).At(0, 0.5f, 0)
        + Barrel(Palette.Teal, 0.5f).At(0, 0.5f, 0.15f)
        + Ball(0.16f).Paint(new Color(0.7f, 0.9f, 1f)).At(0, 0.7f, 0.8f)
        + Box(0.1f, 0.3f, 0.14f).Paint(Palette.Navy).At(0, 0.28f, 0);

    /// <summary>
    /// Mirrored binds to its own capsule before the sum, so the handle stays single while the prong
    /// and the band are doubled across x = 0. The band's halves meet at (0, 0.7, -0.15), behind the
    /// fork.
    /// </summary>
    private static Shape Slingshot() =>
        Capsule(new(0, 0, 0), new(0, 0.5f, 0), 0.05f).Paint(Palette.Bark)
        + Capsule(new(0, 0.5f, 0), new(0.18f, 0.85f, 0), 0.045f).Paint(Palette.Bark).Mirrored()
        + Capsule(new(0.18f, 0.82f, 0), new(0, 0.7f, -0.15f), 0.015f).Paint(Palette.Crimson).Mirrored();

    private static Shape ArmCannon() =>
        Cylinder(0.2f, 0.6f, top: 0.14f, sides: 8).Paint(Palette.Slate).Turned(90, 0, 0).At(0, 0.5f, -0.2f)
        + Torus(0.17f, 0.04f, sides: 8).Paint(Palette.Lemon).Turned(90, 0, 0).At(0, 0.5f, 0.35f)
        + Ball(0.09f).Paint(Palette.Lemon).Glowing().At(0, 0.5f, 0.42f);
}
