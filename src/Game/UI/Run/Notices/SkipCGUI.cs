namespace LaneRunner.Game.UI.Run;

/// <summary>The button that skips a run's opening cut-scene.</summary>
public sealed class SkipCGUI : Script
{
    public void SkipCG() => WexoUIInterface.instance!.mInf.overCg();
}
