namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Shows a marker over each locked target.</summary>
public interface IShootLockEnemy
{
    void LockEnemy(LockedEnemyItem item);

    void UnLockEnemy(LockedEnemyItem item);
}
