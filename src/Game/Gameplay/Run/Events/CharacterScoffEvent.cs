/*
 * Tells listeners which character is taunting; the reference is fixed when the event is created.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character taunts the others.</summary>
public sealed class CharacterScoffEvent(CharacterControl characterCtrl) : GameEvent(Name)
{
    public const string Name = "CHARACTER_SCOFF_EVT";

    public readonly CharacterControl characterCtrl = characterCtrl;
}
