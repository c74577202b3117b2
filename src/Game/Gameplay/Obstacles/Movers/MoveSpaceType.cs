namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The space in which a two-point move takes place.</summary>
public enum MoveSpaceType
{
    /// <summary>Between two points that are fixed in the world when the move begins.</summary>
    相对世界位置移动 = 0,

    /// <summary>Along the moving part's own axes, within its parent.</summary>
    相对局部位置移动 = 1,
}
