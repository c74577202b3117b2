namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What touching an obstacle does to the camera.</summary>
public enum CameraParamType
{
    /// <summary>Nothing.</summary>
    无 = 0,

    /// <summary>Replaces its parameters, and restores them afterwards.</summary>
    替换相机参数加自动恢复 = 1,
}
