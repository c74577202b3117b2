namespace LaneRunner.Engine.Rendering;

/// <summary>The usual values of <see cref="Material.Queue"/>. Lower queues are drawn first.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>After the solid world, so that only the sky that shows is shaded.</summary>
    public const int Sky = 2500;
    public const int Transparent = 3000;
}
