namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A fish that a spawn point can make, and how it swims.</summary>
public sealed class FishSpeciesData
{
    /// <summary>The fish id to spawn, by boat type.</summary>
    public int[]? fishIds;

    /// <summary>Cumulative threshold on a roll of 0 to 99.</summary>
    public int probability;

    /// <summary>The reference path.</summary>
    public int splineInd;
}
