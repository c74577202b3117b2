using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Rendering;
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

    /// <summary>Where an onlooker stands some 50 pixels tall, and half its facets no longer show.</summary>
    private const float CoarseFrom = 45f;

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
        var near = new Parts(Detail.Near, breed, fur, shirt);
        var far = new Parts(Detail.Far, breed, fur, shirt);

        SceneObject model = near.Legs.ToObject("Model", turner).Coarse(far.Legs);
        model.LocalRotation = Quaternion.Euler(0, 180, 0);
        model.WithShadow(0.7f, 0.5f);

        SceneObject body = model.Part("Body", near.Torso, Hips).Coarse(far.Torso);
        SceneObject head = body.Part("Head", near.Head, Neck).Coarse(far.Head);
        SceneObject face = FacePaint.Patch(head, HeadRadius, fur.Lighter(0.35f));
        face.LocalPosition = SkullCentre;

        body.Part("ArmL", near.Arm, Shoulder with { X = -Shoulder.X }).Coarse(far.Arm);
        SceneObject right = body.Part("ArmR", near.Arm, Shoulder).Coarse(far.Arm);
        if (held is { } colour)
            right.Part("Flag", Pennant(colour));

        root.Add<ClipPlayer>();
        return new Figure(root, model, face);
    }

    /// <summary>Gives a part the coarser shape that is drawn from a distance.</summary>
    private static SceneObject Coarse(this SceneObject part, Shape far)
    {
        MeshRenderer renderer = part.Get<MeshRenderer>()!;
        renderer.FarMesh = far.ToMesh(part.Name);
        renderer.FarDepth = CoarseFrom;
        return part;
    }

    /// <summary>The shapes of the parts that move, at one level of detail.</summary>
    private sealed class Parts
    {
        public Parts(Detail detail, Breed breed, Color fur, Color shirt)
        {
            int Sides(int near) => detail == Detail.Near ? near : Math.Max(6, near / 2);
            Color dark = fur.Darker(0.35f);

            Legs =
                Capsule(new(0.12f, 0.05f, 0), new(0.12f, 0.5f, 0), 0.1f, sides: Sides(8))
                    .Paint(dark)
                    .Mirrored()
                + Ellipsoid(0.22f, 0.12f, 0.3f, Sides(6))
                    .Paint(Palette.Cocoa)
                    .At(0.12f, 0.05f, 0.05f)
                    .Mirrored();
            Torso = (
                Ellipsoid(0.5f, 0.62f, 0.4f, Sides(10)).Paint(shirt).At(0, 0.22f, 0)
                + Ellipsoid(0.3f, 0.36f, 0.08f, Sides(8)).Paint(fur.Lighter(0.3f)).At(0, 0.22f, 0.17f)
                + Torus(0.14f, 0.04f, Sides(8), 4).Paint(shirt.Darker(0.25f)).At(0, 0.5f, 0)
            ).Smooth();
            Head = (HeadShape(breed, fur, Sides) + Ears(breed, fur, dark, Sides)).Smooth();
            Arm =
                Capsule(Vector3.Zero, new(0, -0.36f, 0), 0.075f, sides: Sides(8)).Paint(shirt, fur)
                + Ball(0.09f, Sides(6)).Paint(fur).At(0, -0.4f, 0);
        }

        public Shape Legs { get; }
        public Shape Torso { get; }
        public Shape Head { get; }
        public Shape Arm { get; }
    }

    private static Shape HeadShape(Breed breed, Color fur, Func<int, int> sides)
    {
        Shape skull = Ball(HeadRadius, sides(11)).Paint(fur).At(SkullCentre);
        Shape snout = breed switch
        {
            Breed.Pup or Breed.Bear => Ellipsoid(0.2f, 0.14f, 0.14f, sides(8))
                .Paint(fur.Lighter(0.25f))
                .At(0, 0.0f, 0.27f) + Ball(0.045f, sides(6)).Paint(Palette.Ink).At(0, 0.05f, 0.34f),
            Breed.Cat or Breed.Bunny => Ball(0.035f, sides(6)).Paint(Palette.Pink).At(0, 0.03f, 0.31f),
            _ => Ball(0.035f, sides(6)).Paint(Palette.Ink).At(0, 0.03f, 0.31f),
        };
        return skull + snout;
    }

    private static Shape Ears(Breed breed, Color fur, Color dark, Func<int, int> sides) =>
        breed switch
        {
            Breed.Bunny => Ellipsoid(0.12f, 0.42f, 0.07f, sides(8))
                .Paint(fur)
                .At(0.11f, 0.5f, 0)
                .Turned(z: -10)
                .Mirrored(),
            Breed.Cat => Cone(0.1f, 0.2f, sides(6)).Paint(fur).Turned(z: -18).At(0.17f, 0.3f, 0).Mirrored(),
            Breed.Pup => Ellipsoid(0.1f, 0.3f, 0.06f, sides(8))
                .Paint(dark)
                .Turned(z: 25)
                .At(0.3f, 0.06f, 0)
                .Mirrored(),
            Breed.Panda => Ball(0.09f, sides(8)).Paint(Palette.Ink).At(0.2f, 0.32f, 0).Mirrored()
                + Ellipsoid(0.1f, 0.08f, 0.02f, sides(6))
                    .Paint(Palette.Ink)
                    .At(0.1f, 0.14f, 0.27f)
                    .Mirrored(),
            _ => Ball(0.09f, sides(8)).Paint(dark).At(0.21f, 0.32f, 0).Mirrored(),
        };

    /// <summary>A pennant on a stick, held upright in the paw.</summary>
    private static Shape Pennant(Color colour) =>
        Cylinder(0.025f, 0.9f, sides: 6).Paint(Palette.Timber).At(0, -0.45f, 0.06f)
        + Wedge(0.03f, 0.32f, 0.45f).Paint(colour).Glowing().Turned(y: 90).At(0.22f, 0.3f, 0.06f);
}
