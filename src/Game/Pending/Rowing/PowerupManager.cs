namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Holds the power-ups of the rowing road.</summary>
public sealed class PowerupManager : Script
{
    public static PowerupManager? instance;
}
