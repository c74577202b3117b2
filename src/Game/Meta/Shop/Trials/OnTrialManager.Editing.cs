namespace LaneRunner.Game.Meta.Shop;

// An aid for whoever writes the trial table, and a tester's command that opens a chosen trial; the game calls
// neither.
public sealed partial class OnTrialManager
{
    public OnTrialType TestType;
    public int TestId;

    /// <summary>Writes a table with one row, for a designer to start from.</summary>
    public void CreateDefaultConfig() =>
        FileUtil.writeConfigToFile(CfgName, new List<OnTrialConfig> { new() });

    public void TestOnTrial() => SetOnTrial(TestType, TestId);
}
