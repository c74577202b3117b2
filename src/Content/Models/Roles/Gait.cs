using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Roles.RolePoses;

namespace LaneRunner.Content.Models.Roles;

/// <summary>
/// One way of getting along the road, with the moves that grow out of it. Here they are all laid over the
/// cycle, as suits a rider; <see cref="FootGait"/> has its own acrobatics.
/// </summary>
/// <param name="name">What its clips' names begin with.</param>
/// <param name="seconds">The length of one cycle.</param>
/// <param name="cycle">The pose at each phase.</param>
internal class Gait(string name, float seconds, Func<float, Pose> cycle)
{
    /// <summary>From take-off to touch-down in a jump on level ground.</summary>
    protected const float AirSeconds = 0.62f;

    /// <summary>As long as the game keeps the runner low.</summary>
    protected const float RollSeconds = 1f;

    /// <summary>Gravity is off for this long, so a change also changes the height of every jump.</summary>
    protected const float TakeOffSeconds = 0.08f;

    public Clip Cycle() => Loop(name, seconds, cycle);

    /// <summary>The three bits of showing off that the game draws now and then.</summary>
    public Clip[] Flourishes() =>
        [
            Over("Glance", 2 * seconds, 0.25f, 0.65f, (pose, _) =>
                pose + Pose.Rest.Torso(0, 28).Head(-6, 92, -8)
            ),
            Over("Cheer", 2 * seconds, 0.2f, 0.75f, (pose, phase) =>
                pose.Arm(-1, 15, 116 + 16 * Wave(3 * phase), 15).Looking(Face.Joyful)
            ),
            Over("Wings", 3 * seconds, 0.2f, 0.8f, (pose, phase) =>
                pose.Arms(-12, 88, 4) + Pose.Rest.Lean(0, 0, 9 * Wave(phase))
            ),
        ];

    public Clip Swerve(int side) =>
        Over(side < 0 ? "Left" : "Right", 0.4f, 0.2f, 0.4f, (pose, _) =>
            pose.Arm(-side, 0, 95, 20).Tail(12, 10, -26 * side).Scarf(62, 0, -22 * side)
            + Pose.Rest.Lean(0, 20 * side, 22 * side).Head(0, 10 * side, -10 * side).Raised(0.08f)
        );

    /// <summary>A swerve that finds no lane there.</summary>
    public Clip Rebound(int side) =>
        Over(side < 0 ? "BumpLeft" : "BumpRight", 0.4f, 0.1f, 0.6f, (pose, phase) =>
            pose.Arm(side, 20, 90, 50).Ears(0, 30) + Pose.Rest.Lean(0, 0, 15 * side * Wave(phase))
        );

    public Clip Dash() =>
        Over("Dash", 2 * seconds, 0.12f, 0.75f, (pose, _) =>
            pose.Arms(-70, 28, 8).Ears(48).Tail(-12).InWind(1.4f) + Pose.Rest.Torso(20).Head(-16)
        );

    public Clip Throw() => Over("Throw", seconds, 0.15f, 0.7f, (pose, phase) =>
        {
            float release = Ramp(phase, 0.3f, 0.55f);
            return pose.Arm(1, 200 - 140 * release, 35, 70 - 65 * release).Torso(8, 35 - 65 * release);
        });

    public Clip Taunt() =>
        Over("Taunt", 3 * seconds, 0.15f, 0.8f, (pose, phase) =>
            pose.Arm(1, 0, 112 + 22 * Wave(5 * phase), 25).Looking(Face.Joyful)
            + Pose.Rest.Torso(0, 55).Head(0, 85)
        );

    public Clip Hurt() =>
        Over("Hurt", 0.55f, 0.12f, 0.45f, (pose, phase) =>
            Flinch(pose) + Pose.Rest.Lean(0, 0, 8 * Wave(2 * phase))
        );

    public virtual Clip TakeOff() =>
        Once(name + "TakeOff", TakeOffSeconds, phase => cycle(0) + Pose.Rest.Stretched(0.14f * phase));

    /// <summary>By the jump's animation id.</summary>
    public virtual Clip[] Jumps() =>
        [
            Over("Jump", AirSeconds, 0.25f, 0.7f, (pose, _) => Airborne(pose)),
            Over("Whoop", AirSeconds, 0.25f, 0.7f, (pose, _) =>
                Airborne(pose).Arms(0, 120, 10).Looking(Face.Joyful)
            ),
        ];

    /// <summary>Loops through a long flight from a bounce pad, or a drop.</summary>
    public virtual Clip Soar() => Loop(name + "Soar", seconds, phase => Airborne(cycle(phase)));

    public virtual Clip Land() =>
        Over("Land", 0.2f, 0.3f, 0.35f, (pose, _) =>
            pose.Ears(-8, 26) + Pose.Rest.Stretched(-0.18f).Torso(12)
        );

    /// <summary>By the roll's animation id.</summary>
    public virtual Clip[] Rolls() =>
        [
            Over("Duck", RollSeconds, 0.1f, 0.85f, (pose, _) =>
                pose.Ears(70).Tail(5, 5) + Pose.Rest.Stretched(-0.08f).Torso(56).Head(-30).Scarf(-40)
            ),
        ];

    protected virtual Pose Flinch(Pose pose) =>
        pose.Arms(5, 100, 25).Ears(-25, 38).Looking(Face.Pained) + Pose.Rest.Torso(-22, 18).Head(14, 30, 12);

    private static Pose Airborne(Pose pose) =>
        pose.Arm(-1, 10, 120, 20).Tail(26, 16, 20).Scarf(95).Ears(-8) + Pose.Rest.Torso(-14).Head(6);

    /// <summary>The cycle runs on while a change to it swells and fades.</summary>
    private Clip Over(string move, float length, float fullAt, float until, Func<Pose, float, Pose> change) =>
        Once(name + move, length, phase =>
        {
            // It ends where the cycle begins, so that the stride goes on unbroken.
            Pose pose = cycle((phase - 1) * length / seconds);
            return Pose.Lerp(pose, change(pose, phase), Swell(phase, fullAt, until));
        });
}
