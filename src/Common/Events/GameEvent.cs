namespace LaneRunner.Common;

/// <summary>Base of every dispatched event. Publishers reuse instances, so a listener copies what it keeps.</summary>
public class GameEvent(string tag)
{
    /// <summary>The tag whose listeners receive this event.</summary>
    public readonly string _TAG = tag;
}

/// <summary>A listener of the <see cref="GameEventDispatcher"/>.</summary>
public delegate void OnGameEvent(object? sender, GameEvent gameEvent);
