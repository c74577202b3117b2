namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A character has entered or left the water.</summary>
public sealed class SwimingChangeEvent(bool isSwiming, CharacterControl characterCtrl) : GameEvent(Name)
{
    public const string Name = "SWIM_CHANGE_EVT";

    public readonly bool isSwiming = isSwiming;
    public readonly CharacterControl characterCtrl = characterCtrl;
}
