namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has started or stopped climbing. Nothing raises it yet; the role model listens.</summary>
public sealed class ClimbChangeEvent(bool isClimb, CharacterControl characterCtrl) : GameEvent(Name)
{
    public const string Name = "CLIMB_CHANGE_EVT";

    public readonly bool isClimb = isClimb;
    public readonly CharacterControl characterCtrl = characterCtrl;
}
