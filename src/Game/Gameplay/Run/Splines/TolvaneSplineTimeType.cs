namespace LaneRunner.Game.Gameplay.Run;

/// <summary>How a <see cref="TolvaneSplineLogic"/> shares its duration among its anchors.</summary>
public enum TolvaneSplineTimeType
{
    /// <summary>They keep the times that they came with.</summary>
    空 = 0,

    /// <summary>Every segment takes equally long.</summary>
    点 = 1,

    /// <summary>By the straight distance between them.</summary>
    距离 = 2,
}
