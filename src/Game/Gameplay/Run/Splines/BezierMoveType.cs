namespace LaneRunner.Game.Gameplay.Run;

/// <summary>How a <see cref="BezierUtil"/> joins its points.</summary>
public enum BezierMoveType
{
    /// <summary>By a curve that passes each point the way it faces.</summary>
    曲线 = 0,

    /// <summary>By straight lines.</summary>
    直线 = 1,
}
