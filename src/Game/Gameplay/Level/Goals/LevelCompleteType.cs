namespace LaneRunner.Game.Gameplay.Level;

/// <summary>What the number of a level record limits. Level records store the number.</summary>
public enum LevelCompleteType
{
    Distance,
    Time,
}
