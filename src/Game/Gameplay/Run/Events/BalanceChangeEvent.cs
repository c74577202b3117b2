namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has entered or left a road on which it is steered by tilt.</summary>
public sealed class BalanceChangeEvent(bool isBalance, CharacterControl characterCtrl) : GameEvent(Name)
{
    public const string Name = "BALANCE_CHANGE_EVT";

    public readonly bool isBalance = isBalance;
    public readonly CharacterControl characterCtrl = characterCtrl;
}
