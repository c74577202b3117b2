namespace LaneRunner.Engine.Rendering;

/// <summary>What shows where a camera sees nothing.</summary>
public enum CameraClear
{
    /// <summary>The atmosphere's sky, or the background colour while there is none.</summary>
    Sky,
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
