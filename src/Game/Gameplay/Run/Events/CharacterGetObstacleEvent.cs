namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A character has run into a harmful obstacle or an enemy, which is also the sender.</summary>
public sealed class CharacterGetObstacleEvent(
    Component obstacleComp,
    CharacterControl playerControl,
    ObstacleHitType type,
    int trackId
) : GameEvent(Name)
{
    public const string Name = "CHARACTER_GET_OBSTACLE_EVT";

    public readonly Component obstacleComp = obstacleComp;
    public readonly CharacterControl playerControl = playerControl;
    public readonly ObstacleHitType type = type;
    public readonly int trackId = trackId;
}
