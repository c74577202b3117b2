namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A pickup that a shootable animal drops, and how many.</summary>
public sealed class LostSet
{
    /// <summary>Counted from 1.</summary>
    public int id;
    public int minCount;

    /// <summary>Included.</summary>
    public int maxCount;
}
