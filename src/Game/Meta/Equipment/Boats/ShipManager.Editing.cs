namespace LaneRunner.Game.Meta.Equipment;

// An aid for whoever writes the boat table; the game never calls it.
public sealed partial class ShipManager
{
    /// <summary>Writes a table with one empty row, for a designer to start from.</summary>
    public void createFile() => FileUtil.writeConfigToFile(c_pathfileName, new List<ShipConfig> { new() });
}
