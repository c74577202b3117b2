namespace LaneRunner.Game.UI.Run;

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
        foreach (LockListItem item in LockList)
            item.uiitem.Owner.LocalPosition = item.enemy.PosInCanvas;
    }

    public void LockEnemy(LockedEnemyItem enemy)
    {
        SceneObject marker = LockUIItemPrefab.Owner.Clone(LockUIItemPrefabParent.Owner);
        marker.LocalScale = Vector3.One;
        marker.LocalPosition = enemy.PosInCanvas;
        LockList.Add(new LockListItem(enemy, marker.Require<CanvasRect>()));
    }

    public void UnLockEnemy(LockedEnemyItem enemy)
    {
        int index = LockList.FindIndex(entry => entry.enemy == enemy);
        if (index < 0)
            return;

        LockList[index].uiitem.Owner.Destroy();
        LockList.RemoveAt(index);
    }
}
