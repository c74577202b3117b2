namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A hidden model that a runner's touch reveals.</summary>
public sealed class Mechanism : Component
{
    public SceneObject model;
    public ClipPlayer? ani;
}
