namespace LaneRunner.Engine.Animation;

/// <summary>A change of state that is taken as soon as all its conditions hold, even during a blend.</summary>
public sealed class AnimatorTransition : IAsset
{
    public const float DefaultBlendSeconds = 0.12f;

    private readonly AnimatorGraph graph;
    private readonly List<Condition> conditions = [];
    private readonly List<int> triggers = [];
    private readonly List<string> barredTags = [];
    private float exitTime = float.NegativeInfinity;
    private bool restarts;

    internal AnimatorTransition(AnimatorGraph graph, AnimatorState target) =>
        (this.graph, Target) = (graph, target);

    internal AnimatorState Target { get; }

    internal float BlendSeconds { get; private set; } = DefaultBlendSeconds;

    /// <summary>Needs a trigger, and uses it up. A trigger stays raised until then.</summary>
    public AnimatorTransition On(string trigger)
    {
        triggers.Add(graph.Declare(trigger, isTrigger: true));
        conditions.Add(new Condition(triggers[^1], value => value != 0f));
        return Restarting();
    }

    public AnimatorTransition When(string flag) => When(flag, value => value != 0f);

    public AnimatorTransition Unless(string flag) => When(flag, 0);

    public AnimatorTransition When(string parameter, int equals) => When(parameter, value => value == equals);

    public AnimatorTransition When(string parameter, Func<float, bool> holds)
    {
        conditions.Add(new Condition(graph.Declare(parameter, isTrigger: false), holds));
        return this;
    }

    /// <summary>Waits until the state that is left has reached a normalised time.</summary>
    public AnimatorTransition After(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    /// <summary>Keeps an any-state transition out of the states with a tag, such as a death.</summary>
    public AnimatorTransition NotFrom(string tag)
    {
        barredTags.Add(tag);
        return this;
    }

    /// <summary>Lets an any-state transition start its target again. Those on a trigger always may.</summary>
    public AnimatorTransition Restarting()
    {
        restarts = true;
        return this;
    }

    public AnimatorTransition Blend(float seconds)
    {
        BlendSeconds = seconds;
        return this;
    }

    internal bool MayLeave(AnimatorState state) =>
        (restarts || state != Target) && !barredTags.Contains(state.Tag);

    /// <summary>Whether the conditions hold. If so, the triggers among them are used up.</summary>
    internal bool TryTake(float[] values, float normalizedTime)
    {
        if (normalizedTime < exitTime)
            return false;
        foreach (Condition condition in conditions)
        {
            if (!condition.Holds(values[condition.Slot]))
                return false;
        }

        foreach (int trigger in triggers)
            values[trigger] = 0f;
        return true;
    }

    private readonly record struct Condition(int Slot, Func<float, bool> Holds);
}
