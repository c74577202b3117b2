namespace LaneRunner.Game.UI.Run;

/// <summary>Shows how far the level's goal is met.</summary>
public sealed class GameRunTargetUI : Script
{
    /// <summary>Flies a token from where something was collected to the goal's display.</summary>
    public void getCollection(Vector3 worldPosition) { }
}
