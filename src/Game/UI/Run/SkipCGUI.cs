namespace LaneRunner.Game.UI.Run;

/// <summary>The skip button of a cut-scene: it asks the game to end the cut-scene.</summary>
public sealed class SkipCGUI : Script
{
    public void SkipCG() => WexoUIInterface.instance.OrNull()?.mInf.overCg();
}
