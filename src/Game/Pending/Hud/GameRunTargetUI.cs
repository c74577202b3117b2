namespace LaneRunner.Game.UI.Run;

/// <summary>Shows how far the level's goal is met.</summary>
public sealed class GameRunTargetUI : Script
{
    /// <summary>Flies a token from where something was collected to the goal's display.</summary>
    public void getCollection(Vector3 worldPosition) { }

    /// <summary>Records a failed result at this point and opens the game mode's result screen.</summary>
    public void GameTimeOver(float point) { }

    /// <summary>Books the run's coins, with their bonus, and its collected finds.</summary>
    public void getCollectionOnGame() { }
}
