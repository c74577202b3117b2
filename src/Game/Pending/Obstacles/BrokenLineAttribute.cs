namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Walks an obstacle along a polyline, on which it drops or catches an item.</summary>
public sealed class BrokenLineAttribute
{
    public ActiveType activeType;
    public float activeDistance;

    /// <summary>Measures the straight distance to the player, and not the distance ahead.</summary>
    public bool openDistanceMode;

    public void Init(ObstacleComponent obstacle) { }

    public void Deserialize(ObstacleComponentFieldInfo info, SceneObject obstacle, bool isRunning) { }

    public void Reset() { }

    public void Logic() { }

    public void OnCatchItemTrigger(Volume other) { }

    public void RecycleItem() { }

    public void DrawGizmos(SceneObject obstacle) { }
}
