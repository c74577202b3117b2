namespace LaneRunner.Game.Gameplay.Presentation;

// A tester's switch; the game never flips the tier once it is decided.
public sealed partial class QualityManager
{
    /// <summary>Flips the tier, to try the other one by hand.</summary>
    public void TestLow()
    {
        isLow = !isLow;
        TolvaneLog.Log(isLow ? "低端机" : "高端机");
    }
}
