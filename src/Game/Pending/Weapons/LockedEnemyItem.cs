namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One target locked by one shoot input.</summary>
public sealed class LockedEnemyItem(BulletReceiver enemy, ShootInputManager input)
{
    public BulletReceiver enemy = enemy;
    public ShootInputManager input = input;
    public float lockTime;

    /// <summary>The target on the canvas.</summary>
    public Vector3 PosInCanvas => ShootInputManager.getPosInCanvas_world(enemy.Owner.Position);
}
