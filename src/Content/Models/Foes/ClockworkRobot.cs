/*
 * Builds the robot as a tree of named parts and the state graph that animates it. Model assembles
 * the shapes around one body part and puts an Animator with the graph on the root. The graph rests
 * in idle, plays one of five attacks or three jolts when a trigger and a number match, returns to
 * idle after each, and goes to a final state once health runs out. Clips reach parts by name and
 * write whole positions and angles, so part names, pivots and clip tracks must agree. Attack clips
 * also call the throw and launch names at set phases, which is how the animation times the fight.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The bomb boss's second form: a round tin robot with a wind-up key, a screen for a face and a rocket pod on
/// its back, who flings clockwork minions from the three hooks of its belt. Its clips are driven by numbers the
/// fight sets, and the frames that throw or launch call the fight by name.
/// </summary>
public static class ClockworkRobot
{
    /// <summary>
    /// Names the resting state as well as its clip.
    /// </summary>
    public const string Idle = "idle";
    /// <summary>
    /// Attack and hurt each need a number and a trigger: the number selects the transition and the
    /// trigger lets it happen, so the right number has to be in place when the trigger is read.
    /// </summary>
    public const string AttackId = "attackID";
    public const string AttackTrigger = "attackTrigger";
    public const string HurtId = "hurtID";
    public const string HurtTrigger = "hurtTrigger";
    public const string Health = "health";
    /// <summary>
    /// Name of the part that holds the drum and carries all the other parts. The clips use it for
    /// every movement of the whole body.
    /// </summary>
    public const string ColliderName = "RobotBoss";
    /// <summary>
    /// Names called from inside the attack clips, ThrowLeft and ThrowRight by attacks 1 to 4 and
    /// Launch by attack 5. Whoever handles the calls depends on these exact strings.
    /// </summary>
    public const string ThrowLeft = "AttackLeft";
    public const string ThrowRight = "AttackRight";
    public const string Launch = "AttackMissle";
    /// <summary>
    /// Must equal the number of clips listed in Graph, which does not read it. Hurts, by contrast,
    /// drives the loop there.
    /// </summary>
    public const int Attacks = 5;
    public const int Hurts = 3;

    /// <summary>
    /// Height of the body's pivot above the ground. The legs hang 0.7 below it and reach down
    /// another 0.9, which puts the soles at 0. Each clip moves the body to an absolute height, so
    /// each starts from this value; leaving it out would drop the body to the origin.
    /// </summary>
    private const float Waist = 1.6f;

    private static readonly Color Tin = Color.Hex(0x7FA8C9);
    private static readonly Color Brass = Color.Hex(0xE8B23A);
    private static readonly Color Rivet = Color.Hex(0x3B4A66);
    private static readonly Color Screen = Color.Hex(0x45F0C8);

    /// <summary>The slots on its belt, left to right, where minions wait to be thrown.</summary>
    public static readonly string[] Slots = ["Slot0", "Slot1", "Slot2"];

    public static SceneObject Model()
    {
        var robot = new SceneObject("ClockworkRobot");
        SceneObject body = robot.Part(ColliderName, Body(), pivot: Vector3.Up * Waist);
        body.Part("Head", Head(), pivot: Vector3.Up * 1.3f);
        body.Part("Key", WindUpKey(), pivot: new Vector3(0, 0.6f, -1.05f));
        body.Part("Pod", Pod(), pivot: new Vector3(0, 1.1f, -0.9f));
        // Side is -1 for left and 1 for right, and it mirrors the pivots. The claw hangs from the
        // arm and follows its swing, whereas the legs hang from the body and rise with it.
        foreach (int side in new[] { -1, 1 })
        {
            string name = side < 0 ? "ArmL" : "ArmR";
            SceneObject arm = body.Part(name, Arm(side), pivot: new Vector3(1.25f * side, 0.7f, 0));
            arm.Part(name + "Claw", Claw(), pivot: Vector3.Down * 1.2f);
            body.Part(side < 0 ? "LegL" : "LegR", Leg(), pivot: new Vector3(0.55f * side, -0.7f, 0));
        }
        // The hooks sit at x -0.7, 0 and 0.7, at the belt's height of -0.55. The outer two are set
        // back from z 0.95 to 0.83 to follow the curve of the belt.
        foreach ((int i, string slot) in Slots.Index())
            body.Part(
                slot,
                Torus(0.12f, 0.04f, 8, 3).Paint(Brass),
                pivot: new Vector3(0.7f * (i - 1), -0.55f, 0.95f - 0.12f * Math.Abs(i - 1))
            );
        // The Animator sits on the root, above all the parts that the clips name.
        robot.Add<Animator>().Graph = Graph();
        return robot.WithShadow(2.6f, 2.2f);
    }

    /// <summary>
    /// Idle until the fight picks an attack by number and fires the trigger; hurts likewise. A health of 0 or
    /// less topples it from wherever it is.
    /// </summary>
    public static AnimatorGraph Graph()
    {
        // Health starts at 1 because the death rule fires at 0 or less; starting from 0 would
        // topple the robot at once.
        var graph = new AnimatorGraph(nameof(ClockworkRobot)).Parameter(Health, 1);
        AnimatorState idle = graph.State(Idle, Whirring());
        // Toppling lowers the body by 0.6 to a height of 1.0, which is half the drum's depth, as
        // suits a body lying on its back. This graph gives the state no way out, even if health
        // rises again.
        AnimatorState down = graph.State("die", Toppling());
        // The health test stays true after death, so without the exclusion the rule would keep
        // applying to the state it has already entered.
        graph.AnyTo(down).When(Health, value => value <= 0).NotFrom("down");
        down.Tagged("down");
        // The order sets the numbers: the clip at index i answers to attackID i + 1, so Salvo at
        // index 4 is attack 5. Reordering the list changes what each number plays, and the clip
        // names should follow.
        Clip[] attacks = [Fling(1, ThrowLeft), Fling(2, ThrowRight), BothHands(), Stomp(), Salvo()];
        foreach ((int i, Clip clip) in attacks.Index())
        {
            // An attack can start only from idle, so a trigger does not cut one attack short with
            // another. A number outside 1 to 5 matches no transition.
            AnimatorState attack = graph.State(clip).Then(idle);
            idle.To(attack).On(AttackTrigger).When(AttackId, i + 1);
        }
        for (int i = 1; i <= Hurts; i++)
        {
            // Jolts start from any state not tagged down, so a hit can interrupt an attack or an
            // earlier jolt, but cannot raise a fallen robot.
            AnimatorState hurt = graph.State(Jolt(i)).Then(idle);
            graph.AnyTo(hurt).On(HurtTrigger).When(HurtId, i).NotFrom("down");
        }
        return graph;
    }

    /// <summary>
    /// The waves run through whole cycles and the key through a full 360 degrees, so the end of the
    /// loop meets its start. The arms swing in opposite directions.
    /// </summary>
    private static Clip Whirring() =>
        new Clip(Idle, 1.6f, ClipWrap.Loop)
            .Move(ColliderName, phase => Vector3.Up * (Waist + 0.06f * Wave(2 * phase)))
            .Turn("Head", phase => new Vector3(0, 15 * Wave(phase), 0))
            .Turn("Key", phase => new Vector3(0, 0, 360 * phase))
            .Turn("ArmL", phase => new Vector3(-8 * Wave(phase), 0, -6))
            .Turn("ArmR", phase => new Vector3(8 * Wave(phase), 0, 6));

    /// <summary>Swings one arm back and forward; as it passes the belt the hand lets go of a minion.</summary>
    private static Clip Fling(int number, string release)
    {
        // The released name also picks the arm: ThrowLeft means left and anything else means
        // right. Side then mirrors the arm's tilt and the twist of the body.
        string arm = release == ThrowLeft ? "ArmL" : "ArmR";
        float side = release == ThrowLeft ? -1 : 1;
        // The arm first goes back by up to 60 degrees, then swings to -120 between phases 0.4 and
        // 0.55, holds until 0.7 and returns to 0 by the end. The release at 0.5 falls inside the
        // forward swing, so retiming the swing means moving the call as well.
        return new Clip("attack" + number, 1.2f)
            .Turn(arm, phase => new Vector3(
                60 * Swell(phase, 0.3f, 0.4f) - 120 * Ramp(phase, 0.4f, 0.55f) * (1 - Ramp(phase, 0.7f, 1)),
                0,
                8 * side
            ))
            .Turn(ColliderName, phase => new Vector3(
                0,
                -25 * side * Swell(phase, 0.3f, 0.45f) + 20 * side * Swell(phase, 0.55f, 0.7f),
                0
            ))
            .Move(ColliderName, phase => Vector3.Up * Waist)
            .Call(0.5f, release);
    }

    /// <summary>
    /// Both arms repeat the swing from Fling, so a change there has to be made here too. The right
    /// release follows the left by 0.02 of the 1.4 second clip, about 0.03 seconds.
    /// </summary>
    private static Clip BothHands() =>
        new Clip("attack3", 1.4f)
            .Turn("ArmL", phase => new Vector3(
                60 * Swell(phase, 0.3f, 0.4f) - 120 * Ramp(phase, 0.4f, 0.55f) * (1 - Ramp(phase, 0.7f, 1)),
                0,
                -8
            ))
            .Turn("ArmR", phase => new Vector3(
                60 * Swell(phase, 0.3f, 0.4f) - 120 * Ramp(phase, 0.4f, 0.55f) * (1 - Ramp(phase, 0.7f, 1)),
                0,
                8
            ))
            .Move(ColliderName, phase => Vector3.Up * (Waist - 0.3f * Swell(phase, 0.3f, 0.4f)))
            .Call(0.5f, ThrowLeft)
            .Call(0.52f, ThrowRight);

    /// <summary>Jumps and lands hard, shaking minions off both hooks.</summary>
    private static Clip Stomp() =>
        new Clip("attack4", 1.5f)
            .Move(ColliderName, phase =>
                Vector3.Up
                * (
                    Waist
                    + 1.4f * float.SinPi(Scalar.InverseLerp(0.2f, 0.55f, phase))
                    - 0.35f * Swell(phase, 0.58f, 0.65f)
                )
            )
            .Turn("ArmL", phase => new Vector3(0, 0, -70 * Swell(phase, 0.3f, 0.55f)))
            .Turn("ArmR", phase => new Vector3(0, 0, 70 * Swell(phase, 0.3f, 0.55f)))
            .Scale(ColliderName, phase =>
                Vector3.One + new Vector3(0.12f, -0.15f, 0.12f) * Swell(phase, 0.58f, 0.68f)
            )
            .Call(0.58f, ThrowLeft)
            .Call(0.6f, ThrowRight);

    /// <summary>Bows to aim its back pod over its head and fires the homing rocket.</summary>
    private static Clip Salvo() =>
        new Clip("attack5", 1.6f)
            .Turn(ColliderName, phase => new Vector3(25 * Swell(phase, 0.3f, 0.7f), 0, 0))
            .Move(ColliderName, phase => Vector3.Up * Waist)
            .Turn("Pod", phase => new Vector3(-70 * Swell(phase, 0.25f, 0.75f), 0, 0))
            .Scale("Pod", phase => Vector3.One * (1 + 0.2f * Swell(phase, 0.48f, 0.52f)))
            .Call(0.5f, Launch);

    /// <summary>Rocked by a bomb: back (1), to its left (2) or to its right (3), with the screen flickering.</summary>
    private static Clip Jolt(int number)
    {
        // Number 1 takes the default branch, as would any number other than 2 or 3.
        Vector3 tip = number switch
        {
            2 => new Vector3(0, 0, 18),
            3 => new Vector3(0, 0, -18),
            _ => new Vector3(-20, 0, 0),
        };
        // The head shake is multiplied by 1 - phase, so its limit falls from 30 degrees to 15
        // halfway through and 0 at the end, and the head comes to rest facing forward.
        return new Clip("hurt" + number, 0.7f)
            .Turn(ColliderName, phase => tip * Swell(phase, 0.12f, 0.3f))
            .Move(ColliderName, phase => Vector3.Up * Waist)
            .Turn("Head", phase => new Vector3(0, 30 * Wave(3 * phase) * (1 - phase), 0))
            .Scale("Head", phase => Vector3.One * (1 + 0.1f * Swell(phase, 0.1f, 0.2f)));
    }

    /// <summary>Its key winds down, it sways and falls on its back with its legs in the air.</summary>
    private static Clip Toppling() =>
        new Clip("die", 2.4f)
            .Turn("Key", phase => new Vector3(0, 0, 200 * Ramp(phase, 0, 0.4f)))
            .Turn(ColliderName, phase => new Vector3(
                -10 * Wave(2 * phase) * (1 - Ramp(phase, 0.4f, 0.5f)) - 95 * Ramp(phase, 0.45f, 0.75f),
                0,
                0
            ))
            .Move(ColliderName, phase => new Vector3(
                0,
                Waist - 0.6f * Ramp(phase, 0.45f, 0.75f),
                -0.8f * Ramp(phase, 0.45f, 0.75f)
            ))
            .Turn("Head", phase => new Vector3(0, 0, 25 * Ramp(phase, 0.7f, 1)))
            .Turn("ArmL", phase => new Vector3(-90 * Ramp(phase, 0.5f, 0.8f), 0, -30))
            .Turn("ArmR", phase => new Vector3(-90 * Ramp(phase, 0.5f, 0.8f), 0, 30));

    private static Shape Body()
    {
        Shape drum = Ellipsoid(2.3f, 2.1f, 2f, 16)
            .Paint(Tin.Darker(0.15f), Tin)
            .Striped(Vector3.Up, 0.5f, Tin.Lighter(0.1f));
        // Scaling flattens the ring to 1.08 across and about 0.95 deep, the same depth as the
        // middle hook in Model.
        Shape belt = Torus(1.08f, 0.1f, 20, 4).Scaled(1, 1, 0.88f).At(0, -0.55f, 0).Paint(Brass);
        Shape rivets = Ball(0.05f, 4).At(0, 0, 1.0f).Ring(14).At(0, 0.1f, 0).Paint(Rivet);
        // The needle is moved before it is turned, so the turn swings it about the body's axis as
        // well as tilting it, from (0.04, 0.18) to about (0.12, 0.14). Swapping the two steps
        // would shift it on the dial.
        Shape dial =
            Disc(0.35f, 12).Turned(x: 90).At(0, 0.1f, 1.0f).Paint(Palette.Cream)
            + Box(0.03f, 0.25f, 0.02f, 0).At(0.04f, 0.18f, 1.01f).Turned(z: -30).Paint(Palette.Ink)
            + Torus(0.36f, 0.04f, 12, 3).Turned(x: 90).At(0, 0.1f, 1.0f).Paint(Brass);
        return drum + belt + rivets + dial;
    }

    private static Shape Head()
    {
        // The box stands on the neck pivot, from y 0 to 0.9, with its front at z 0.55. The screen
        // reaches 0.575 and the eyes start there, so each layer shows in front of the one behind.
        Shape box = Box(1.4f, 0.9f, 1.1f, 0.18f).At(0, 0.45f, 0).Paint(Tin, Tin.Lighter(0.15f));
        Shape screen = Box(1.1f, 0.6f, 0.05f, 0.08f).At(0, 0.47f, 0.55f).Paint(Palette.Ink);
        Shape eyes =
            Box(0.2f, 0.26f, 0.02f, 0.05f).At(0.24f, 0.5f, 0.585f).Mirrored().Paint(Screen).Glowing()
            + Box(0.4f, 0.05f, 0.02f, 0.02f)
                .Turned(z: 12)
                .At(0.24f, 0.72f, 0.585f)
                .Flipped()
                .Paint(Screen)
                .Glowing()
            + Box(0.4f, 0.05f, 0.02f, 0.02f)
                .Turned(z: 12)
                .At(-0.24f, 0.72f, 0.585f)
                .Flipped()
                .Paint(Screen)
                .Glowing();
        Shape antenna =
            Cylinder(0.04f, 0.5f, sides: 5).At(0, 0.9f, 0).Paint(Rivet)
            + Ball(0.12f, 8).At(0, 1.45f, 0).Paint(Palette.Red).Glowing();
        Shape bolts = Cylinder(0.12f, 0.15f, sides: 6)
            .Turned(z: 90)
            .At(0.78f, 0.45f, 0)
            .Mirrored()
            .Paint(Brass);
        return box + screen + eyes + antenna + bolts;
    }

    /// <summary>
    /// The shaft points backwards along z, the axis about which the clips turn the key, so the two
    /// loops at its end circle around it.
    /// </summary>
    private static Shape WindUpKey() =>
        Cylinder(0.08f, 0.4f, sides: 6).Turned(x: -90).Paint(Brass)
        + Torus(0.3f, 0.08f, 10, 4)
            .Turned(x: 90)
            .At(0.32f, 0, -0.4f)
            .Mirrored()
            .Paint(Brass, Brass.Lighter(0.2f));

    /// <summary>
    /// The origin is at the base of the box, so Salvo tips the pod about its foot. At rest the two
    /// tubes point straight up.
    /// </summary>
    private static Shape Pod() =>
        Box(1.2f, 0.6f, 0.7f, 0.12f).At(0, 0.3f, 0).Paint(Palette.Red, Palette.Red.Lighter(0.2f))
        + Cylinder(0.18f, 0.2f, sides: 8).At(0, 0.6f, 0).Row(2, x: 0.5f).Paint(Palette.Charcoal);

    /// <summary>
    /// The shoulder ball is centred on the pivot, so the arm swings from there. Side only leans the
    /// limb outwards, by 0.1 over its length.
    /// </summary>
    private static Shape Arm(int side) =>
        Capsule(Vector3.Zero, new(0.1f * side, -1.1f, 0), 0.22f, 0.2f, sides: 8).Paint(Tin.Darker(0.1f))
        + Ball(0.3f, 8).Paint(Brass)
        + Torus(0.2f, 0.05f, 8, 3).At(0.05f * side, -0.55f, 0).Paint(Rivet);

    /// <summary>
    /// Each finger is moved out and then turned, which swings it about the centre of the ball, with
    /// opposite angles for the two.
    /// </summary>
    private static Shape Claw() =>
        Ball(0.3f, 8).Paint(Tin)
        + Box(0.14f, 0.45f, 0.14f, 0.05f).At(0, -0.35f, 0.14f).Turned(x: 15).Paint(Rivet)
        + Box(0.14f, 0.45f, 0.14f, 0.05f).At(0, -0.35f, -0.14f).Turned(x: -15).Paint(Rivet);

    /// <summary>
    /// The sole lies 0.9 below the hip pivot: the foot is centred at -0.75 and is 0.3 high. Waist
    /// relies on this, so a longer leg needs a higher waist.
    /// </summary>
    private static Shape Leg() =>
        Cylinder(0.25f, 0.6f, top: 0.3f, sides: 8).At(0, -0.6f, 0).Paint(Tin.Darker(0.2f))
        + Box(0.7f, 0.3f, 0.95f, 0.12f).At(0, -0.75f, 0.12f).Paint(Brass.Darker(0.2f), Brass);
}
