/*
 * Builds a cap model from a fixed pack and one moving part, the rotor. Model passes both to
 * Craft.Build with three clips from Spin, which differ in length, wrap and number of turns. The
 * clips find the rotor by the path "Mesh/Rotor", so that path and the part's name must change
 * together.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>
/// Whirly Cap: a striped beanie cap with a big three-bladed rotor, on a springy mast that rises from a little
/// motor pack on the back, so that it turns above the wearer's head.
/// </summary>
public static class WhirlyCap
{
    /// <summary>
    /// The mast's end, the dome and the rotor's pivot are all placed from this height.
    /// </summary>
    private const float MastTop = 1.45f;

    public static SceneObject Model() =>
        Craft.Build(
            "WhirlyCap",
            Pack(),
            mesh => mesh.Part("Rotor", Rotor(), pivot: new Vector3(0, MastTop + 0.2f, -0.15f)),
            Spin("Fly", 0.3f, ClipWrap.Loop, turns: 2),
            Spin("Stunt", 1f, ClipWrap.Once, turns: 10),
            Spin("Show", 1.2f, ClipWrap.Once, turns: 6)
        );

    /// <summary>
    /// Whole turns end a clip at the angle where it began, so the loop doesn't jump.
    /// </summary>
    private static Clip Spin(string name, float seconds, ClipWrap wrap, int turns) =>
        new Clip(name, seconds, wrap)
            .Turn("Mesh/Rotor", phase => new Vector3(0, 360 * turns * phase, 0))
            .Move("Mesh/Rotor", phase => Vector3.Up * (0.04f * Wave(turns * phase)));

    /// <summary>
    /// The dome's paint adds 0.15 to Z to undo the dome's own offset, then cuts the angle into six
    /// sectors: 90 degrees gives 1.5 + 3, floored to 4, which is even and so red.
    /// </summary>
    private static Shape Pack() =>
        Box(0.34f, 0.36f, 0.16f, 0.06f).At(0, 0.05f, -0.08f).Paint(Palette.Teal, Palette.Mint)
        + Cylinder(0.07f, 0.06f, sides: 8)
            .Turned(x: -90)
            .At(0.1f, 0.08f, -0.16f)
            .Mirrored()
            .Paint(Palette.Slate)
        + Tube(
                [new(0, 0.22f, -0.14f), new(0, 0.7f, -0.22f), new(0, 1.1f, -0.2f), new(0, MastTop, -0.15f)],
                0.03f,
                6,
                4
            )
            .Paint(Palette.Slate.Lighter(0.2f))
        + Dome(0.2f, 0.14f, 12)
            .At(0, MastTop - 0.02f, -0.15f)
            .Paint(p =>
                MathF.Floor(MathF.Atan2(p.X, p.Z + 0.15f) * 3 / MathF.PI + 3) % 2 == 0
                    ? Palette.Red
                    : Palette.Lemon
            )
        + Box(0.34f, 0.05f, 0.05f, 0.02f).At(0, 0.22f, 0.05f).Paint(Palette.Leather);

    /// <summary>
    /// Ring(3) binds to the blade alone, so the hub and the ball stay single.
    /// </summary>
    private static Shape Rotor() =>
        Cylinder(0.05f, 0.08f, sides: 8).Paint(Palette.Gold)
        + Ellipsoid(0.75f, 0.025f, 0.16f, 8)
            .At(0.42f, 0.05f, 0)
            .Turned(x: 8)
            .Paint(Palette.Sky, Palette.Snow)
            .Ring(3)
        + Ball(0.05f, 6).At(0, 0.1f, 0).Paint(Palette.Red);
}
