namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy on the road.</summary>
public abstract class EnemyBase : Script
{
    public ClipPlayer? ani;

    public virtual bool CheckEnemyDead() => false;

    public virtual bool IsHurtEnabled() => true;

    public virtual void OnHurt(int damage, HurtDirection direction) { }

    /// <summary>The way a runner gets past this enemy, a <see cref="SwipeDir"/>.</summary>
    public virtual int GetNpcPassDir() => (int)SwipeDir.None;
}
