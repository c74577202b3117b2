namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>
/// Each set of features is compiled into a program of its own, so that no pixel pays for what it doesn't
/// use. The shaders see the names in capitals.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Lit = 1 << 1,
    Fogged = 1 << 2,
    Blended = 1 << 3,
    Flashing = 1 << 4,
    Decals = 1 << 5,
    Water = 1 << 6,
    Sky = 1 << 7,

    /// <summary>The interface's shaders instead of the world's.</summary>
    Flat = 1 << 8,
    Grey = 1 << 9,
}
