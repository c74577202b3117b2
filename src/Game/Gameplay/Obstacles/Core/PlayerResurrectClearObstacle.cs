namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Clears the road behind a resurrected player, and for a distance ahead.</summary>
public delegate void PlayerResurrectClearObstacle(float distance);
