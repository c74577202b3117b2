namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Points an object at the ground piece that it belongs to.</summary>
public sealed class GroundValue : Script
{
    public Ground? ground;
    public SceneObject? groundObj;
}
