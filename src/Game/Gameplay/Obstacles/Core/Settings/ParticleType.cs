namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What starts an obstacle's particles.</summary>
public enum ParticleType
{
    /// <summary>Nothing.</summary>
    无 = 0,

    /// <summary>The player coming near.</summary>
    距离触发 = 1,
}
