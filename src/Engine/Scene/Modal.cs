namespace LaneRunner.Engine.Scene;

/// <summary>
/// Holds the game still from the next frame on, as a phone's own dialog does. While it runs, the game's clocks,
/// hooks, routines and messages wait, and pointers reach only its owner and what lies beneath that.
/// </summary>
public abstract class Modal : Component
{
    protected override void OnEnable() => Owner.World.Modals.Add(this);

    protected override void OnDisable() => Owner.World.Modals.Remove(this);

    /// <summary>
    /// The only hook of a held frame. It may read the input and <see cref="Time.RealDelta"/>, and ends the
    /// hold with <c>DestroyNow</c>, since deferred destruction waits too.
    /// </summary>
    protected internal abstract void OnModalFrame();
}
