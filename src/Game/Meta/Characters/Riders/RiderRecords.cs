namespace LaneRunner.Game.Meta.Characters;

/// <summary>The address row of the mount tables; it is loaded and kept for the server's use.</summary>
public sealed class RiderConfig
{
    public string mServerURL = "";
}

/// <summary>The last change of the equipped mount.</summary>
public sealed class OnRiderEquipChangeEvent(int preEquipId, int curEquipId) : GameEvent(Tag)
{
    public const string Tag = "OnRiderEquipChangeEvent";

    public int preEquipId = preEquipId;
    public int curEquipId = curEquipId;
}

/// <summary>A mount's model has arrived on the device.</summary>
public sealed class OnRiderModelDownloadedEvent(int riderId) : GameEvent(Tag)
{
    public const string Tag = "OnRiderModelDownloadedEvent";

    public int riderId = riderId;
}
