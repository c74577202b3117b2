namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>A renderer that changes with game time. It is stepped after the late updates, and forgets all when switched off.</summary>
public abstract class Effect : Renderer
{
    private protected EffectSystem Effects { get; private set; }

    /// <summary>Whether it changes with real time, so that slow motion does not hold it on screen.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>Removes at once what it has left in the world.</summary>
    public abstract void Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Effects = Owner.World.System<EffectSystem>();
        Effects.Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Effects.Running.Remove(this);
        Clear();
    }

    internal abstract void Advance(float seconds);
}
