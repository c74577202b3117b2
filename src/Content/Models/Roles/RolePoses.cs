using LaneRunner.Content.Models.Figures;
using static LaneRunner.Content.Models.Figures.Motion;

namespace LaneRunner.Content.Models.Roles;

/// <summary>The poses and cycles that a role's clips are made of.</summary>
internal static class RolePoses
{
    /// <summary>How far the seat of the trousers is below the hips' joint. A rider's seat is on the model's origin.</summary>
    private const float SeatBelowHips = 0.14f;

    /// <summary>The height of the hips of a hero of the common build.</summary>
    public static float HeroHips { get; } = new Physique().HipHeight;

    public static readonly Pose Standing = Pose
        .Rest.Arms(0, 20, 18)
        .Legs(0, 0, 0, 5)
        .Tail(0, 30, 12)
        .Turn(Joint.Tail1, -10, -68)
        .InWind(0.12f);

    /// <summary>Ears, scarf and tail as the wind of a run holds them.</summary>
    public static readonly Pose Rushing = Pose.Rest.Ears(12).Tail(2, 14).Scarf(62, 0, -9).InWind(1);

    public static readonly Pose Crouched = Rushing
        .Raised(-0.17f)
        .Torso(26)
        .Head(-16)
        .Legs(52, 92, -40, 10)
        .Arms(-25, 42, 45)
        .Ears(-8, 26)
        .Tail(-12, -4)
        .Scarf(25);

    public static readonly Pose Springing = Rushing
        .Stretched(0.18f)
        .Head(-12)
        .Arms(10, 125, 10)
        .Leg(1, 45, 70, 30)
        .Leg(-1, -14, 6, 50)
        .Ears(32, 10)
        .Tail(-35, -8)
        .Scarf(15);

    public static readonly Pose Leaping = Rushing
        .Torso(10, -12)
        .Head(-10, 10)
        .Arm(-1, 25, 120, 25)
        .Arm(1, -35, 70, 30)
        .Leg(1, 80, 85, 10, 14)
        .Leg(-1, -42, 60, 40, 14)
        .Tail(-5, 10, 10);

    public static readonly Pose Dropping = Rushing
        .Stretched(0.07f)
        .Torso(6)
        .Arms(0, 105, 20)
        .Leg(1, 26, 24, 10, 8)
        .Leg(-1, -6, 40, 25, 8)
        .Ears(-10, -8)
        .Tail(22, 18, 20)
        .Scarf(105, 10, -14);

    /// <summary>Tipped back at the hips, which brings the middle of the ball onto the pivot of a somersault.</summary>
    public static readonly Pose Tucked = Pose
        .Rest.Turn(Joint.Hips, -62)
        .Torso(58)
        .Head(46)
        .Legs(105, 125, 30, 10)
        .Arms(50, 12, 80)
        .Ears(0, 65)
        .Tail(-62, -56)
        .Scarf(-12, -30, 12)
        .Looking(Face.Blinking);

    public static readonly Pose Flinching = Rushing
        .Stretched(-0.08f)
        .Lean(0, 0, 8)
        .Torso(-6, 22)
        .Head(4, 32, 12)
        .Arm(-1, 5, 105, 25)
        .Arm(1, 5, 90, 30)
        .Leg(1, 55, 25, -15, 10)
        .Leg(-1, -5, 30)
        .Ears(-25, 38)
        .Tail(0, 16, 30)
        .Looking(Face.Pained);

    public static Pose Running(float phase) => Running(phase, Manner.Plain);

    public static Pose Running(float phase, Manner manner)
    {
        float swing = Wave(phase);
        float bounce = manner.Bounce * Wave(2 * phase - 0.25f);
        float twist = manner.Twist * swing;
        Pose pose = Rushing
            // A higher bob rides higher too, so that the feet meet the ground as deep at its foot.
            .Raised(0.05f + 0.07f * (manner.Bounce - 1) + 0.07f * bounce)
            .Stretched(0.035f * bounce)
            .Body(manner.Lean, 0, manner.Waddle * Wave(phase + 0.25f))
            .Turn(Joint.Hips, 0, -9 * twist)
            .Torso(10, 22 * twist)
            .Head(-13 - 3 * Wave(2 * phase), -10 * twist, -3 * Wave(phase + 0.2f))
            .Ears(3 + 11 * bounce, 4 + 5 * bounce)
            .Tail(4 - 6 * bounce, 17, 12 + 14 * swing);

        foreach (int side in (int[])[-1, 1])
        {
            float step = side > 0 ? phase : phase + 0.5f;
            float reach = manner.Stride * Wave(step);
            pose = pose.Leg(
                    side,
                    16 + 56 * reach,
                    60 + 50 * manner.Stride * Wave(step + 0.36f),
                    8 - 24 * Wave(step),
                    6
                )
                .Arm(side, -8 - 58 * reach, manner.ArmsOut, 72 - 22 * Wave(step));
        }
        return pose;
    }

    public static Pose Riding(float phase) => Riding(phase, HeroHips);

    /// <summary>Astride whatever is at the model's origin, whose hips are at that height when standing.</summary>
    public static Pose Riding(float phase, float hips)
    {
        float bounce = Wave(phase);
        return Rushing
            .Raised(SeatBelowHips - hips + 0.04f + 0.04f * bounce)
            .Torso(16 - 4 * Wave(phase - 0.15f))
            .Head(-14 + 4 * Wave(phase - 0.3f))
            .Legs(58, 68, 5, 36)
            .Arms(58 + 5 * bounce, 10, 36)
            .Ears(14 + 10 * bounce)
            .Tail(24 - 7 * bounce, 14, 10);
    }

    /// <summary>Side on, with the knees working and the arms out for balance.</summary>
    public static Pose Boarding(float phase)
    {
        float sway = Wave(phase);
        return Rushing
            .Raised(0.06f + 0.015f * Wave(2 * phase))
            .Lean(0, 0, 4 * sway)
            .Body(0, 55)
            .Torso(16, -20)
            .Head(-12, -32)
            .Legs(32, 56, -24, 20)
            .Arm(-1, 10, 68 + 9 * sway, 20)
            .Arm(1, -10, 62 - 9 * sway, 30)
            .Tail(15, 15, 20 + 8 * sway)
            .Scarf(60, 0, 14);
    }

    public static Pose Flying(float phase) =>
        Rushing
            .Raised(0.06f * Wave(phase))
            .Body(66, 0, 5 * Wave(phase + 0.25f))
            .Head(-52)
            .Arms(-12, 84 + 6 * Wave(phase), 6)
            .Leg(1, -6 + 9 * Wave(2 * phase), 18, 55, 8)
            .Leg(-1, -6 - 9 * Wave(2 * phase), 30, 55, 8)
            .Ears(26)
            .Tail(-45, 0, 12 * Wave(phase))
            .Scarf(20, 0, -12)
            .InWind(1.2f);

    /// <summary>Breathing, with a slow wag.</summary>
    public static Pose Breathing(float phase) =>
        Standing
            .Stretched(0.014f * Wave(phase))
            .Torso(-2 * Wave(phase))
            .Head(2 * Wave(phase - 0.15f))
            .Arms(0, 21 + 3 * Wave(phase - 0.1f), 20)
            .Tail(0, 30, 12 + 9 * Wave(phase))
            .Turn(Joint.Tail1, -10, -68 - 7 * Wave(phase));

    /// <summary>The same pose with the gun arm levelled at the road ahead.</summary>
    public static Pose Aiming(Pose pose) =>
        pose.Torso(pose[Joint.Torso].X).Arm(1, 86 + pose[Joint.Torso].X + pose[Joint.Centre].X, 14, 4);
}
