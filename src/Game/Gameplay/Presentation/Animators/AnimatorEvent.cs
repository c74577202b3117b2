namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Asks the models of the sending character to animate. Without a sender it reaches every model.</summary>
public sealed class AnimatorEvent(AnimatorEventType eventType, int param = 0) : GameEvent(Name)
{
    public const string Name = "Player_Animator_Evt";

    public readonly AnimatorEventType eventType = eventType;

    /// <summary>Its meaning depends on the type.</summary>
    public readonly int param = param;
}
