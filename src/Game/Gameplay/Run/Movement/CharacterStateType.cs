namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Names a movement state in a request to switch to it.</summary>
public enum CharacterStateType
{
    Running,
    SplineRun,
    PathRun,
}
