namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has entered or left the rowing road.</summary>
public sealed class RowingChangeEvent(bool isRowing, CharacterControl characterCtrl) : GameEvent(Name)
{
    public const string Name = "ROWING_CHANGE_EVT";

    public readonly bool isRowing = isRowing;
    public readonly CharacterControl characterCtrl = characterCtrl;
}
