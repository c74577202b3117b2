namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>The texture units; the shaders' samplers are named "sampler" and these.</summary>
internal enum TextureSlot
{
    Main,
    FirstDecal,
    SecondDecal,
}
