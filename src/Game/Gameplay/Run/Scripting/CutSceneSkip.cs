namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Receives the skip button's message on the run's "Control" object.</summary>
public sealed class CutSceneSkip : Script
{
    public void OverCG() => CutScene.SkipPlaying();
}
