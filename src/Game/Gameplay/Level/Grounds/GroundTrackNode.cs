namespace LaneRunner.Game.Gameplay.Level;

/// <summary>One way through a ground piece: the nodes of its centre line, in order.</summary>
public sealed class GroundTrackNode
{
    public SceneObject[] nodes = [];
}
