namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>What the road-clearing skills may clear, and how a clearing counts toward an obstacle goal.</summary>
public static class ClearableObstacle
{
    /// <summary>How far up the movers and the follow item look for the obstacle of a collider.</summary>
    public const int NearDepth = 6;
    public const int AnyDepth = int.MaxValue;

    /// <summary>The harmful obstacle of a collider tagged as one, unless skills may not touch it.</summary>
    public static ObstacleComponent? Find(Volume collider, int depth)
    {
        if (collider.Owner.Tag != Tags.Obstacle)
            return null;

        SceneObject? level = collider.Owner;
        for (int up = 0; level != null && up <= depth; up++, level = level.Parent)
        {
            if (level.Get<ObstacleComponent>() is { } obstacle)
                return !obstacle.skillProtected && obstacle.CheckPlayerHurt() ? obstacle : null;
        }
        return null;
    }

    public static void CountTowardGoal(ObstacleComponent obstacle)
    {
        if (
            GameControl.instance.OrNull()?.isLevelMode == true
            && LevelModelManager.Instance.OrNull() is { } goals
            && goals.CompareTarget(LevelType.GetObstacle, obstacle.obstacleID)
        )
            goals.AddLevelTargetProgress(1);
    }

    /// <summary>Takes the obstacle off the road.</summary>
    public static void Hide(ObstacleComponent obstacle)
    {
        obstacle.Owner.SetActive(false);
        CountTowardGoal(obstacle);
    }
}
