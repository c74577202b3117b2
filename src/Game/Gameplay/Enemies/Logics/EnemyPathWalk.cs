namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The small path that a waiting enemy walks now and then: a two-point or a spline mover of obstacles, walked
/// from the enemy after every <see cref="holdTime"/> seconds of standing. The standing, back and run-after logics
/// share it.
/// </summary>
public sealed class EnemyPathWalk
{
    public EnemyControl.MovePathType movePathType;
    public MoveObstacleAttribute? moveObstacleAttribute;
    public SplineObstacleAttribute? splineObstacleAttribute;

    /// <summary>Seconds between two walks of the path.</summary>
    public float holdTime;
    public float holdtimer;
    public bool pathMoving;

    /// <summary>The path's offset in this frame.</summary>
    public Vector3 localOffsetPos;

    /// <summary>Takes the spawn point's path and hold time, and starts holding.</summary>
    public void Init(EnemyControl eCtrl)
    {
        holdTime = eCtrl.holdtime;
        movePathType = eCtrl.movePathType;
        if (movePathType == EnemyControl.MovePathType.曲线移动)
            splineObstacleAttribute = eCtrl.splineObstacleAttribute;
        else if (movePathType == EnemyControl.MovePathType.两点移动)
            moveObstacleAttribute = eCtrl.moveObstacleAttribute;
        Hold();
    }

    /// <summary>Stops any walk; the hold starts again from 0.</summary>
    public void Hold() => (holdtimer, pathMoving) = (0, false);

    /// <summary>One frame of holding or walking: a walk from <paramref name="enemy"/> starts once the hold is over.</summary>
    public void Step(SceneObject enemy, SceneObject? towards)
    {
        if (pathMoving)
        {
            if (UpdatePathMove(enemy))
                pathMoving = false;
            return;
        }
        holdtimer += Time.Delta;
        if (holdtimer <= holdTime)
            return;
        pathMoving = true;
        holdtimer = 0;
        InitMovePath(enemy, towards);
    }

    /// <summary>Starts a walk of the path from <paramref name="enemy"/>; without a path nothing happens.</summary>
    public void InitMovePath(SceneObject enemy, SceneObject? towards)
    {
        if (movePathType == EnemyControl.MovePathType.曲线移动)
            splineObstacleAttribute?.Init(enemy, towards);
        else if (movePathType == EnemyControl.MovePathType.两点移动)
            moveObstacleAttribute?.Init(enemy, towards);
    }

    /// <summary>Moves the enemy by the path's offset; true, without moving, once the walk has ended.</summary>
    public bool UpdatePathMove(SceneObject enemy)
    {
        localOffsetPos = Vector3.Zero;
        bool isOver = movePathType switch
        {
            EnemyControl.MovePathType.曲线移动 => splineObstacleAttribute?.UpdateLocalPos(out localOffsetPos)
                ?? false,
            EnemyControl.MovePathType.两点移动 => moveObstacleAttribute?.UpdateLocalPos(out localOffsetPos)
                ?? false,
            _ => false,
        };
        if (isOver)
        {
            localOffsetPos = Vector3.Zero;
            return true;
        }
        enemy.Position += localOffsetPos;
        return false;
    }
}
