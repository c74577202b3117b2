namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The role has put on its equipment from the equipment road.</summary>
public sealed class EquipCreatedEvent(bool isRide) : GameEvent(Name)
{
    public const string Name = "EquipCreatedEvent";

    /// <summary>The player was riding a mount.</summary>
    public readonly bool isRide = isRide;
}
