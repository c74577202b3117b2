namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy on the road.</summary>
public abstract class EnemyBase : Script
{
    public ClipPlayer? ani;

    public virtual bool CheckEnemyDead() => false;

    public virtual bool IsHurtEnabled() => true;

    public virtual void OnHurt(int damage, HurtDirection direction) { }
}
