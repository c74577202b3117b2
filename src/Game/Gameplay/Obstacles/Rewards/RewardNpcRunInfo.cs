namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>How the rivals of a red-packet race keep pace, by rank relative to the player.</summary>
public sealed class RewardNpcRunInfo
{
    public int frontPlayerRank;
    public int behindPlayerRank;
    public float maxDistance;
    public float minSpeed;
    public float maxSpeed;
}

/// <summary>How often the rivals fire seeker bombs while the richest racer holds up to <see cref="maxMoney"/>.</summary>
public sealed class RewardShotItemInfo
{
    public int maxMoney;
    public float minTime;
    public float maxTime;
}
