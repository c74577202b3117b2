namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>What a runner's look-ahead saw on one lane.</summary>
public sealed class CheckObstacleInfo
{
    public ObstacleComponent? roadObjInfo;
    public bool isHaveObstacle;

    /// <summary>The way past it, a <see cref="SwipeDir"/>.</summary>
    public int dir = (int)SwipeDir.None;

    /// <summary>The lane: -1 left, 0 middle, 1 right.</summary>
    public int trackId;

    /// <summary>A pickup or prop was seen here and not yet steered to.</summary>
    public bool isProp;

    public void Clear()
    {
        dir = (int)SwipeDir.None;
        isHaveObstacle = false;
        roadObjInfo = null;
    }
}

/// <summary>A pickup that a runner took, kept for the robbery's log.</summary>
public sealed class PlebHitPickupVO
{
    public int pickId;
    public List<PickupData> pickupList = [];
}
