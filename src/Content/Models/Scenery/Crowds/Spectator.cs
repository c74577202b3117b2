using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Crowds;

/// <summary>The animals who come out to watch: each is told apart by its ears, its fur and its clothes.</summary>
internal enum Breed
{
    Bear,
    Bunny,
    Cat,
    Pup,
    Panda,
}

/// <summary>
/// A jointed onlooker of rounded shapes with a painted face. Its "Turner" carries the model turned round, so that
/// a <see cref="LookPlayer"/> there, which keeps its back to the runner, shows him the face. The clips move
/// "Body", "Head", "ArmL" and "ArmR".
/// </summary>
internal static class Spectator
{
    public const float HeadRadius = 0.3f;

    /// <summary>Close by, the onlooker stops turning, as one would to watch the runner pass.</summary>
    private const float TurnsUntil = 7f;

    private static readonly Vector3 Hips = new(0, 0.58f, 0);
    private static readonly Vector3 Neck = new(0, 0.62f, 0);
    private static readonly Vector3 Shoulder = new(0.27f, 0.46f, 0);
    private static readonly Vector3 SkullCentre = new(0, 0.08f, 0);

    /// <summary>The onlooker's parts, for the scripts that bring it to life.</summary>
    public sealed record Figure(SceneObject Root, SceneObject Model, SceneObject Face);

    public static Figure Build(string name, Breed breed, Color fur, Color shirt, Color? held = null)
    {
        var root = new SceneObject(name);
        // At rest, before there is a runner to look at, the face is to the front.
        var turner = new SceneObject("Turner", root) { LocalRotation = Quaternion.Euler(0, 180, 0) };
        turner.Add(new LookPlayer { disableDistance = TurnsUntil });
        Color dark = fur.Darker(0.35f);

        Shape legs =
            Capsule(new(0.12f, 0.05f, 0), new(0.12f, 0.5f, 0), 0.1f).Paint(dark).Mirrored()
            + Ellipsoid(0.22f, 0.12f, 0.3f, 6).Paint(Palette.Cocoa).At(0.12f, 0.05f, 0.05f).Mirrored();
        SceneObject model = legs.ToObject("Model", turner);
        model.LocalRotation = Quaternion.Euler(0, 180, 0);
        model.WithShadow(0.7f, 0.5f);

        Shape torso =
            Ellipsoid(0.5f, 0.62f, 0.4f, 10).Paint(shirt).At(0, 0.22f, 0)
            + Ellipsoid(0.3f, 0.36f, 0.08f, 8).Paint(fur.Lighter(0.3f)).At(0, 0.22f, 0.17f)
            + Torus(0.14f, 0.04f, 8, 4).Paint(shirt.Darker(0.25f)).At(0, 0.5f, 0);
        SceneObject body = model.Part("Body", torso.Smooth(), Hips);

        SceneObject head = body.Part("Head", (HeadShape(breed, fur) + Ears(breed, fur, dark)).Smooth(), Neck);
        SceneObject face = FacePaint.Patch(head, HeadRadius, fur.Lighter(0.35f));
        face.LocalPosition = SkullCentre;

        Shape arm =
            Capsule(Vector3.Zero, new(0, -0.36f, 0), 0.075f).Paint(shirt, fur)
            + Ball(0.09f, 6).Paint(fur).At(0, -0.4f, 0);
        body.Part("ArmL", arm, Shoulder with { X = -Shoulder.X });
        SceneObject right = body.Part("ArmR", arm, Shoulder);
        if (held is { } colour)
            right.Part("Flag", Pennant(colour));

        root.Add<ClipPlayer>();
        return new Figure(root, model, face);
    }

    private static Shape HeadShape(Breed breed, Color fur)
    {
        Shape skull = Ball(HeadRadius, 11).Paint(fur).At(SkullCentre);
        Shape snout = breed switch
        {
            Breed.Pup or Breed.Bear => Ellipsoid(0.2f, 0.14f, 0.14f, 8)
                .Paint(fur.Lighter(0.25f))
                .At(0, 0.0f, 0.27f) + Ball(0.045f, 6).Paint(Palette.Ink).At(0, 0.05f, 0.34f),
            Breed.Cat or Breed.Bunny => Ball(0.035f, 6).Paint(Palette.Pink).At(0, 0.03f, 0.31f),
            _ => Ball(0.035f, 6).Paint(Palette.Ink).At(0, 0.03f, 0.31f),
        };
        return skull + snout;
    }

    private static Shape Ears(Breed breed, Color fur, Color dark) =>
        breed switch
        {
            Breed.Bunny => Ellipsoid(0.12f, 0.42f, 0.07f, 8)
                .Paint(fur)
                .At(0.11f, 0.5f, 0)
                .Turned(z: -10)
                .Mirrored(),
            Breed.Cat => Cone(0.1f, 0.2f, 6).Paint(fur).Turned(z: -18).At(0.17f, 0.3f, 0).Mirrored(),
            Breed.Pup => Ellipsoid(0.1f, 0.3f, 0.06f, 8)
                .Paint(dark)
                .Turned(z: 25)
                .At(0.3f, 0.06f, 0)
                .Mirrored(),
            Breed.Panda => Ball(0.09f, 8).Paint(Palette.Ink).At(0.2f, 0.32f, 0).Mirrored()
                + Ellipsoid(0.1f, 0.08f, 0.02f, 6).Paint(Palette.Ink).At(0.1f, 0.14f, 0.27f).Mirrored(),
            _ => Ball(0.09f, 8).Paint(dark).At(0.21f, 0.32f, 0).Mirrored(),
        };

    /// <summary>A pennant on a stick, held upright in the paw.</summary>
    private static Shape Pennant(Color colour) =>
        Cylinder(0.025f, 0.9f, sides: 6).Paint(Palette.Timber).At(0, -0.45f, 0.06f)
        + Wedge(0.03f, 0.32f, 0.45f).Paint(colour).Glowing().Turned(y: 90).At(0.22f, 0.3f, 0.06f);
}
