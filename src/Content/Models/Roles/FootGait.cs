/*
 * Supplies the clips for a runner on foot, replacing the base gait's jumps, rolls, landing and
 * flinch while keeping its cycle, swerves and flourishes. The clips are made to follow one
 * another: the take-off ends in the springing pose where both jumps begin, the jumps end in the
 * dropping pose where the landing begins, and the landing and rolls end in the first running pose.
 * Changing one of those shared end poses in a single clip makes a visible jump at the join. Unlike
 * the inherited clips, the ones overridden here have fixed names without the gait's name in front.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

/// <summary>Running on one's own feet, with leaps, somersaults and slides.</summary>
internal sealed class FootGait(string name, Func<float, Pose> cycle) : Gait(name, StrideSeconds, cycle)
{
    private const float StrideSeconds = 0.54f;

    private static readonly Pose Sliding = Rushing
        .Raised(-0.55f)
        .Body(-64, 48)
        .Head(28, -20)
        .Leg(1, 22, 4, 10, 8)
        .Leg(-1, 42, 60, 10, 16)
        .Arm(1, 40, 110, 20)
        .Arm(-1, -25, 60, 20)
        .Ears(45, 20)
        .Tail(40, 0, 38)
        .Scarf(110, 10, -25);

    private static readonly Pose Diving = Flying(0)
        .Raised(-0.68f)
        .Body(84)
        .Head(-58)
        .Arms(0, 125, 5)
        .Legs(-8, 40, 50, 14)
        .Ears(55, 15)
        .Tail(-62, 0, 8)
        .Scarf(8);

    /// <summary>The ball that a roll makes, whatever the gait.</summary>
    public static Pose Tumbling(float turns) => Tucked.Shrunk(0.28f).Raised(-0.16f).Body(360 * turns);

    public override Clip TakeOff() =>
        Once("TakeOff", TakeOffSeconds, Through((0, Crouched.Stretched(-0.12f)), (1, Springing)));

    public override Clip[] Jumps()
    {
        // The tuck is held while most of the turn passes. The full 360 degrees are done by phase
        // 0.88, just before the dropping pose at 0.9, so the runner comes down upright.
        var tuck = Through((0, Springing), (0.25f, Tucked), (0.6f, Tucked), (0.9f, Dropping));
        return
        [
            Once(
                "Leap",
                AirSeconds,
                Through((0, Springing), (0.35f, Leaping), (0.55f, Leaping), (0.95f, Dropping))
            ),
            Once("Somersault", AirSeconds, phase => tuck(phase).Body(360 * Ramp(phase, 0.02f, 0.88f))),
        ];
    }

    /// <summary>
    /// Arms and legs swing in opposition: when the wave is at 1, one thigh is at 55 and the other
    /// at -15.
    /// </summary>
    public override Clip Soar() =>
        Loop("Soar", 0.7f, phase =>
            Dropping
                .Body(14, 0, 5 * Wave(phase))
                .Arm(-1, 25 * Wave(phase), 110, 15)
                .Arm(1, -25 * Wave(phase), 110, 15)
                .Leg(1, 20 + 35 * Wave(phase), 45 + 30 * Wave(phase + 0.3f), 25, 12)
                .Leg(-1, 20 - 35 * Wave(phase), 45 - 30 * Wave(phase + 0.3f), 25, 12)
                .Looking(Face.Joyful)
        );

    public override Clip Land() =>
        Once("Land", 0.2f, Through((0, Dropping), (0.35f, Crouched.Stretched(-0.16f)), (1, Running(0))));

    /// <summary>
    /// The roll holds a still ball and spins the centre joint on the clip itself, outside the blend
    /// in Low, so fading the pose does not scale the angle. Its 1080 degrees are three whole turns,
    /// which leave the runner upright.
    /// </summary>
    public override Clip[] Rolls() =>
        [
            Low("Roll", _ => Tumbling(0))
                .Turn(nameof(Joint.Centre), phase => Vector3.Right * (1080 * Tumble(phase))),
            Low("Slide", phase => Sliding + Pose.Rest.Lean(0, 4 * Wave(3 * phase))),
            Low("Dive", phase => Diving + Pose.Rest.Lean(0, 6 * Wave(2 * phase))),
        ];

    /// <summary>
    /// Ignores the pose of the cycle; Hurt still rocks the result and blends it in and out.
    /// </summary>
    protected override Pose Flinch(Pose pose) => Flinching;

    /// <summary>Fast from the first moment, and slowing to a stop as the runner gets up.</summary>
    private static float Tumble(float phase) => 1 - MathF.Pow(1 - MathF.Min(1, phase / 0.93f), 1.4f);

    /// <summary>
    /// The weight is already above zero at phase 0, so the runner starts to drop at once, and it
    /// falls back to zero between 0.86 and 1.
    /// </summary>
    private static Clip Low(string move, Func<float, Pose> poseAt) =>
        Once(move, RollSeconds, phase =>
            Pose.Lerp(Running(0), poseAt(phase), Ramp(phase, -0.05f, 0.08f) - Ramp(phase, 0.86f, 1))
        );
}
