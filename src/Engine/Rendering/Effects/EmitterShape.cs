namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>Where particles start, and which way they set off, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outward in every direction.</summary>
    Sphere,

    /// <summary>On a level disc of the radius, upward within the cone's angle.</summary>
    Cone,

    /// <summary>On a level circle of the radius, outward.</summary>
    Ring,

    /// <summary>Within the box, upward.</summary>
    Box,
}
