using LaneRunner.Content.Models.Figures;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Foes;

/// <summary>
/// The animator of a road boss. The fight sets a scene (enter, fight, leave, beaten), an attack by number when
/// it throws a drop, a hurt kind, and the step of a close attack; entering gives way to fighting by itself.
/// </summary>
public static class RoadBossGraph
{
    public const string MovieState = "MovieState";
    public const string IsMovie = "IsMovie";
    public const string AttackInd = "AttackInd";
    public const string IsAttack = "IsAttack";
    public const string HurtInd = "HurtInd";
    public const string IsHurt = "IsHurt";
    public const string AttackBossState = "AttackBossState";
    public const string AttackBossTrigger = "AttackBossTrigger";
    public const string PlayerInd = "PlayerInd";

    /// <summary>The auras of the boss's elements, which hang from its model.</summary>
    public const string IceAura = "IceAura";
    public const string FireAura = "FireAura";

    private const string Gone = "gone";

    /// <summary>The scenes by their numbers in the fight.</summary>
    private const int Entering = 1;
    private const int Fighting = 2;
    private const int Leaving = 3;
    private const int Beaten = 4;

    /// <summary>The steps of a close attack by their numbers: approach, arrival, last hit, leaving, return.</summary>
    private const int CloseSteps = 5;

    /// <summary>A boss's clips, each a pose function of its own; the graph gives them their names.</summary>
    public sealed record Moves(
        Clip Enter,
        Clip Fight,
        Clip Leave,
        Clip Beaten,
        Clip[] Attacks,
        Clip CloseHit,
        Clip BulletHit,
        Clip[] CloseSteps
    );

    public static AnimatorGraph Build(string name, Moves moves)
    {
        var graph = new AnimatorGraph(name).Parameter(PlayerInd);
        AnimatorState enter = graph.State("enter", moves.Enter);
        AnimatorState fight = graph.State("normal", moves.Fight);
        AnimatorState leave = graph.State("leave", moves.Leave).Tagged(Gone);
        AnimatorState beaten = graph.State("dead", moves.Beaten).Tagged(Gone);
        enter.Then(fight, blendSeconds: 0.3f);

        graph.AnyTo(beaten).On(IsMovie).When(MovieState, Beaten).NotFrom(Gone);
        graph.AnyTo(leave).On(IsMovie).When(MovieState, Leaving).NotFrom(Gone);
        graph.AnyTo(fight).On(IsMovie).When(MovieState, Fighting).NotFrom(Gone).Blend(0.3f);
        graph.AnyTo(enter).On(IsMovie).When(MovieState, Entering);

        foreach ((int i, Clip clip) in moves.Attacks.Index())
            fight.To(graph.State(clip).Then(fight)).On(IsAttack).When(AttackInd, i);

        // Hurt kind 0 means none.
        fight.To(graph.State(moves.CloseHit).Then(fight)).On(IsHurt).When(HurtInd, 1);
        fight.To(graph.State(moves.BulletHit).Then(fight)).On(IsHurt).When(HurtInd, 2);

        for (int step = 1; step <= CloseSteps; step++)
        {
            AnimatorState state = graph.State(moves.CloseSteps[step - 1]);
            graph.AnyTo(state).On(AttackBossTrigger).When(AttackBossState, step).NotFrom(Gone);
            if (step == CloseSteps)
                state.Then(fight);
        }
        return graph;
    }

    /// <summary>The usual set for a boss on two legs, from its stance and its own entrance, run and throws.</summary>
    public static Moves OnFoot(Pose stance, Clip enter, Clip run, Clip[] attacks) =>
        new(
            enter,
            run,
            FoeClips.Hop(stance, height: 1.2f, seconds: 1.2f, name: "leave"),
            // Out of the road's way before the runner, who ran some way behind it, comes by where it stood.
            FoeClips.Flung(
                stance,
                height: 6,
                distance: 16,
                [ModelParts.ShadowName, IceAura, FireAura],
                "dead"
            ),
            attacks,
            FoeClips.Recoil(stance, side: -1, name: "hurt_close"),
            FoeClips.Recoil(stance, name: "hurt_bullet"),
            [
                FoeClips.Idle(stance.Looking(Face.Glum), sway: 2, name: "close_approach"),
                FoeClips.Idle(
                    stance + Pose.Rest.Lean(pitch: -10).Arms(60, 40, 70).Looking(Face.Pained),
                    sway: 8,
                    name: "close_arrived"
                ),
                FoeClips.Fall(stance, name: "close_struck"),
                FoeClips.Idle(
                    Pose.Rest.Lean(pitch: -88).Raised(0.22f, -0.9f).Looking(Face.Glum),
                    sway: 1,
                    name: "close_left"
                ),
                FoeClips.Hop(stance, height: 0.6f, seconds: 0.8f, name: "close_return"),
            ]
        );
}
