namespace LaneRunner.Game.UI.Run;

// A tester's command; the game never calls it.
public sealed partial class CombEffect
{
    /// <summary>A button of the developer's layout.</summary>
    public void Test_showNextComb() => showNextComb(1);
}
