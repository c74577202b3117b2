namespace LaneRunner.Game.UI.Menus;

// A tester's command; the game never calls it.
public sealed partial class LevelStepManager
{
    public void Test() => DebugLog.Info("ssss");
}
