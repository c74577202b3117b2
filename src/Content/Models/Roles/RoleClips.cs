/*
 * Builds each clip from a function that turns a phase into a pose: Once for moves that play
 * through, Loop for those that repeat. The functions pass through timed key poses, or shift single
 * joints of a base pose with Wave, Ramp or Swell. RoleGraph makes states of the clips and decides
 * when they start and end. Clips that depend on the height of the hips are methods; the rest are
 * made once and shared.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

/// <summary>What a role does on the road whatever its gait: mishaps, flights, other ways to travel, fights.</summary>
public static partial class RoleClips
{
    /// <summary>
    /// Static initializers run from top to bottom, and KnockedFlat reads this pose while it is
    /// being built, so the field must stay above it.
    /// </summary>
    private static readonly Pose OnBack = Pose
        .Rest.Raised(-0.72f, -0.7f)
        .Body(-84, 65)
        .Head(8, 38)
        .Arms(0, 95, 15)
        .Leg(1, 8, 10, 15, 20)
        .Leg(-1, 30, 50, 20, 14)
        .Ears(10, 40)
        .Tail(-80, 0, -18)
        .Scarf(60, 0, -45)
        .Looking(Face.Pained);

    private static readonly Pose Slumped = Pose
        .Rest.Raised(-0.52f, -0.6f)
        .Torso(8)
        .Head(-10, 0, 16)
        .Arms(-15, 35, 5)
        .Legs(86, 4, -10, 24)
        .Ears(-15, 62)
        .Tail(4, 0, 18)
        .Looking(Face.Pained);

    private static readonly Pose Guarding = Standing
        .Raised(-0.06f)
        .Torso(10)
        .Leg(-1, 35, 40, -5, 8)
        .Leg(1, -5, 35, -28, 8)
        .Arms(35, 20, 100);

    /// <summary>
    /// The body lands at -0.72 by 0.5, rebounds to -0.58 at 0.68 and settles at 0.88. The second
    /// value of Raised stays at -0.7 through all three keys, so the bounce does not slide along the
    /// road.
    /// </summary>
    public static Clip KnockedFlat { get; } =
        Once(
            "KnockedFlat",
            0.9f,
            Through(
                (0, Flinching.Stretched(-0.2f)),
                (0.25f, Flinching.Raised(0.35f, -0.4f).Body(-45, 35)),
                (0.5f, OnBack.Legs(70, 20, 0, 16).Stretched(-0.1f)),
                (0.68f, OnBack.Raised(-0.58f, -0.7f).Legs(45, 20, 0, 16)),
                (0.88f, OnBack)
            )
        );

    /// <summary>
    /// Each key from 0.45 on repeats the turn of 160, because Slumped has none and the figure would
    /// otherwise swing back as it settles.
    /// </summary>
    public static Clip KnockedSilly { get; } =
        Once(
            "KnockedSilly",
            1.1f,
            Through(
                (0, Flinching.Stretched(-0.2f)),
                (0.22f, Flinching.Raised(0.3f, -0.35f).Body(-20, 90)),
                (0.45f, Slumped.Body(0, 160).Stretched(-0.16f).Ears(0, 10)),
                (0.62f, Slumped.Body(0, 160).Head(5, 0, -18)),
                (0.86f, Slumped.Body(0, 160))
            )
        );

    /// <summary>
    /// The spin is laid over the blended keys because it runs across several of them, from 0.08 to
    /// 0.7. It is one whole turn, so the figure faces ahead again before the last key, which leads
    /// into the run.
    /// </summary>
    public static Clip Resurrection { get; } =
        Once("Resurrection", 0.8f, phase =>
            Through(
                (0, Crouched),
                (0.3f, Springing.Raised(0.6f).Looking(Face.Joyful)),
                (0.6f, Dropping.Raised(0.45f)),
                (0.82f, Crouched),
                (1, Running(0))
            )(phase)
                .Body(0, 360 * Ramp(phase, 0.08f, 0.7f))
        );

    /// <summary>
    /// Two whole turns are done by 0.9, so the figure faces ahead when the graph goes back to
    /// running.
    /// </summary>
    public static Clip Slip { get; } =
        Once("Slip", 1f, phase =>
            Pose.Lerp(Running(0), Flinching, Swell(phase, 0.1f, 0.8f)).Body(0, 720 * Ramp(phase, 0, 0.9f))
        );

    /// <summary>Helpless in a bubble or a beam.</summary>
    public static Clip Adrift { get; } =
        Loop("Adrift", 1.2f, phase =>
            Flinching
                .Raised(0.4f + 0.1f * Wave(phase))
                .Body(-15, 0, 14 * Wave(phase + 0.25f))
                .Leg(1, 30 + 30 * Wave(2 * phase), 45)
                .Leg(-1, 30 - 30 * Wave(2 * phase), 45)
        );

    public static Clip Startled { get; } =
        Once(
            "Startled",
            0.9f,
            Through(
                (0, Standing),
                (0.2f, Flinching.Raised(0.5f).Stretched(0.15f).Looking(Face.Alert)),
                (0.5f, Crouched),
                (1, Standing)
            )
        );

    public static Clip Tumble { get; } = Loop("Tumble", 0.35f, FootGait.Tumbling);

    public static Clip Fly { get; } = Loop("Fly", 1.6f, Flying);

    /// <summary>
    /// The roll turns the hips because Flying already uses Body for its pitch of 66. A full turn
    /// ends on the pose that Fly starts with, so the graph can return to Fly with no blend.
    /// </summary>
    public static Clip BarrelRoll { get; } =
        Once("BarrelRoll", 0.9f, phase => Flying(phase).Turn(Joint.Hips, 0, 360 * Ramp(phase, 0, 1)));

    /// <summary>Hanging from a pet that flies.</summary>
    public static Clip Carried { get; } =
        Loop("Carried", 1.2f, phase =>
            Rushing
                .Body(14 + 5 * Wave(phase))
                .Head(-12)
                .Arms(15, 145, 10)
                .Leg(1, 18 * Wave(phase), 30, 40)
                .Leg(-1, -18 * Wave(phase), 30, 40)
                .Tail(-15, 8, 12 * Wave(phase))
        );

    /// <summary>
    /// The sway is added with +, since setting Torso would replace the 16 and -20 that Boarding
    /// gives it.
    /// </summary>
    public static Clip Balance { get; } =
        Loop("Balance", 1.4f, phase =>
            Boarding(phase).Raised(-0.08f) + Pose.Rest.Torso(0, 0, 9 * Wave(phase))
        );

    /// <inheritdoc cref="SeatedIdle"/>
    public static Clip Gallop(float hips) => Loop("Gallop", 0.45f, phase => Riding(phase, hips));

    /// <summary>
    /// The legs follow 2 * phase, which makes two kicks to each arm stroke. One arm is at 110 when
    /// the other is at 0.
    /// </summary>
    public static Clip Swim { get; } =
        Loop("Swim", 0.8f, phase =>
            Rushing
                .Raised(-0.55f + 0.04f * Wave(2 * phase))
                .Torso(16, 14 * Wave(phase))
                .Head(-16)
                .Arm(1, 55 + 55 * Wave(phase), 50, 25)
                .Arm(-1, 55 - 55 * Wave(phase), 50, 25)
                .Leg(1, -30 + 22 * Wave(2 * phase), 30, 50)
                .Leg(-1, -30 - 22 * Wave(2 * phase), 30, 50)
                .Tail(32, 16, 14 * Wave(phase))
        );

    /// <inheritdoc cref="SeatedIdle"/>
    public static Clip Row(float hips) =>
        Loop("Row", 1f, phase =>
            Riding(0, hips)
                .Legs(82, 25, 0, 10)
                .Torso(8 + 20 * Wave(phase))
                .Head(-6 - 12 * Wave(phase))
                .Arms(45 + 42 * Wave(phase), 32 + 12 * Wave(phase + 0.25f), 50 - 40 * Wave(phase))
        );

    /// <summary>
    /// Guarding pitches the torso by 10 and leaves Body alone, so Aiming sets the gun arm to 86 +
    /// 10 = 96.
    /// </summary>
    public static Clip TakeAim { get; } =
        Loop("TakeAim", 1.6f, phase => Aiming(Guarding.Stretched(0.012f * Wave(phase))));

    /// <summary>
    /// The recoil is added after Aiming, which would otherwise overwrite the arm. At full strength
    /// the torso goes from 10 to 5 and the arm from 96 to 102.
    /// </summary>
    public static Clip Shoot { get; } =
        Loop("Shoot", 0.2f, phase =>
            Aiming(Guarding)
            + Pose.Lerp(Pose.Rest, Pose.Rest.Torso(-5).Arm(1, 6, 0, 16), Swell(phase, 0.2f, 0.2f))
        );

    /// <summary>
    /// The arms punch in turn: with Wave at 1, one is at 100 and nearly straight at 3, the other at
    /// 30 and bent to 107.
    /// </summary>
    public static Clip Pummel { get; } =
        Loop("Pummel", 0.36f, phase =>
            Guarding
                .Torso(12, -30 * Wave(phase))
                .Head(-8, 22 * Wave(phase))
                .Arm(1, 65 + 35 * Wave(phase), 14, 55 - 52 * Wave(phase))
                .Arm(-1, 65 - 35 * Wave(phase), 14, 55 + 52 * Wave(phase))
        );

    /// <summary>
    /// The spin waits for the crouch at 0.2 and is complete by 0.8, so the figure faces ahead as it
    /// drops.
    /// </summary>
    public static Clip Uppercut { get; } =
        Once("Uppercut", 0.8f, phase =>
            Through(
                (0, Guarding),
                (0.2f, Crouched),
                (0.45f, Springing.Raised(0.7f).Arm(-1, -30, 30, 80).Arm(1, 20, 130, 5)),
                (1, Dropping)
            )(phase)
                .Body(0, -360 * Ramp(phase, 0.2f, 0.8f))
        );
}
