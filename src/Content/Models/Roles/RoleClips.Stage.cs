/*
 * Holds the clips for a figure standing on show: idles, greetings, celebrations and sulking. The
 * idles share one layer of glances, blinks and an ear flick, laid over whichever base pose they
 * pass in. One-off gestures swell out of the standing pose and fade back to it, while the victory
 * loop and the celebration share a single hop. Loops use whole numbers of waves per cycle, and a
 * fractional count would make them jerk where they restart. The seated idle is built anew for each
 * call because it depends on the figure's hip height; the others are built once and shared.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

// Seen from the front: the menus and the end of a level.
public static partial class RoleClips
{
    /// <summary>Breathes, blinks, looks about and flicks an ear.</summary>
    public static Clip Idle { get; } = Loop("Idle", 6f, phase => Lively(Breathing(3 * phase), phase));

    /// <summary>Astride a mount, for a figure whose hips are at that height.</summary>
    public static Clip SeatedIdle(float hips) =>
        Loop("SeatedIdle", 6f, phase =>
            Lively(
                Riding(0, hips).Torso(4).Head().Scarf(0).InWind(0.12f).Tail(24, 22, 14 * Wave(3 * phase)),
                phase
            )
        );

    /// <summary>
    /// The weapon held out before the chest, its muzzle ahead: a forearm bent any higher brings the muzzle to the
    /// mouth.
    /// </summary>
    public static Clip ArmedIdle { get; } =
        Loop("ArmedIdle", 6f, phase => Lively(Breathing(3 * phase).Arm(1, 35, 20, 55), phase));

    /// <summary>
    /// Hovers on the gliders' stage, bobbing every two seconds, and turns slowly round, so that a glider worn on the
    /// back shows as well as one worn on the head.
    /// </summary>
    public static Clip Hover { get; } =
        Loop("Hover", 8f, phase =>
            Dropping
                .Raised(0.3f + 0.08f * Wave(4 * phase))
                .Arms(0, 55 + 6 * Wave(4 * phase), 20)
                .Scarf(40)
                .InWind(0.5f)
                .Lean(yaw: 360 * phase)
        );

    /// <summary>
    /// Four waves of the hand in 1.6 seconds, the arm's angle swinging between 92 and 132 once the
    /// gesture is fully blended in.
    /// </summary>
    public static Clip Greet { get; } =
        Once("Greet", 1.6f, phase =>
            FromStanding(
                phase,
                Standing
                    .Torso(0, 0, -9)
                    .Head(-4, 0, -12)
                    .Arm(1, 25, 112 + 20 * Wave(4 * phase), 25)
                    .Tail(4, 26, 32 + 12 * Wave(3 * phase))
                    .Looking(Face.Joyful)
            )
        );

    public static Clip Giggle { get; } =
        Once("Giggle", 1.1f, phase =>
            FromStanding(
                phase,
                Standing
                    .Stretched(0.045f * Wave(5 * phase))
                    .Torso(-8)
                    .Head(-12, 0, 8 * Wave(2 * phase))
                    .Arms(25, 12, 95)
                    .Ears(10, 20)
                    .Looking(Face.Joyful)
            )
        );

    /// <summary>Jumping for joy, with a fist in the air.</summary>
    public static Clip Victory { get; } = Loop("Victory", 0.9f, Hop);

    /// <summary>
    /// The spin starts after the crouch at 0.16 and ends before the landing crouch at 0.8, so the
    /// feet do not twist on the ground. A whole turn leaves the figure facing front again.
    /// </summary>
    public static Clip Celebrate { get; } =
        Once("Celebrate", 1f, phase => Hop(phase).Body(0, 360 * Ramp(phase, 0.2f, 0.75f)));

    public static Clip Dance { get; } = Loop("Dance", 0.9f, phase =>
        {
            // Its sign picks the side and its size the strength of every movement below. At 1, the
            // first arm is at 135 and the other at 35, only the second leg is lifted, and the body
            // is 0.1 up; at -1 the sides change over. The absolute value gives two rises in each
            // loop.
            float sway = Wave(phase);
            return Standing
                .Raised(0.1f * MathF.Abs(sway))
                .Body(0, 16 * sway, 9 * sway)
                .Head(-6, 0, -14 * sway)
                .Arm(1, 20, 85 + 50 * sway, 35)
                .Arm(-1, 20, 85 - 50 * sway, 35)
                .Leg(1, 55 * MathF.Max(0, -sway), 75 * MathF.Max(0, -sway), 0, 8)
                .Leg(-1, 55 * MathF.Max(0, sway), 75 * MathF.Max(0, sway), 0, 8)
                .Tail(5, 24, -40 * sway)
                .InWind(0.4f)
                .Looking(Face.Joyful);
        });

    /// <summary>
    /// The stretch moves between -0.045 and -0.015, so the figure breathes but stays slumped
    /// throughout.
    /// </summary>
    public static Clip Sulk { get; } =
        Loop("Sulk", 2.4f, phase =>
            Standing
                .Stretched(-0.03f + 0.015f * Wave(phase))
                .Torso(14)
                .Head(6, 14 * Wave(phase))
                .Arms(16, 8, 4)
                .Ears(-15, 66)
                .Tail(-28, 10, 20 + 6 * Wave(phase))
                .Looking(Face.Glum)
        );

    /// <summary>
    /// Begins and ends in the same pose, which lets Victory loop without a seam and Celebrate play
    /// once.
    /// </summary>
    private static Pose Hop(float phase)
    {
        Pose ready = Crouched.Head(-20).Scarf(0).InWind(0.3f).Looking(Face.Joyful);
        Pose aloft = Springing
            .Raised(0.6f)
            .Stretched(0.08f)
            .Arm(-1, -10, 45, 95)
            .Arm(1, 15, 122, 10)
            .Head(-10, 0, -14)
            .Ears(0)
            .Tail(0, 24, 36)
            .Looking(Face.Joyful);
        Pose landed = Standing.Looking(Face.Joyful);
        // The two equal keys hold the top of the jump from 0.42 to 0.55, about an eighth of a
        // second; without them the figure would start falling as soon as it peaked.
        return Through(
            (0, landed),
            (0.16f, ready),
            (0.42f, aloft),
            (0.55f, aloft),
            (0.8f, ready.Stretched(-0.1f)),
            (1, landed)
        )(phase);
    }

    /// <summary>
    /// The weight is zero at both ends, so any gesture can start from and return to standing; the
    /// pose given shows in full only between phases 0.15 and 0.8.
    /// </summary>
    private static Pose FromStanding(float phase, Pose pose) =>
        Pose.Lerp(Standing, pose, Swell(phase, 0.15f, 0.8f));

    /// <summary>
    /// Adds its movements as offsets from rest, so the breathing, riding or armed pose underneath
    /// carries on. The phase must be that of the whole clip, not the faster one used for breathing.
    /// </summary>
    private static Pose Lively(Pose pose, float phase)
    {
        Pose right = Pose.Rest.Head(-3, 24, 6).Torso(0, 7);
        Pose left = Pose.Rest.Head(2, -20, -8).Torso(0, -6);
        // Over six seconds the first look is held from 1.92 to 2.88 and the second from 3.36 to
        // 4.2. Rest at both outer keys makes the loop's ends meet.
        Pose gaze = Through(
            (0.25f, Pose.Rest),
            (0.32f, right),
            (0.48f, right),
            (0.56f, left),
            (0.7f, left),
            (0.78f, Pose.Rest)
        )(phase);
        // Rises in 0.12 seconds and falls in 0.24, after the head has come back to rest at 0.78.
        float flick = Ramp(phase, 0.84f, 0.86f) - Ramp(phase, 0.86f, 0.9f);
        // Each blink lasts 0.12 seconds; the second falls while the head swings from one side to
        // the other.
        bool blinks = phase is > 0.12f and < 0.14f or > 0.51f and < 0.53f;
        return pose + gaze.Turn(Joint.EarR, 0, 0, 32 * flick).Looking(blinks ? Face.Blinking : Face.Alert);
    }
}
