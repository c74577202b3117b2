namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, and drawn out behind it along its way.</summary>
    Stretched,

    /// <summary>Lying flat: ripples and shock waves.</summary>
    Up,
}
