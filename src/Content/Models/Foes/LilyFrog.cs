using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Enemies;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// A fat lime frog with a lemon belly who lurks under a lily pad beside the river. As a boat comes, it springs
/// out of the water onto its pad and sits there croaking; flicked by a finger, it tumbles head over heels away.
/// Its front is +z.
/// </summary>
public static class LilyFrog
{
    /// <summary>The clips by the names that a tap creature asks for.</summary>
    public const string Jump = TapAttack.JumpName;
    public const string Croak = TapAttack.AwaitName;
    public const string Tumble = TapAttack.FlyName;

    /// <summary>The part that flies away; the pad stays.</summary>
    public const string FrogName = "Frog";

    private const string Body = "Body";
    private const string Throat = "Throat";

    /// <summary>Big enough to pick out from a rowing boat, whose camera rides high and far back.</summary>
    private const float Size = 2.1f;

    private const float PadRadius = 1.5f;

    /// <summary>Deep enough under the water to be out of sight. The clips move the body from here.</summary>
    private const float Sunk = -1.1f;

    private const float PadTop = 0.07f;
    private const float HopHeight = 1.1f;

    /// <summary>How far the body rises from where it lurks to its seat on the pad, in the model's scale.</summary>
    private static readonly float SeatRise = (PadTop - Sunk) / Size;

    private static readonly Color Skin = Palette.Lime;
    private static readonly Color Spots = Palette.Grass;
    private static readonly Color Belly = Palette.Lemon;
    private static readonly Color Pad = Palette.Leaf;

    /// <param name="frogPlace">Where the flying part rests in the holder; the frog is drawn back to the holder's origin.</param>
    public static SceneObject Model(Vector3 frogPlace)
    {
        var holder = new SceneObject(nameof(LilyFrog));
        LilyPad().ToObject("Pad", holder);
        var frog = new SceneObject(FrogName, holder) { LocalPosition = frogPlace };
        var model = new SceneObject("Model", frog)
        {
            LocalPosition = -frogPlace,
            LocalScale = Vector3.One * Size,
        };
        SceneObject body = model.Part(Body, Frog(), pivot: Vector3.Up * (Sunk / Size));
        body.Part(Throat, Ellipsoid(0.2f, 0.14f, 0.14f, 8).Paint(Belly), pivot: new Vector3(0, 0.16f, 0.42f));
        // Clips that a script plays by name: none plays by itself.
        model.Add<ClipPlayer>().Add(Jumping(), Croaking(), Tumbling());
        return holder;
    }

    private static Shape LilyPad()
    {
        Shape pad = Cylinder(PadRadius, PadTop, sides: 14).Paint(SeasidePalette.Sea, Pad);
        Shape flower =
            Cone(0.22f, 0.3f, sides: 6)
                .Paint(Palette.Pink.Lighter(0.2f), Palette.Pink)
                .At(-0.95f, PadTop, -0.55f)
            + Ball(0.08f, 6).Paint(Palette.Lemon).Glowing().At(-0.95f, PadTop + 0.27f, -0.55f);
        return pad + flower;
    }

    /// <summary>Squatting on its belly, its bottom on the origin, its back legs folded at its sides.</summary>
    private static Shape Frog()
    {
        Shape trunk = Ellipsoid(0.5f, 0.36f, 0.58f, 12)
            .At(0, 0.3f, 0)
            .Paint(p =>
                p.Y < 0.22f ? Belly
                : (p.X * 7 + p.Z * 5) % 1.3f > 1.05f ? Spots
                : Skin
            );
        Shape eye =
            Ball(0.15f, 8).At(0.22f, 0.6f, 0.25f).Paint(Skin)
            + Ball(0.11f, 8).At(0.24f, 0.64f, 0.31f).Paint(Palette.Snow).Glowing()
            + Ball(0.06f, 6).At(0.26f, 0.65f, 0.4f).Paint(Palette.Ink);
        Shape cheek = Ball(0.07f, 6).Scaled(1, 0.5f, 1).At(0.33f, 0.36f, 0.4f).Paint(Palette.Pink);
        Shape grin = Capsule(new(0, 0.27f, 0.585f), new(0.25f, 0.33f, 0.5f), 0.022f, sides: 4)
            .Paint(Palette.Plum);
        Shape thigh = Ellipsoid(0.2f, 0.16f, 0.34f, 8).Turned(y: 20).At(0.42f, 0.16f, -0.12f).Paint(Skin);
        Shape foot = Ellipsoid(0.16f, 0.05f, 0.26f, 6).Turned(y: -25).At(0.5f, 0.03f, 0.18f).Paint(Spots);
        Shape arm = Capsule(new(0.26f, 0.18f, 0.36f), new(0.3f, 0.03f, 0.48f), 0.06f, sides: 6).Paint(Skin);
        return trunk + (eye + cheek + grin + thigh + foot + arm).Mirrored();
    }

    /// <summary>Up out of the water, nose first, in an arc that ends on the pad.</summary>
    private static Clip Jumping() =>
        new Clip(Jump, 0.8f)
            .Move(Body, phase => new Vector3(
                0,
                SeatRise * phase + HopHeight / Size * MathF.Sin(MathF.PI * phase),
                0.6f * (phase - 1)
            ))
            .Turn(Body, phase => new Vector3(-50 * (1 - Ramp(phase, 0.2f, 0.9f)), 0, 0));

    /// <summary>Sits on the pad, its throat swelling twice a croak.</summary>
    private static Clip Croaking() =>
        new Clip(Croak, 1.2f, ClipWrap.Loop)
            .Move(Body, phase => Vector3.Up * (SeatRise + 0.03f * MathF.Abs(Wave(phase))))
            .Scale(Throat, phase => Vector3.One * (1 + 0.7f * MathF.Max(0, Wave(2 * phase))));

    /// <summary>Spins head over heels as it flies, its throat puffed in surprise.</summary>
    private static Clip Tumbling() =>
        new Clip(Tumble, 2f)
            .Move(Body, _ => Vector3.Up * SeatRise)
            .Turn(Body, phase => new Vector3(-900 * phase, 60 * Wave(phase), 0))
            .Scale(Throat, _ => Vector3.One * 1.6f);
}
