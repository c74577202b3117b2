namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Asks the runner to dress again in its equipment; it carries nothing.</summary>
public sealed class EquipmentUpdateEvent() : GameEvent(EQUIPMENT_UPDATE_EVENT_TAG)
{
    public const string EQUIPMENT_UPDATE_EVENT_TAG = "EquipmentUpdateEvent";
}
