namespace LaneRunner.Game.Gameplay.Enemies;

// The small path that a waiting enemy walks now and then, as a two-point or a spline mover of obstacles.
public abstract partial class EnemyAttackBehaviour
{
    /// <summary>Starts a walk of the path from <paramref name="anchor"/>; a logic without a path does nothing.</summary>
    protected static void StartPathWalk(
        EnemyControl.MovePathType type,
        MoveObstacleAttribute? move,
        SplineObstacleAttribute? spline,
        SceneObject anchor,
        SceneObject? moving
    )
    {
        if (type == EnemyControl.MovePathType.曲线移动)
            spline?.Init(anchor, moving);
        else if (type == EnemyControl.MovePathType.两点移动)
            move?.Init(anchor, moving);
    }

    /// <summary>The walk's offset for this frame; true, with no offset, once the walk has ended.</summary>
    protected static bool StepPathWalk(
        EnemyControl.MovePathType type,
        MoveObstacleAttribute? move,
        SplineObstacleAttribute? spline,
        out Vector3 offset
    )
    {
        offset = Vector3.Zero;
        bool isOver = type switch
        {
            EnemyControl.MovePathType.曲线移动 => spline?.UpdateLocalPos(out offset) ?? false,
            EnemyControl.MovePathType.两点移动 => move?.UpdateLocalPos(out offset) ?? false,
            _ => false,
        };
        if (isOver)
            offset = Vector3.Zero;
        return isOver;
    }
}
