namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The swimming and eating clips of an <see cref="EnemyAnimSc"/>, and how each plays.</summary>
public sealed class enemyAnim
{
    public Clip? Swim;
    public animValue SwimValue = new();
    public Clip? Eat;
    public animValue EatValue = new();
}
