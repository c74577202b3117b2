namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Tells a scheme that an obstacle which was dropped onto it has left the road.</summary>
public delegate void ClearDropObsCom(ObstacleComponent obstacle);
