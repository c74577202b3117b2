namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Told when a swipe locks a target and when the lock ends.</summary>
public interface IShootLockEnemy
{
    void LockEnemy(LockedEnemyItem item);

    void UnLockEnemy(LockedEnemyItem item);
}
