namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Moves an object straight to a local position.</summary>
public sealed class ObstacleMoreMovePosVO : ObstacleMoreMoveVO
{
    public ObstacleMoreMovePosVO(SceneObject trans, Vector3 end, float totalTime)
        : base(trans, ObstacleMoreMoveType.移动, end, totalTime) => Update(0f);
}
