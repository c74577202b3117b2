/*
 * Builds the wearable hats from simple shapes and registers them as numbered models. Register
 * passes the folder prefix and the Models array to NumberedModels, and an entry's position tells
 * which hat it is. The builders hand their shape to Hat, which has GearModels.Standing rest it on
 * its lowest point.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Gear;

/// <summary>The hats: a straw hat with a ribbon, a captain's cap, a starry wizard's cone and a jewelled crown.</summary>
public static class Hats
{
    public const string Folder = "Hats/Model/Hat_";

    public static readonly Func<SceneObject>[] Models = [StrawHat, CaptainsCap, WizardCone, GoldenCrown];

    public static void Register(ResourceCatalog resources) =>
        NumberedModels.Register(resources, Folder, Models);

    /// <summary>
    /// The crown is sunk 0.01 into the brim, and the ribbon's radius of 0.31 clears the crown's
    /// 0.3. The ribbon must stay below 0.23, where the crown starts to narrow.
    /// </summary>
    private static SceneObject StrawHat() =>
        Hat(
            "StrawHat",
            Cylinder(0.62f, 0.04f, top: 0.62f, sides: 16)
                .Paint(Palette.Straw)
                .Striped(Vector3.Right, 0.05f, Palette.Sand)
                + Lathe([(0.3f, 0), (0.3f, 0.2f), (0.24f, 0.3f), (0, 0.32f)], 14)
                    .At(0, 0.03f, 0)
                    .Paint(Palette.Straw)
                + Cylinder(0.31f, 0.07f, top: 0.31f, sides: 14).At(0, 0.06f, 0).Paint(Palette.Red)
                + Ellipsoid(0.12f, 0.1f, 0.05f, 6).At(0.28f, 0.1f, 0.12f).Paint(Palette.Red)
        );

    /// <summary>
    /// The badge's ring is turned upright to face forward, and the ball reaches z 0.32, just ahead
    /// of the ring's 0.305.
    /// </summary>
    private static SceneObject CaptainsCap() =>
        Hat(
            "CaptainsCap",
            Lathe([(0.27f, 0), (0.3f, 0.16f), (0.36f, 0.26f), (0, 0.3f)], 14).Paint(Palette.Snow)
                + Cylinder(0.28f, 0.09f, top: 0.28f, sides: 14).At(0, 0.04f, 0).Paint(Palette.Navy)
                + Ellipsoid(0.42f, 0.04f, 0.26f, 10).At(0, 0.03f, 0.24f).Paint(Palette.Ink)
                + Torus(0.07f, 0.025f, 10, 5).Turned(x: 90).At(0, 0.12f, 0.28f).Paint(Palette.Gold)
                + Ball(0.03f, 5).At(0, 0.12f, 0.29f).Paint(Palette.Gold).Glowing()
        );

    /// <summary>
    /// The warp bends the cone backwards by the square of the height, so the base stays in place
    /// while the tip, at 0.72, moves by about -0.13. It runs before At because it measures from the
    /// cone's base. The glowing ball is set by hand on the bent tip and has to follow any change to
    /// the bend.
    /// </summary>
    private static SceneObject WizardCone() =>
        Hat(
            "WizardCone",
            Cylinder(0.46f, 0.04f, top: 0.46f, sides: 16).Paint(Palette.Plum)
                + Cone(0.26f, 0.72f, 14)
                    .Warped(p => p + new Vector3(0, 0, -0.25f * p.Y * p.Y))
                    .At(0, 0.03f, 0)
                    .Paint(Palette.Violet)
                + Cylinder(0.26f, 0.07f, top: 0.26f, sides: 14).At(0, 0.05f, 0).Paint(Palette.Gold)
                + Star(0.08f).At(0.12f, 0.3f, 0.17f)
                + Star(0.06f).At(-0.08f, 0.5f, 0.05f)
                + Ball(0.05f, 6).At(0, 0.75f, -0.14f).Paint(Palette.Lemon).Glowing()
        );

    private static SceneObject GoldenCrown()
    {
        // The beads further down use the same z and the same Ring(6), so one sits on each tip, at
        // about 0.37.
        Shape points = Cone(0.07f, 0.2f, 4).At(0, 0.17f, 0.26f).Paint(Palette.Gold).Ring(6);
        // Each colour is spaced 120 degrees apart, and the 60 degree turn puts teal between
        // crimson, which leaves one jewel below each point.
        Shape jewels =
            Ball(0.045f, 6).At(0, 0.1f, 0.28f).Paint(Palette.Crimson).Ring(3)
            + Ball(0.045f, 6).At(0, 0.1f, 0.28f).Paint(Palette.Teal).Ring(3).Turned(y: 60);
        // The lining's half width of 0.25 fits inside the band's 0.28. It dips to -0.02, so the
        // crown rests on the lining.
        return Hat(
            "GoldenCrown",
            Cylinder(0.28f, 0.18f, top: 0.28f, sides: 14).Paint(Palette.Amber, Palette.Gold)
                + points
                + Ball(0.035f, 5).At(0, 0.38f, 0.26f).Paint(Palette.Lemon).Ring(6)
                + jewels
                + Ellipsoid(0.5f, 0.08f, 0.5f, 12).At(0, 0.02f, 0).Paint(Palette.Crimson)
        );
    }

    private static Shape Star(float size) =>
        Extrude(
                Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        // Ten corners, 36 degrees apart, measured from straight up because x takes
                        // the sine and y the cosine.
                        float angle = MathF.PI * i / 5;
                        // Even corners are tips and odd ones notches: a size of 0.08 gives 0.08
                        // and 0.036 in turn.
                        float radius = i % 2 == 0 ? size : size * 0.45f;
                        return (MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
                    }),
                0.02f
            )
            .Paint(Palette.Lemon);

    private static SceneObject Hat(string name, Shape shape) => GearModels.Standing(name, "Hat", shape);
}
