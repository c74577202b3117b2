namespace LaneRunner.Game.Meta.Equipment;

/// <summary>What the main menu hints for a kind of gear: buy one, upgrade the one worn, or nothing.</summary>
public enum TypeItemState
{
    Unlock,
    Upgrade,
    Other,
}
