namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Marks a bounce obstacle whose collider its template has already fitted.</summary>
public sealed class BounceObstacleFixCollider : Component;
