/*
 * Builds the wearable backpacks from simple shapes and registers them as numbered models. Register
 * passes the folder prefix and the Models array to NumberedModels, and each entry builds a new
 * model when it is called. The builders end in Pack, which uses GearModels.Standing to rest the
 * shape on its lowest point, so the heights in them count only relative to one another.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Gear;

/// <summary>The backpacks: a leather satchel, a hiker's pack with a rolled mat, a rocket pack and a dragon pack.</summary>
public static class Backpacks
{
    public const string Folder = "Backpack/Model/Backpack_";

    /// <summary>
    /// Registration gets no names, just this array and the prefix, so a pack is told by its
    /// position. Reordering the entries would change which pack a number means.
    /// </summary>
    public static readonly Func<SceneObject>[] Models = [Satchel, TrailPack, RocketPack, DragonPack];

    public static void Register(ResourceCatalog resources) =>
        NumberedModels.Register(resources, Folder, Models);

    /// <summary>
    /// The layers step forward so that none is buried: the bag's front is at z 0.11, the flap's at
    /// 0.135 and the clasp's at 0.155.
    /// </summary>
    private static SceneObject Satchel() =>
        Pack(
            "Satchel",
            Box(0.5f, 0.42f, 0.22f, 0.08f).Paint(Palette.Leather)
                + Box(0.52f, 0.2f, 0.05f, 0.03f).At(0, 0.12f, 0.11f).Paint(Palette.Bark)
                + Box(0.08f, 0.1f, 0.03f, 0.01f).At(0, 0.02f, 0.14f).Paint(Palette.Gold)
                + Box(0.3f, 0.14f, 0.04f, 0.03f).At(0, -0.12f, 0.12f).Paint(Palette.Timber)
        );

    /// <summary>
    /// The mat's cylinder starts at its base, so after the quarter turn it needs the 0.28 shift to
    /// be centred. Its underside, at -0.43, is the lowest point, and the pack stands on it.
    /// </summary>
    private static SceneObject TrailPack() =>
        Pack(
            "TrailPack",
            Box(0.46f, 0.6f, 0.26f, 0.1f).Paint(Palette.Leaf)
                + Ellipsoid(0.46f, 0.2f, 0.3f, 10).At(0, 0.3f, 0).Paint(Palette.Pine)
                + Box(0.34f, 0.2f, 0.08f, 0.05f).At(0, -0.1f, 0.14f).Paint(Palette.Pine)
                + Cylinder(0.09f, 0.56f, top: 0.09f, sides: 10)
                    .Turned(z: 90)
                    .At(0.28f, -0.34f, 0)
                    .Paint(Palette.Orange)
                + Cylinder(0.02f, 0.4f, top: 0.02f, sides: 5).At(0.18f, 0.22f, 0.12f).Paint(Palette.Stone)
        );

    private static SceneObject RocketPack()
    {
        // Built on the middle line, then moved out by 0.14 and mirrored. With a radius of 0.12 the
        // two tanks leave a gap of 0.04, which the slate block fills.
        Shape tank =
            Capsule(new Vector3(0, -0.22f, 0), new Vector3(0, 0.2f, 0), 0.12f, 0.12f).Paint(Palette.Mist)
            + Cone(0.12f, 0.16f, 10).At(0, 0.3f, 0).Paint(Palette.Red)
            + Cylinder(0.09f, 0.1f, top: 0.06f, sides: 10).At(0, -0.4f, 0).Paint(Palette.Charcoal)
            + Cone(0.08f, 0.2f, 8).Turned(x: 180).At(0, -0.46f, 0).Paint(Palette.Amber).Glowing();
        return Pack(
            "RocketPack",
            tank.At(0.14f, 0, 0).Mirrored()
                + Box(0.22f, 0.4f, 0.14f, 0.04f).At(0, 0, -0.02f).Paint(Palette.Slate)
                + Ball(0.05f, 6).At(0, 0.08f, 0.06f).Paint(Palette.Sky).Glowing()
        );
    }

    private static SceneObject DragonPack()
    {
        // The wing's root edge is moved to x 0.14, inside the body's half width of 0.2, so that
        // the joint is hidden.
        Shape wing = Extrude([(0, 0), (0.36f, 0.22f), (0.42f, -0.04f), (0.28f, -0.1f), (0.16f, -0.2f)], 0.03f)
            .Paint(Palette.Crimson)
            .At(0.14f, 0.06f, -0.04f);
        return Pack(
            "DragonPack",
            Ellipsoid(0.4f, 0.52f, 0.26f, 12).Paint(Palette.Red).Striped(Vector3.Up, 0.06f, Palette.Orange)
                + wing.Mirrored()
                + Cone(0.05f, 0.14f, 4).At(0, 0.26f, -0.06f).Paint(Palette.Gold).Row(3, y: -0.14f)
                + Ball(0.06f, 6).At(0.08f, 0.14f, 0.12f).Paint(Palette.Lemon).Glowing().Mirrored()
        );
    }

    private static SceneObject Pack(string name, Shape shape) => GearModels.Standing(name, "Pack", shape);
}
