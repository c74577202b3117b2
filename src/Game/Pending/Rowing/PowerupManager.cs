namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Holds the power-ups of the rowing road.</summary>
public sealed class PowerupManager : Script
{
    public static PowerupManager? instance;

    /// <summary>Road pieces passed since the run began, counted by the ride head props.</summary>
    public int passedRoadCount;

    /// <summary>Heads of <see cref="curPowerUpType"/> taken in a row.</summary>
    public int powerUpItemNum;
    public PowerUpItemType curPowerUpType = PowerUpItemType.None;

    public void GetRideDolphinProp() { }

    public void GetRideSharkProp() { }
}
