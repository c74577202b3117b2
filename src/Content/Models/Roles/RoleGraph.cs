using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Roles;

/// <summary>
/// Wires a gait's clips to the parameters that the game's animator driver writes. The game seldom says when a
/// move is over, so every move finds its own way back to running. What is wired first takes precedence.
/// </summary>
internal sealed partial class RoleGraph
{
    private const string Dead = "Dead";

    /// <summary>The tag of states that last until the game ends them, and that no stumble or swipe interrupts.</summary>
    private const string Held = "Held";

    /// <summary>The flight skill watches for this tag.</summary>
    private const string RandomFly = "RandomFly";

    private const string RunAgain = "IsRunning";
    private const string HasLanded = "IsFallToGround";
    private const float Snap = 0.05f;
    private const float LongestBounceSeconds = 8;
    private const float LongestDescentSeconds = 1.4f;

    private static readonly Curve PaceAtSpeed = Curve.Linear((0, 1), (20, 1), (60, 1.45f));

    private readonly AnimatorGraph graph;
    private readonly Gait gait;

    /// <summary>The height of the figure's hips, which its seat on a mount is measured from.</summary>
    private readonly float hips;
    private readonly AnimatorState run;
    private readonly AnimatorState land;
    private readonly AnimatorState descend;

    private RoleGraph(string name, Gait gait, float hips)
    {
        this.gait = gait;
        this.hips = hips;
        graph = new AnimatorGraph(name).Parameter("Player_Life", initial: 1);
        run = Paced(graph.State("Run_Ani_Normal", gait.Cycle()));
        land = Move("Jump_Land", gait.Land());
        descend = Airborne("Descend", LongestDescentSeconds);
    }

    public static AnimatorGraph Build(string name, Gait gait, float hips)
    {
        var role = new RoleGraph(name, gait, hips);
        role.AddLifeAndDeath();
        role.AddStage();
        role.AddFlight();
        role.AddRoadModes();
        role.AddFights();
        role.AddJumpsAndRolls();
        role.AddRaceMishaps();
        role.AddStrides();
        return role.graph;
    }

    private void AddLifeAndDeath()
    {
        AnimatorState flat = graph.State("Dead_Flat", RoleClips.KnockedFlat).Tagged(Dead);
        AnimatorState silly = graph.State("Dead_Silly", RoleClips.KnockedSilly).Tagged(Dead);
        AnimatorState revive = Move("Resurrection", RoleClips.Resurrection);
        AnimatorState hurt = Move("Hurt", gait.Hurt());

        // A hit that costs the mount also asks for running, in the same frame. The hit must win and use that up.
        Func<AnimatorTransition>[] blows =
        [
            () =>
                graph.AnyTo(silly).When("IsHurt").When("Player_Life", 0).When("Dead_Ani_Id", 1).NotFrom(Dead),
            () => graph.AnyTo(flat).When("IsHurt").When("Player_Life", 0).NotFrom(Dead),
            () => graph.AnyTo(revive).On("isReurrect"),
            () => Interrupt(hurt).When("IsHurt"),
        ];
        foreach (Func<AnimatorTransition> blow in blows)
        {
            blow().On(RunAgain).Blend(Snap);
            blow().Blend(Snap);
        }
        graph.AnyTo(run).On(RunAgain);
    }

    private void AddJumpsAndRolls()
    {
        // The game applies no gravity in this state, so nothing may hold it up.
        AnimatorState takeOff = graph.State("Jump_Start", gait.TakeOff());
        Interrupt(takeOff).When("IsJump").Blend(Snap);
        foreach ((int id, Clip clip) in gait.Jumps().Index().Reverse())
        {
            AnimatorState jump = graph.State($"Jump_{id}", clip).Then(land, Snap);
            jump.To(land).When(HasLanded).Blend(Snap);
            takeOff.To(jump).When("Jump_Ani_Id", value => value >= id).After(1).Blend(Snap);
        }

        Interrupt(Airborne("HighJump", LongestBounceSeconds)).When("IsHighJump");
        Interrupt(descend).On("isFallTrigger").When("isFall");
        Interrupt(land).On("isFallTrigger");
        if (gait is not FootGait)
            Interrupt(land).On("IsRide");

        foreach ((int id, Clip clip) in gait.Rolls().Index().Reverse())
            Interrupt(Move($"Roll_{id}", clip))
                .When("IsRoll")
                .When("Roll_Ani_Id", value => value >= id)
                .Blend(Snap);
    }

    /// <summary>Swerves and flourishes only vary the stride: they never cut a jump or a roll short.</summary>
    private void AddStrides()
    {
        AnimatorState[] flourishes =
        [
            .. gait.Flourishes().Select((clip, i) => Paced(Move($"Run_Ani_{i + 1}", clip))),
        ];
        AnimatorState dash = Paced(Move("Dash", gait.Dash()));
        (AnimatorState State, int Side, int IsTurnBack)[] turns =
        [
            (Move("Turn_Left", gait.Swerve(-1)), -1, 0),
            (Move("Turn_Right", gait.Swerve(1)), 1, 0),
            (Move("Bump_Left", gait.Rebound(-1)), -1, 1),
            (Move("Bump_Right", gait.Rebound(1)), 1, 1),
        ];

        foreach (
            AnimatorState stride in (AnimatorState[])
                [run, land, dash, .. flourishes, .. turns.Select(turn => turn.State)]
        )
        {
            foreach ((AnimatorState turn, int side, int isTurnBack) in turns)
                stride.To(turn).When("Turn_Track_Id", side).When("IsTurnBack", isTurnBack).Blend(Snap);
            stride.To(dash).When("IsAcc");
        }
        foreach ((int i, AnimatorState flourish) in flourishes.Index())
            run.To(flourish).When("Run_Ani_Id", i + 1);
    }

    /// <summary>A state that plays once and goes back to running.</summary>
    private AnimatorState Move(string name, Clip clip) => graph.State(name, clip).Then(run, Snap);

    /// <summary>A state that waits for the landing, but not for ever: a short drop is never reported.</summary>
    private AnimatorState Airborne(string name, float atMostSeconds)
    {
        AnimatorState state = graph.State(name, gait.Soar());
        state.To(land).When(HasLanded).Blend(Snap);
        state.To(land).After(atMostSeconds / state.Length);
        return state;
    }

    private AnimatorState Hold(Clip clip) => graph.State(clip).Tagged(Held);

    /// <summary>A way in from ordinary running and its moves.</summary>
    private AnimatorTransition Interrupt(AnimatorState target) =>
        Override(target).NotFrom(Held).NotFrom(RandomFly).Restarting();

    /// <summary>A way in from anything but death.</summary>
    private AnimatorTransition Override(AnimatorState target) => graph.AnyTo(target).NotFrom(Dead);

    private static AnimatorState Paced(AnimatorState state) => state.PacedBy("Player_Speed", PaceAtSpeed);
}
