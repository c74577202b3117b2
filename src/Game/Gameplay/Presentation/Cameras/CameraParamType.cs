namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>What touching an obstacle does to the camera.</summary>
public enum CameraParamType
{
    /// <summary>Nothing.</summary>
    无,

    /// <summary>Replaces its parameters, and restores them when the obstacle's effect ends.</summary>
    替换相机参数加自动恢复,
}
