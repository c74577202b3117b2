namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>One lock on a receiver by one shoot input. Its clock starts when the lock gesture ends.</summary>
public sealed class LockedEnemyItem(BulletReceiver enemy, ShootInputManager input)
{
    /// <summary>Seconds that a released lock lasts.</summary>
    public const float MaxLockSeconds = 3;

    public BulletReceiver enemy = enemy;
    public ShootInputManager input = input;

    /// <summary>Real time of the lock, then of its release.</summary>
    public float lockTime = Time.Real;
    private bool isSetLockTime;

    /// <summary>The receiver's aim point on the view, 0 to 1 on each axis.</summary>
    public Vector2 ViewPort =>
        WexoBulletManager.instance!.bulletCamera.WorldToViewport(enemy.getFollowTrans().Position).XY;

    /// <summary>The receiver's aim point on the reference canvas.</summary>
    public Vector3 PosInCanvas => ShootInputManager.getPosInCanvas(ViewPort);

    internal void TrySetLockTime()
    {
        if (isSetLockTime)
            return;

        isSetLockTime = true;
        lockTime = Time.Real;
    }

    internal bool isMaxLockTime() => isSetLockTime && Time.Real - lockTime > MaxLockSeconds;
}
