namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A build at its place in the world, for working out a preload list.</summary>
public sealed class CalculateBuildData
{
    public string? buildName;
    public Vector3 position;
    public Quaternion rotation;
}
