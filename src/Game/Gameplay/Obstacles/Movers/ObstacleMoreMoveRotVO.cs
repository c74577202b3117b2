namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Turns an object to local Euler angles. They blend as plain numbers, not the short way round.</summary>
public sealed class ObstacleMoreMoveRotVO : ObstacleMoreMoveVO
{
    public ObstacleMoreMoveRotVO(SceneObject trans, Vector3 endAngles, float totalTime)
        : base(trans, ObstacleMoreMoveType.旋转, endAngles, totalTime) => Update(0f);
}
