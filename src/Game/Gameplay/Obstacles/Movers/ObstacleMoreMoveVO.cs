namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The tween of one step of a multi-function obstacle. One that takes no time ends as it is made.</summary>
public abstract class ObstacleMoreMoveVO(
    SceneObject trans,
    ObstacleMoreMoveType moveType,
    Vector3 end,
    float totalTime
)
{
    private float posTimeCurr;
    private bool isUpdate = true;

    /// <summary>The local position or the local Euler angles that it starts from.</summary>
    protected Vector3 Start { get; } =
        moveType == ObstacleMoreMoveType.旋转 ? trans.LocalEulerAngles : trans.LocalPosition;

    protected Vector3 End => end;

    public bool IsComplete() => !isUpdate || trans == null;

    public void Update(float seconds)
    {
        if (IsComplete())
            return;

        posTimeCurr += seconds;
        isUpdate = posTimeCurr < totalTime;
        Vector3 value = isUpdate ? ValueAt(posTimeCurr / totalTime) : end;
        if (moveType == ObstacleMoreMoveType.旋转)
            trans.LocalEulerAngles = value;
        else
            trans.LocalPosition = value;
    }

    protected virtual Vector3 ValueAt(float share) => Vector3.Lerp(Start, End, share);
}
