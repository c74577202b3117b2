namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>When the next animation of a polyline mover starts.</summary>
public enum BrokenLineType
{
    AfterClip,
    AtCorner,
}
