using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;

namespace LaneRunner.Content.Models.Foes;

/// <summary>The moves that the foes on two legs share, each tuned by how the foe carries itself.</summary>
public static class FoeClips
{
    /// <summary>Breathes and sways, and blinks once a loop.</summary>
    public static Clip Idle(Pose stance, float sway = 4, string name = FoeFigure.Idle) =>
        Loop(name, 1.6f, phase =>
            (
                stance
                + Pose.Rest.Torso(pitch: 3 * Wave(phase), roll: sway * Wave(phase / 2 + 0.25f))
                    .Head(pitch: -3 * Wave(phase), roll: -sway * 0.7f * Wave(phase / 2))
                    .Arms(6 * Wave(phase), 6, 12)
                    .Stretched(0.03f * Wave(2 * phase))
            ).Looking(phase is > 0.62f and < 0.7f ? Face.Blinking : Face.Alert)
        );

    /// <summary>A scamper: legs and arms swing, the body bobs twice a loop and tips into its steps.</summary>
    public static Clip Run(
        Pose stance,
        float stride,
        float bounce,
        float seconds = 0.42f,
        string name = FoeFigure.Run
    ) => Loop(name, seconds, phase =>
        {
            float swing = Wave(phase);
            return stance
                + Pose.Rest.Leg(-1, 50 * stride * swing, 30 + 35 * MathF.Max(0, swing))
                    .Leg(1, -50 * stride * swing, 30 + 35 * MathF.Max(0, -swing))
                    .Arm(-1, -45 * swing, 12, 40)
                    .Arm(1, 45 * swing, 12, 40)
                    .Torso(pitch: 10, yaw: 10 * swing)
                    .Head(pitch: -6)
                    .Raised(bounce * MathF.Abs(Wave(phase + 0.25f)))
                    .Tail(15, 10, 20 * swing)
                    .InWind(1);
        });

    /// <summary>Springs along with both feet together, as far as the arc of a thrown foe or a frog takes it.</summary>
    public static Clip Hop(Pose stance, float height, float seconds = 0.6f, string name = FoeFigure.Move) =>
        Loop(name, seconds, phase =>
        {
            float air = MathF.Max(0, float.SinPi(Scalar.InverseLerp(0.2f, 0.9f, phase)));
            float crouch = 1 - Ramp(phase, 0.05f, 0.2f) + Ramp(phase, 0.85f, 1f);
            return stance
                + Pose.Rest.Legs(25 + 35 * crouch - 40 * air, 60 * crouch + 20 * air, toeDown: 40 * air)
                    .Arms(-30 * crouch + 60 * air, 30, 30)
                    .Torso(pitch: 18 * crouch - 10 * air)
                    .Raised(height * air)
                    .Stretched(0.14f * air - 0.12f * crouch)
                    .InWind(air);
        });

    /// <summary>Hovers on beating wings, which are its arms, with its feet tucked up.</summary>
    public static Clip Fly(
        Pose stance,
        float height,
        float flaps = 2,
        float seconds = 0.5f,
        string name = FoeFigure.Run
    ) => Loop(name, seconds, phase =>
        {
            float beat = Wave(flaps * phase);
            return stance
                + Pose.Rest.Arms(10, 55 + 45 * beat, 10 - 15 * beat)
                    .Legs(-20, 50, toeDown: 30)
                    .Body(pitch: 12 + 4 * beat)
                    .Head(pitch: -10)
                    .Raised(height + 0.12f * Wave(flaps * phase + 0.25f))
                    .Tail(-10, 5, 0)
                    .InWind(0.7f);
        });

    /// <summary>Winds up, then lunges at the runner with its arms out, and comes back.</summary>
    public static Clip Lunge(Pose stance, float reach, float height = 0, string name = FoeFigure.Attack) =>
        Once(
            name,
            0.8f,
            Through(
                (0, stance),
                (
                    0.3f,
                    stance
                        + Pose.Rest.Torso(pitch: -18)
                            .Arms(-60, 30, 90)
                            .Legs(20, 50)
                            .Raised(height)
                            .Looking(Face.Joyful)
                ),
                (
                    0.5f,
                    stance
                        + Pose.Rest.Torso(pitch: 30)
                            .Arms(110, 20, 0)
                            .Leg(-1, -30, 10)
                            .Leg(1, 50, 30)
                            .Raised(height + 0.1f, reach)
                            .Looking(Face.Joyful)
                ),
                (
                    0.7f,
                    stance
                        + Pose.Rest.Torso(pitch: 20)
                            .Arms(80, 20, 20)
                            .Raised(height, reach * 0.8f)
                            .Looking(Face.Joyful)
                ),
                (1, stance)
            )
        );

    /// <summary>Thrown back by a hit from ahead or from one side (-1 left, 1 right), wincing.</summary>
    public static Clip Recoil(Pose stance, int side = 0, string name = FoeFigure.Hurt) =>
        Once(
            name,
            0.45f,
            Through(
                (0, stance),
                (
                    0.2f,
                    stance
                        + Pose.Rest.Lean(pitch: -16, roll: -18 * side, yaw: 20 * side)
                            .Head(pitch: -20)
                            .Arms(40, 50, 60)
                            .Legs(-10, 20)
                            .Stretched(-0.12f)
                            .Looking(Face.Pained)
                ),
                (0.55f, stance + Pose.Rest.Lean(pitch: -6, roll: -6 * side).Looking(Face.Pained)),
                (1, stance)
            )
        );

    /// <summary>
    /// Knocked up and away along the road, tumbling as it goes and shrinking out of sight in the air, so that it
    /// lies nowhere in the way; what it leaves on the ground, <paramref name="fading"/>, shrinks away beneath it.
    /// </summary>
    public static Clip Flung(
        Pose stance,
        float height,
        float distance,
        string[] fading,
        string name = FoeFigure.Die
    )
    {
        Pose hit = stance + Pose.Rest.Arms(70, 70, 30).Legs(30, 40).Head(pitch: -30).Looking(Face.Pained);
        Pose tumbling = Pose.Rest.Arms(150, 60, 10).Legs(40, 50).Head(pitch: 20).Looking(Face.Pained);
        Clip clip = Once(
            name,
            1.4f,
            Through(
                (0, stance),
                (0.15f, hit.Raised(0.1f, -0.2f).Stretched(-0.15f)),
                (0.55f, tumbling.Lean(pitch: -90, roll: 30).Raised(height * 0.8f, distance * 0.4f)),
                (1, tumbling.Lean(pitch: -200, roll: 60).Raised(height, distance).Shrunk(1))
            )
        );
        foreach (string left in fading)
            clip.Scale(left, (0, 1, 1, 1), (0.2f, 1, 1, 1), (0.6f, 0, 0, 0));
        return clip;
    }

    /// <summary>Knocked over backwards, it bounces once and lies still, dizzy.</summary>
    public static Clip Fall(Pose stance, float from = 0, string name = FoeFigure.Die)
    {
        Pose hit = stance + Pose.Rest.Arms(70, 70, 30).Legs(30, 40).Head(pitch: -30).Looking(Face.Pained);
        Pose down = Pose
            .Rest.Lean(pitch: -88)
            .Arms(100, 80, 20)
            .Legs(60, 30)
            .Head(pitch: 10)
            .Looking(Face.Glum);
        return Once(
            name,
            1.1f,
            Through(
                (0, stance.Raised(from)),
                (0.15f, hit.Raised(from + 0.35f, -0.2f)),
                (0.45f, down.Raised(0.25f, -0.7f).Stretched(-0.15f)),
                (0.6f, down.Raised(0.35f, -0.8f)),
                (0.75f, down.Raised(0.22f, -0.85f)),
                (1, down.Raised(0.22f, -0.9f).Shrunk(0.05f))
            )
        );
    }
}
