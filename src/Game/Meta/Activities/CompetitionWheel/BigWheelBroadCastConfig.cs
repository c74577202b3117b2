namespace LaneRunner.Game.Meta.Activities;

/// <summary>A win that the wheel's ticker may announce, by weight, within its competition version.</summary>
public sealed class BigWheelBroadCastConfig
{
    public int id;

    /// <summary>Placed between the player's tag and the item's name.</summary>
    public string desc = "";
    public string itemname = "";
    public int itemnum;
    public int chance;
    public int competition_version;
}
