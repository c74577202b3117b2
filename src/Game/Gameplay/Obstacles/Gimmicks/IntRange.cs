namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A range of whole numbers, both ends included.</summary>
public sealed class IntRange
{
    public int min;
    public int max;

    public int GetValue() => Chance.Range(min, max + 1);
}
