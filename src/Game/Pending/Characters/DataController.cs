namespace LaneRunner.Game.Meta.Characters;

/// <summary>The hub of the player's data.</summary>
public sealed class DataController : Script
{
    public static DataController instance;

    public bool Is_NoCharge;
}
