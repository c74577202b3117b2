using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A fat orange-and-white carp with whiskers and a fan tail, who leaps again and again out of its pond beside the
/// road, and tumbles away over the meadow when a finger flicks it.
/// </summary>
public static class PondCarp
{
    /// <summary>The clips by the names that a tap creature asks for.</summary>
    public const string Leap = "AwaitJump";
    public const string Tumble = "DeadFly";

    /// <summary>The part that flies away; the pond stays.</summary>
    public const string FishName = "Fish";

    private const string Body = "Body";
    private const string Tail = "Tail";
    private const float LeapHeight = 1.7f;

    /// <summary>A big old carp, to be made out from the road.</summary>
    private const float Size = 1.5f;

    /// <summary>Deep enough under the water to be out of sight. The clips move the body from here.</summary>
    private const float Sunk = -0.9f;

    private static readonly Color Scales = Color.Hex(0xFF7A2F);
    private static readonly Color Patch = Color.Hex(0xFFF4E6);
    private static readonly Color Fin = Color.Hex(0xFFB36B);

    public static SceneObject Model()
    {
        var holder = new SceneObject(nameof(PondCarp));
        Farmland.Pond().Scaled(0.45f).ToObject("Pond", holder);
        var fish = new SceneObject(FishName, holder);
        var model = new SceneObject("Model", fish) { LocalScale = Vector3.One * Size };
        SceneObject body = model.Part(Body, Fish(), pivot: Vector3.Up * Sunk);
        body.Part(Tail, FanTail(), pivot: new Vector3(0, 0, -0.5f));
        FoeFigure.Animate(model, [Leaping(), Tumbling()]);
        return holder;
    }

    private static Shape Fish()
    {
        Shape trunk = Ellipsoid(0.42f, 0.5f, 1.05f, 12)
            .Paint(p => p.X * p.Z > 0.02f || p.Y > 0.16f ? Scales : Patch);
        Shape eye =
            Ball(0.08f, 8).At(0.17f, 0.09f, 0.34f).Paint(Palette.Snow).Glowing()
            + Ball(0.045f, 6).At(0.2f, 0.1f, 0.38f).Paint(Palette.Ink);
        Shape lips = Torus(0.07f, 0.03f, 8, 4).Turned(x: 90).At(0, -0.02f, 0.53f).Paint(Palette.Pink);
        Shape whisker = Capsule(new(0.06f, -0.05f, 0.5f), new(0.2f, -0.16f, 0.62f), 0.015f, sides: 4)
            .Paint(Fin);
        Shape dorsal = Wedge(0.05f, 0.22f, 0.5f).At(0, 0.24f, -0.05f).Paint(Fin);
        Shape side = Ellipsoid(0.05f, 0.14f, 0.24f, 6).Turned(z: 35).At(0.2f, -0.12f, 0.12f).Paint(Fin);
        return trunk + eye.Mirrored() + lips + whisker.Mirrored() + dorsal + side.Mirrored();
    }

    private static Shape FanTail() =>
        Ellipsoid(0.06f, 0.5f, 0.36f, 8).At(0, 0, -0.14f).Paint(Fin, Scales)
        + Ellipsoid(0.08f, 0.16f, 0.2f, 6).Paint(Scales);

    /// <summary>Out of the water nose first, over in an arc, back in nose down, and a pause below.</summary>
    private static Clip Leaping() =>
        new Clip(Leap, 1.8f, ClipWrap.Loop)
            .Move(Body, phase => Vector3.Up * ((LeapHeight - Sunk) * Arc(phase)))
            .Turn(Body, phase => new Vector3(-55 + 110 * Ramp(phase, 0.15f, 0.7f), 0, 0))
            .Turn(Tail, phase => new Vector3(0, 30 * Wave(4 * phase), 0));

    /// <summary>Spins head over tail as it flies, its tail flapping.</summary>
    private static Clip Tumbling() =>
        new Clip(Tumble, 2f)
            .Move(Body, _ => Vector3.Up * (LeapHeight - Sunk))
            .Turn(Body, phase => new Vector3(-720 * phase, 90 * Wave(phase), 0))
            .Turn(Tail, phase => new Vector3(0, 45 * Wave(6 * phase), 0));

    /// <summary>0 under water, rising to 1 at the top of the leap and back, between 0.15 and 0.7 of the clip.</summary>
    private static float Arc(float phase) => MathF.Sin(MathF.PI * Ramp(phase, 0.15f, 0.7f));
}
