namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has stepped onto a ground piece.</summary>
public sealed class CharacterEnterGroundEvent(Ground ground, CharacterControl? playerControl = null)
    : GameEvent(Name)
{
    public const string Name = "CHARACTER_ENTER_GROUND_EVT";

    public readonly Ground ground = ground;
    public readonly CharacterControl? playerControl = playerControl;
}
