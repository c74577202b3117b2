namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The tool that lays a pickup row along a curve.</summary>
public sealed class SpawnCreater : Script
{
    /// <summary>Reads the curve's points and the number of pickups back from the row.</summary>
    public void CreateSpawnCreater() { }
}
