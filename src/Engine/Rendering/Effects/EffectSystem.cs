namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>Steps a world's particles and trails.</summary>
internal sealed class EffectSystem : WorldSystem
{
    public override FramePhase Phase => FramePhase.Effects;

    public List<Effect> Running { get; } = [];

    /// <summary>Apart from <see cref="Chance"/>, so that a change of looks never changes a run.</summary>
    public Random Random { get; } = new(0);

    public override void Step()
    {
        foreach (var effect in Running)
            effect.Advance(effect.IsUnscaled ? Time.RealDelta : Time.Delta);
    }
}
