namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The tween of one chained step: it moves and turns an object by offsets, each in its own time.</summary>
public sealed class ObstacleMultAnimMoveVO(SceneObject trans)
{
    private ObstacleMoreMoveVO? move;
    private ObstacleMoreMoveVO? turn;

    /// <summary>A move that takes no time is left out.</summary>
    public void SetPosMove(Vector3 offset, float totalTime)
    {
        if (totalTime > 0f)
            move = new ObstacleMoreMovePosVO(trans, trans.LocalPosition + offset, totalTime);
    }

    /// <summary>A turn that takes no time is left out.</summary>
    public void SetRotMove(Vector3 offsetAngles, float totalTime)
    {
        if (totalTime > 0f)
            turn = new ObstacleMoreMoveRotVO(trans, trans.LocalEulerAngles + offsetAngles, totalTime);
    }

    public void Update(float seconds)
    {
        move?.Update(seconds);
        turn?.Update(seconds);
    }

    public bool IsComplete() => move?.IsComplete() != false && turn?.IsComplete() != false;
}
