using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// The animator of a pet or a mount. It answers the requests that its holder passes on from its character: it
/// idles until the runner has speed, then runs, jumps, rolls, leans and does tricks alongside, and it powers its
/// skill up until the skill is over. A mount also lunges at a lane when its skill eats what stands there.
/// </summary>
public static class CompanionGraph
{
    public const string Speed = "Player_Speed";
    public const string RunVariant = "Run_Ani_Id";
    public const string Lane = "Turn_Track_Id";
    public const string OnGround = "IsFallToGround";
    public const string SkillOver = "IsSkillOver";
    public const string UseSkill = "UsePetSkillTrigger";
    public const string Touched = "Change";

    /// <summary>The pulse of a sprint, which a speed strip gives the runner and its companions.</summary>
    public const string Sprint = "IsAcc";

    /// <summary>Strides of a sprint: about as long as a strip's boost of 0.7 s lasts.</summary>
    private const float SprintStrides = 3;

    /// <summary>The tag of the lunges, which a mount doesn't start while one is under way.</summary>
    public const string Lunging = "Attack_Road";

    private const string Skilling = "Skill";
    private const int TrickVariants = 2;

    /// <summary>The touch's clip lengths after which it gives way to idling.</summary>
    public const float TouchedUntil = 1.5f;

    public static AnimatorGraph Build(string name, CompanionBody body, bool lunges = false)
    {
        var graph = new AnimatorGraph(name).Parameter(OnGround, 1);
        AnimatorState idle = graph.State(CompanionClips.Idle(body));
        AnimatorState run = graph.State(CompanionClips.Run(body));
        idle.To(run).When(Speed, speed => speed > 0).Blend(0.25f);
        idle.To(run).On("IsRide").Blend(0.25f);
        run.To(idle).When(Speed, speed => speed <= 0).Blend(0.25f);

        AnimatorState air = graph.State(CompanionClips.Air(body));
        air.To(run).When(OnGround).Blend(0.2f);
        Moves(graph, "IsJump", graph.State(CompanionClips.Jump(body)).Then(run));
        Moves(graph, "IsHighJump", graph.State(CompanionClips.Jump(body, "HighJump", 1.1f, 1.6f)).Then(run));
        Moves(graph, "IsRiseToAir", air);
        Moves(graph, "IsRoll", graph.State(CompanionClips.Roll(body)).Then(run));
        graph.AnyTo(graph.State(CompanionClips.Turn(body, -1)).Then(run)).When(Lane, -1).NotFrom(Skilling);
        graph.AnyTo(graph.State(CompanionClips.Turn(body, 1)).Then(run)).When(Lane, 1).NotFrom(Skilling);
        for (int variant = 1; variant <= TrickVariants; variant++)
            run.To(graph.State(CompanionClips.Trick(body, variant)).Then(run)).When(RunVariant, variant);
        // A speed strip's sprint, alongside the runner's own dash.
        AnimatorState dash = graph.State(CompanionClips.Dash(body));
        run.To(dash).When(Sprint).Blend(0.1f);
        dash.To(run).After(SprintStrides).Blend(0.3f);

        AnimatorState skill = graph.State(CompanionClips.Skill(body)).Tagged(Skilling);
        skill.To(run).When(SkillOver).Blend(0.3f);
        // A pet calls its skill up before it powers it; a mount's show is its rider's, and it goes straight to it.
        if (body.Ridden)
        {
            graph.AnyTo(skill).On(UseSkill).Blend(0.2f);
        }
        else
        {
            AnimatorState call = graph.State(CompanionClips.SkillStart(body)).Tagged(Skilling).Then(skill);
            graph.AnyTo(call).On(UseSkill).Blend(0.2f);
            call.To(run).When(SkillOver).Blend(0.3f);
        }

        graph.AnyTo(idle).On("IsPlayIdle").Blend(0.2f);
        graph.AnyTo(idle).On("IsPlayEquipedIdle").Blend(0.2f);
        // A touch ends in a short stillness, by which the holder can tell that the reaction is over.
        AnimatorState touched = graph.State(CompanionClips.Touched(body));
        graph.AnyTo(touched).On("IsTouch");
        touched.To(run).When(Speed, speed => speed > 0).After(1);
        touched.To(idle).After(TouchedUntil).Blend(0.2f);
        // Only mounts lunge, and a mount cheers without the whole turn that would swing it off its stand.
        AnimatorState cheer = graph
            .State(lunges ? CompanionClips.Prance(body) : CompanionClips.Cheer(body))
            .Then(idle);
        foreach (string trigger in new[] { "IsLevelUp", "IsUpgrade", "IsPlaySelectRole", "isReurrect" })
            graph.AnyTo(cheer).On(trigger);

        if (lunges)
        {
            foreach (int lane in new[] { -1, 0, 1 })
                graph.State(CompanionClips.Lunge(body, lane)).Tagged(Lunging).Then(run);
        }
        return graph;
    }

    /// <summary>A move on a pulse, which a skill being powered up is not cut short by.</summary>
    private static void Moves(AnimatorGraph graph, string pulse, AnimatorState state) =>
        graph.AnyTo(state).When(pulse).NotFrom(Skilling).Blend(0.1f);
}
