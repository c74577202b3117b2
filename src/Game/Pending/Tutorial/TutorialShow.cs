namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A volume on the road that calls up a tutorial hint.</summary>
public sealed class TutorialShow : Script
{
    public Gesture gesture;
}
