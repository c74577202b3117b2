namespace LaneRunner.Engine.Scene;

/// <summary>The state that one module of the engine keeps for one world.</summary>
public abstract class WorldSystem
{
    /// <summary>Set when the world takes the system in, which is after its constructor.</summary>
    public World World { get; internal set; }

    /// <summary>When in a frame <see cref="Step"/> is called.</summary>
    public virtual FramePhase Phase => FramePhase.None;

    public virtual void Step() { }

    /// <summary>The world has ended and its objects are destroyed.</summary>
    public virtual void Close() { }
}
