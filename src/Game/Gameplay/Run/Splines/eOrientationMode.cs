namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Where the rotations along a <see cref="SplineController"/> come from.</summary>
public enum eOrientationMode
{
    /// <summary>Each node's own.</summary>
    节点 = 0,

    /// <summary>Each node looks at the next.</summary>
    切线 = 1,
}
