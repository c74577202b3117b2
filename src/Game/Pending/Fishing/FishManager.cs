namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fish caught in a run and the player's stock of them.</summary>
public static class FishManager
{
    /// <summary>Adds the run's catch to the stock.</summary>
    public static void addFishWeight() { }
}
