namespace LaneRunner.Game.Meta.Characters;

/// <summary>The hub of the player's data.</summary>
public sealed class DataController : Script
{
    public static DataController instance;

    public bool Is_NoCharge;

    protected override void OnWake() => instance = this;

    /// <summary>Games played since the program started.</summary>
    public int GameTimes { get; set; }

    /// <summary>The most diamonds that a resurrection costs, as the server says.</summary>
    public int GetResurrectMax(int defaultValue) => defaultValue;

    /// <summary>Fills the run's slots with the player's loadout for this role.</summary>
    public void SaveGameData(int roleId) { }
}
