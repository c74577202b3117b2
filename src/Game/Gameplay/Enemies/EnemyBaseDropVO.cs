namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>What an enemy drops when the spawn point's drop tag matches.</summary>
public sealed class EnemyBaseDropVO
{
    public int dropTagID;

    /// <summary>A designer's note.</summary>
    public string dropTagNote = "";

    /// <summary>The pickup, counted from 1.</summary>
    public int dropID;
    public int minCount;

    /// <summary>Included.</summary>
    public int maxCount;
}
