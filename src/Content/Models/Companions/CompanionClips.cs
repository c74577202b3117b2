using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;

namespace LaneRunner.Content.Models.Companions;

/// <summary>The clips that every pet and mount plays, made to fit its body.</summary>
public static class CompanionClips
{
    /// <summary>The message by which a ridden mount's skill stamps its forefeet down, twice a loop, as it rears.</summary>
    public const string Stomp = nameof(Game.Gameplay.Run.DriverAnimEventReceiver.ShowSanlunEffect);

    private const string Head = CompanionBody.Head;

    /// <summary>How high a cheer's bounces lift the body, as a share of its height.</summary>
    private const float CheerBounce = 0.06f;

    /// <summary>How far, in degrees, a mount's cheer turns it to either side.</summary>
    private const float MountSwing = 30f;

    /// <summary>
    /// Breathes, looks about, and beats its wings or wags its tail. A flyer lifts off its rest and settles back,
    /// never below it, so that on a stand its feet touch down rather than sink in.
    /// </summary>
    public static Clip Idle(CompanionBody body) =>
        Limbs(body, new Clip("Idle", 2.4f, ClipWrap.Loop), stride: 0, beat: 4, wag: 12)
            .MoveBody(body, phase =>
                Vector3.Up
                * (
                    body.Flies
                        ? body.Height * 0.03f * (1 - float.CosPi(2 * phase))
                        : body.Height * 0.03f * Wave(phase)
                )
            )
            .ScaleBody(body, phase => new Vector3(
                1 + 0.02f * Wave(2 * phase),
                1 + 0.04f * Wave(2 * phase),
                1
            ))
            .Turn(Head, phase => new Vector3(
                -5 * Wave(phase),
                25 * Swell(phase, 0.25f, 0.45f) - 25 * Swell(phase, 0.7f, 0.9f),
                0
            ));

    /// <summary>Keeps up with the runner: a bounding gallop on legs, a dipping flight on wings.</summary>
    public static Clip Run(CompanionBody body, float seconds = 0.5f) =>
        Limbs(body, new Clip("Run", seconds, ClipWrap.Loop), stride: 38, beat: 2, wag: 20)
            .MoveBody(body, phase => Vector3.Up * (body.Height * 0.12f * MathF.Abs(Wave(phase))))
            .TurnBody(body, phase => new Vector3(
                -8 + 6 * Wave(phase + 0.25f),
                0,
                body.Flies ? 6 * Wave(phase / 2) : 0
            ))
            .Turn(Head, phase => new Vector3(5 * Wave(phase + 0.25f), 0, 0));

    /// <summary>
    /// A sprint beside a runner that a strip speeds up: the run's stride lengthened and its beat doubled, the body
    /// low and leaning into it, for as long as the sprint lasts.
    /// </summary>
    public static Clip Dash(CompanionBody body) =>
        Limbs(body, new Clip("Dash", 0.3f, ClipWrap.Loop), stride: 55, beat: 4, wag: 30)
            .MoveBody(body, phase => Vector3.Up * (body.Height * 0.06f * MathF.Abs(Wave(phase))))
            .TurnBody(body, phase => new Vector3(-16 + 4 * Wave(phase + 0.25f), 0, 0))
            .Turn(Head, phase => new Vector3(10, 0, 0));

    /// <summary>A run variant: a somersault or a spin on the spot, or for a mount a rear and a buck.</summary>
    public static Clip Trick(CompanionBody body, int variant) =>
        Limbs(body, new Clip($"Run_{variant}", 0.8f), stride: 20, beat: 3, wag: 25)
            .MoveBody(body, phase =>
                Vector3.Up * (body.Height * (body.Ridden ? 0.3f : 0.8f) * Swell(phase, 0.4f, 0.6f))
            )
            .TurnBody(body, phase => (body.Ridden, variant) switch
                {
                    (true, 1) => new Vector3(-25 * Swell(phase, 0.35f, 0.6f), 0, 0),
                    (true, _) => new Vector3(15 * Wave(2 * phase), 0, 10 * Wave(phase)),
                    (false, 1) => new Vector3(-360 * Ramp(phase, 0.15f, 0.85f), 0, 0),
                    _ => new Vector3(0, 360 * Ramp(phase, 0.1f, 0.9f), 0),
                });

    public static Clip Jump(
        CompanionBody body,
        string name = "Jump",
        float seconds = 0.7f,
        float height = 1
    ) =>
        Limbs(body, new Clip(name, seconds), stride: 0, beat: 4, wag: 30)
            .MoveBody(body, phase =>
                Vector3.Up * (body.Height * 0.9f * height * float.SinPi(Ramp(phase, 0.05f, 0.95f)))
            )
            .TurnBody(body, phase => new Vector3(
                -25 * Swell(phase, 0.2f, 0.3f) + 20 * Swell(phase, 0.75f, 0.85f),
                0,
                0
            ))
            .ScaleBody(body, phase => new Vector3(
                1,
                1 + 0.15f * Swell(phase, 0.15f, 0.3f) - 0.18f * Swell(phase, 0.95f, 0.97f),
                1
            ))
            .Turns(body.LegPairs, phase => 45 * Swell(phase, 0.2f, 0.7f));

    /// <summary>Curls up and tumbles forward twice under whatever the runner rolls beneath; a mount ducks low instead.</summary>
    public static Clip Roll(CompanionBody body) =>
        body.Ridden
            ? Limbs(body, new Clip("Roll", 1f), stride: 45, beat: 2, wag: 20)
                .MoveBody(body, phase => Vector3.Down * (body.Height * 0.3f * Swell(phase, 0.15f, 0.8f)))
                .TurnBody(body, phase => new Vector3(8 * Swell(phase, 0.15f, 0.8f), 0, 0))
                .ScaleBody(body, phase => new Vector3(
                    1 + 0.08f * Swell(phase, 0.15f, 0.8f),
                    1 - 0.15f * Swell(phase, 0.15f, 0.8f),
                    1
                ))
            : new Clip("Roll", 1f)
                .MoveBody(body, phase => Vector3.Down * (body.Height * 0.35f * Swell(phase, 0.15f, 0.85f)))
                .TurnBody(body, phase => new Vector3(720 * Ramp(phase, 0.1f, 0.9f), 0, 0))
                .ScaleBody(body, phase => Vector3.One * (1 - 0.2f * Swell(phase, 0.15f, 0.85f)));

    /// <summary>Leans into a lane change.</summary>
    public static Clip Turn(CompanionBody body, int side) =>
        Limbs(body, new Clip(side < 0 ? "Turn_Left" : "Turn_Right", 0.35f), stride: 30, beat: 2, wag: 20)
            .TurnBody(body, phase => new Vector3(
                0,
                25 * side * Swell(phase, 0.3f, 0.6f),
                -20 * side * Swell(phase, 0.3f, 0.6f)
            ));

    /// <summary>In the air, for as long as the runner is.</summary>
    public static Clip Air(CompanionBody body) =>
        Limbs(body, new Clip("Air", 1f, ClipWrap.Loop), stride: 10, beat: 3, wag: 15)
            .MoveBody(body, phase => Vector3.Up * (body.Height * 0.2f * Wave(phase)))
            .TurnBody(body, phase => new Vector3(-12, 0, 8 * Wave(phase)));

    /// <summary>
    /// A pet calls its skill up: it crouches, springs up in two spins and swells, and comes to its skill's loop. It
    /// tells its holder as the call begins, which flares the golden trail and plays the skill's sound, and as it
    /// ends, which gives the trail back.
    /// </summary>
    public static Clip SkillStart(CompanionBody body) =>
        Limbs(body, new Clip("SkillStart", 0.9f), stride: 15, beat: 2, wag: 40)
            .MoveBody(body, phase =>
                Vector3.Up
                * (
                    body.Height
                    * (
                        -0.15f * Crouch(phase)
                        + 0.7f * Ramp(phase, 0.25f, 0.55f)
                        - 0.4f * Ramp(phase, 0.6f, 1)
                    )
                )
            )
            .TurnBody(body, phase => new Vector3(0, 720 * Ramp(phase, 0.25f, 0.9f), 0))
            .ScaleBody(body, phase =>
            {
                float swell = 1 + 0.15f * Ramp(phase, 0.3f, 0.8f);
                return new Vector3(swell + 0.15f * Crouch(phase), swell - 0.2f * Crouch(phase), swell);
            })
            .CallHolder(0, nameof(Game.Gameplay.Presentation.PetModelController.onSkillStartAniStart))
            .CallHolder(1, nameof(Game.Gameplay.Presentation.PetModelController.onSkillStartAniOver));

    /// <summary>Powers up its skill: swells, spins and glows, again and again until the skill is over; a mount rears and stamps.</summary>
    public static Clip Skill(CompanionBody body) =>
        Stomping(body, new Clip("Skill", 1.2f, ClipWrap.Loop))
            .MoveBody(body, phase =>
                Vector3.Up
                * (body.Height * (body.Ridden ? 0.1f * MathF.Abs(Wave(phase)) : 0.3f + 0.15f * Wave(phase)))
            )
            .TurnBody(body, phase =>
                body.Ridden ? new Vector3(-12 * MathF.Abs(Wave(phase)), 0, 0) : new Vector3(0, 360 * phase, 0)
            )
            .ScaleBody(body, phase => Vector3.One * (1.15f + 0.08f * Wave(2 * phase)));

    /// <summary>Squirms with delight when it is tapped, and settles.</summary>
    public static Clip Touched(CompanionBody body) =>
        Limbs(body, new Clip("Change", 1.1f), stride: 15, beat: 2, wag: 45)
            .ScaleBody(body, phase => new Vector3(
                1 + 0.18f * Swell(phase, 0.1f, 0.2f),
                1 - 0.15f * Swell(phase, 0.1f, 0.2f),
                1
            ))
            .TurnBody(body, phase => new Vector3(0, 0, 18 * Wave(3 * phase) * (1 - phase)))
            .Turn(Head, phase => new Vector3(-15 * Swell(phase, 0.3f, 0.7f), 0, 20 * Wave(2 * phase)));

    /// <summary>
    /// Twirls for joy with two little bounces, at a level-up or when it is chosen. It shows on a stand, so its feet
    /// never leave the stand's top face, nor sink into it.
    /// </summary>
    public static Clip Cheer(CompanionBody body) =>
        Bouncing(body).TurnBody(body, phase => new Vector3(0, 360 * Ramp(phase, 0.1f, 0.8f), 0));

    /// <summary>
    /// A mount's cheer: it swings its head to one side and the other, with a little bounce at each. A mount is
    /// longer than it is wide, so that a whole turn would swing its length out over its stand's rim.
    /// </summary>
    public static Clip Prance(CompanionBody body) =>
        Bouncing(body)
            .TurnBody(body, phase => new Vector3(
                0,
                MountSwing * float.SinPi(2 * Ramp(phase, 0.1f, 0.9f)),
                0
            ));

    private static Clip Bouncing(CompanionBody body) =>
        Limbs(body, new Clip("Cheer", 1.2f), stride: 0, beat: 6, wag: 40)
            .MoveBody(body, phase => Vector3.Up * (body.Height * CheerBounce * Bounces(phase)))
            .ScaleBody(body, phase => new Vector3(1 - 0.03f * Bounces(phase), 1 + 0.06f * Bounces(phase), 1));

    /// <summary>Two humps from 0 to 1 and back, over the middle of a clip.</summary>
    private static float Bounces(float phase) => MathF.Abs(float.SinPi(2 * Ramp(phase, 0.1f, 0.9f)));

    /// <summary>A lunge with the head at a lane: left at -1, centre at 0, right at 1.</summary>
    public static Clip Lunge(CompanionBody body, int lane) => new Clip(
            lane switch
            {
                < 0 => "Attack_Left",
                0 => "Attack_Center",
                _ => "Attack_Right",
            },
            0.6f
        ).MoveBody(body, phase => new Vector3(lane * 1.2f, body.Height * 0.3f, 1.2f) * Swell(phase, 0.35f, 0.5f)).TurnBody(body, phase => new Vector3(-15, lane * 30, 0) * Swell(phase, 0.35f, 0.5f)).Turn(Head, phase => new Vector3(-30 * Swell(phase, 0.3f, 0.4f) + 25 * Swell(phase, 0.5f, 0.6f), 0, 0));

    /// <summary>Legs swing by <paramref name="stride"/> degrees, wings beat <paramref name="beat"/> times a clip, the tail wags.</summary>
    private static Clip Limbs(CompanionBody body, Clip clip, float stride, int beat, float wag)
    {
        foreach ((int i, (string forward, string back)) in body.LegPairs.Index())
        {
            float offset = i * 0.5f;
            clip.Turn(forward, phase => new Vector3(stride * Wave(phase + offset), 0, 0));
            clip.Turn(back, phase => new Vector3(-stride * Wave(phase + offset), 0, 0));
        }
        foreach (string wing in body.WingNames)
        {
            float side = wing.EndsWith('L') ? -1 : 1;
            clip.Turn(wing, phase => new Vector3(0, 0, side * (10 + 35 * Wave(beat * phase))));
        }
        if (body.Tail is { } tail)
            clip.Turn(tail, phase => new Vector3(0, wag * Wave(2 * phase), 0));
        return clip;
    }

    private static Clip MoveBody(this Clip clip, CompanionBody body, Func<float, Vector3> atPhase) =>
        body.Trunk.Aggregate(clip, (all, part) => all.Move(part, atPhase));

    private static Clip TurnBody(this Clip clip, CompanionBody body, Func<float, Vector3> atPhase) =>
        body.Trunk.Aggregate(clip, (all, part) => all.Turn(part, atPhase));

    private static Clip ScaleBody(this Clip clip, CompanionBody body, Func<float, Vector3> atPhase) =>
        body.Trunk.Aggregate(clip, (all, part) => all.Scale(part, atPhase));

    private static Clip Turns(
        this Clip clip,
        (string Forward, string Back)[] legs,
        Func<float, float> degrees
    )
    {
        foreach ((string forward, string back) in legs)
        {
            clip.Turn(forward, phase => new Vector3(-degrees(phase), 0, 0));
            clip.Turn(back, phase => new Vector3(degrees(phase), 0, 0));
        }
        return clip;
    }

    /// <summary>The crouch before a spring: down by a fifth of the clip, up again by a third.</summary>
    private static float Crouch(float phase) => Ramp(phase, 0, 0.2f) * (1 - Ramp(phase, 0.2f, 0.35f));

    /// <summary>A mount rears as it powers its skill up, and comes down with a stamp where the rear ends.</summary>
    private static Clip Stomping(CompanionBody body, Clip clip)
    {
        Clip limbs = Limbs(body, clip, stride: 25, beat: 1, wag: 40);
        return body.Ridden ? limbs.Call(0, Stomp).Call(0.5f, Stomp) : limbs;
    }
}
