namespace LaneRunner.Game.UI.Run;

/// <summary>The markers over locked targets, kept in a list of locks, for the panels that show them.</summary>
public static class LockMarkers
{
    /// <summary>Puts a new marker, made from the template, over the target.</summary>
    public static void Lock(
        this List<LockListItem> locks,
        LockedEnemyItem enemy,
        CanvasRect template,
        CanvasRect parent
    )
    {
        SceneObject marker = template.Owner.Clone(parent.Owner);
        marker.SetActive(true);
        marker.LocalScale = Vector3.One;
        marker.LocalPosition = enemy.PosInCanvas;
        locks.Add(new LockListItem(enemy, marker.Require<CanvasRect>()));
    }

    /// <summary>Takes away the first marker of the target, if it has one.</summary>
    public static void Unlock(this List<LockListItem> locks, LockedEnemyItem enemy)
    {
        int index = locks.FindIndex(entry => entry.enemy == enemy);
        if (index < 0)
            return;

        locks[index].uiitem.Owner.Destroy();
        locks.RemoveAt(index);
    }

    /// <summary>Keeps every marker over its target.</summary>
    public static void Follow(this List<LockListItem> locks)
    {
        foreach (LockListItem item in locks)
            item.uiitem.Owner.LocalPosition = item.enemy.PosInCanvas;
    }
}
