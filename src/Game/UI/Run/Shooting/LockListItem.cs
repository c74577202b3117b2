namespace LaneRunner.Game.UI.Run;

/// <summary>A lock on a target and the marker that shows it.</summary>
public sealed class LockListItem(LockedEnemyItem enemy, CanvasRect uiitem)
{
    public LockedEnemyItem enemy = enemy;
    public CanvasRect uiitem = uiitem;
}
