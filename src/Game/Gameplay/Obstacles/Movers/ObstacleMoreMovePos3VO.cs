namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Moves an object to a local position, in an arc that bends towards a control point.</summary>
public sealed class ObstacleMoreMovePos3VO : ObstacleMoreMoveVO
{
    private readonly Vector3 possCenter;

    public ObstacleMoreMovePos3VO(SceneObject trans, Vector3 center, Vector3 end, float totalTime)
        : base(trans, ObstacleMoreMoveType.移动, end, totalTime)
    {
        possCenter = center;
        Update(0f);
    }

    protected override Vector3 ValueAt(float share) =>
        TolvaneMathUtil.BezierInterpolation(Start, possCenter, End, share);
}
