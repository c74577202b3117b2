namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A range that a random value is drawn from, both ends included.</summary>
public sealed class FloatRange
{
    public float min;
    public float max;

    public float GetValue() => Chance.Range(min, max);
}
