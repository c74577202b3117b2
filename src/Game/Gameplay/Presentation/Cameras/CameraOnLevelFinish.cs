namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The camera of a level's finish.</summary>
public sealed class CameraOnLevelFinish : Script
{
    public void StopPlayer() => PlayerControl.Instance.currentSpeed = 0f;
}
