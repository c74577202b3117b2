namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy on the road.</summary>
public abstract class EnemyBase : Script
{
    public ClipPlayer? ani;
}
