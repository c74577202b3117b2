namespace LaneRunner.Game.Meta.Shop;

// An aid for whoever writes the trial table; the game never calls it.
public sealed partial class OnTrialManager
{
    /// <summary>Writes a table with one row, for a designer to start from.</summary>
    public void CreateDefaultConfig() =>
        FileUtil.writeConfigToFile(CfgName, new List<OnTrialConfig> { new() });
}
