namespace LaneRunner.Engine.Rendering;

/// <summary>How a material turns its colour, its texture and the vertex colours into a surface.</summary>
public enum Shading
{
    /// <summary>Their product under the sun, the sky's light and the rim light.</summary>
    Lit,

    /// <summary>Their plain product.</summary>
    Unlit,

    /// <summary>Lit, with ripples that drift by <see cref="MaterialValue.WaveOffset"/>.</summary>
    Water,

    /// <summary>A gradient by height, infinitely far and centred on the camera; never fogged or bent.</summary>
    Sky,
}
