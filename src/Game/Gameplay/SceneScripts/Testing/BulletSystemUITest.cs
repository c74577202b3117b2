namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A bench panel for the lock-on of a shoot input: it shows the shoot point and a marker over every locked target,
/// without the rest of the shooting overlay.
/// </summary>
public sealed class BulletSystemUITest : Script, IShootLockEnemy
{
    public CanvasRect ShootPoint;
    public ShootInputManager input;
    public CanvasRect LockUIItemPrefabParent;
    public CanvasRect LockUIItemPrefab;
    public List<LockListItem> LockList = [];

    protected override void OnStart() => input.lockEnemyUIInf = this;

    protected override void OnUpdate()
    {
        ShootPoint.Owner.LocalPosition = input.ShootPointOnCanvas;
        LockList.Follow();
    }

    public void LockEnemy(LockedEnemyItem enemy) =>
        LockList.Lock(enemy, LockUIItemPrefab, LockUIItemPrefabParent);

    public void UnLockEnemy(LockedEnemyItem enemy) => LockList.Unlock(enemy);
}
