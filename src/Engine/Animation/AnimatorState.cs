namespace LaneRunner.Engine.Animation;

/// <summary>One clip of an <see cref="AnimatorGraph"/> and the ways out of it.</summary>
public sealed class AnimatorState : IAsset
{
    private readonly AnimatorGraph graph;
    private float speed = 1f;
    private (int Slot, Curve Curve)? pace;

    internal AnimatorState(AnimatorGraph graph, string name, Clip clip) =>
        (this.graph, Name, Clip) = (graph, name, clip);

    public string Name { get; }

    public Clip Clip { get; }

    public string Tag { get; private set; } = "";

    /// <summary>The seconds that one pass takes, leaving any pacing aside.</summary>
    public float Length => Clip.Length / speed;

    internal List<AnimatorTransition> Transitions { get; } = [];

    public AnimatorState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public AnimatorState AtSpeed(float factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        speed = factor;
        return this;
    }

    /// <summary>Lets a parameter set the pace: the curve maps its value to a speed factor.</summary>
    public AnimatorState PacedBy(string parameter, Curve factor)
    {
        pace = (graph.Declare(parameter, isTrigger: false), factor);
        return this;
    }

    /// <summary>Adds a way out. They are tried in the order in which they were added.</summary>
    public AnimatorTransition To(AnimatorState target)
    {
        Transitions.Add(new AnimatorTransition(graph, target));
        return Transitions[^1];
    }

    /// <summary>Moves on when the clip has played through.</summary>
    public AnimatorState Then(
        AnimatorState target,
        float blendSeconds = AnimatorTransition.DefaultBlendSeconds
    )
    {
        To(target).After(1f).Blend(blendSeconds);
        return this;
    }

    internal float PassesPerSecond(float[] values) =>
        (pace is var (slot, curve) ? curve.Evaluate(values[slot]) : 1f) / Length;
}
