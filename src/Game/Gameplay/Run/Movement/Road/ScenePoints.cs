namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The guide points of one stretch of the rowing road, in order, and the speed along them.</summary>
public sealed class ScenePoints
{
    public string SceneName = "";
    public float Speed;
    public SceneObject[] Points = [];
}
