namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Switches a character's movement state. The sender supplies the spline or the path.</summary>
public sealed class CharacterStateChangeEvent(
    CharacterStateType characterStateType,
    CharacterControl playerControl
) : GameEvent(Name)
{
    public const string Name = "CHARACTER_STATE_CHANGE_EVT";

    public readonly CharacterStateType characterStateType = characterStateType;
    public readonly CharacterControl playerControl = playerControl;
}
