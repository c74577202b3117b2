namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that chases the player from behind.</summary>
public sealed class RunAfterEnemyData : RunAfterEnemyBaseData
{
    /// <summary>In the level editor: a yellow line along a straight entrance.</summary>
    public void OnDrawGizmosSelected(EnemyControl control) => DrawStraightEntrance(control);

    /// <summary>A yellow line from the start mark to the end mark of a spawn point that moves in straight.</summary>
    public static void DrawStraightEntrance(EnemyControl control)
    {
        if (control.moveType == EnemyControl.MoveType.直线移动)
            Guides.Line(control.start.Position, control.end.Position, Color.Yellow);
    }
}
