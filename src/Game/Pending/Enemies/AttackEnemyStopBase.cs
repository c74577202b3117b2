namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A stretch at which the player stops and fights.</summary>
public abstract class AttackEnemyStopBase : Script
{
    /// <summary>The player has reached the stretch.</summary>
    public virtual void OnHit() { }
}
