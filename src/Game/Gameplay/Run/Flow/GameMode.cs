namespace LaneRunner.Game.Gameplay.Run;

/// <summary>How the player moves, as far as the camera cares.</summary>
public enum GameMode
{
    None,
    NormalRun,
    SplineRun,
    Die,
    Fly,
    HighJump,
    MonkeyJump,
    Acc,
    Titan,
    BossFly,
    Guide,
    DriveTiger,
}
