namespace LaneRunner.Game.Gameplay.Obstacles;

// Leaving the road before the scheme puts it back.
public sealed partial class ObstacleComponent
{
    /// <summary>Puts an obstacle back in its pool, with all else that its container holds.</summary>
    /// <param name="obstacle">The obstacle to put back.</param>
    /// <param name="list">Loses every obstacle that is put back.</param>
    public static void RecycleObstalce(ObstacleComponent obstacle, List<ObstacleComponent>? list)
    {
        SceneObject? parent = obstacle.Owner.Parent;
        List<ObstacleComponent> leaving = [obstacle];
        if (parent != null && parent.Has<ObstacleContainer>())
        {
            foreach (PickupSpawn pickup in parent.GetAllInChildren<PickupSpawn>(includeInactive: true))
                SpawnManager.Instance.PutbackSpawnObject(pickup.Owner);
            leaving = parent.GetAllInChildren<ObstacleComponent>(includeInactive: true);
        }

        foreach (ObstacleComponent each in leaving)
        {
            each.ReturnToPool();
            list?.Remove(each);
        }
    }

    /// <summary>Clears this obstacle, all behind the player, and all up to a distance ahead.</summary>
    public void RecurrentClearObstacleEvent(float distance)
    {
        RecycleObstalce(this, null);

        List<ObstacleComponent> near = Scenes.FindAll<ObstacleComponent>();
        near.RemoveAll(each =>
            ObstacleMover.DistanceFrom(playerTrans, each.Owner.Position, isStraightLine: false) > distance
        );
        while (near.Count > 0)
            RecycleObstalce(near[0], near);
    }

    /// <summary>Puts it back in its pool after some seconds, unless it has left the road by then.</summary>
    public void RecycleObstacleAtTime(float time) => StartRoutine(ReturnToPoolAfter(time));

    private IEnumerator<Wait> ReturnToPoolAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ReturnToPool();
    }

    private void ReturnToPool() => SpawnManager.Instance.PutbackSpawnObject(Owner);

    private void Hide() => Owner.SetActive(false);
}
