namespace LaneRunner.Engine.Rendering.Drawing;

/// <summary>Something that is drawn in an order of its own rather than by depth: a canvas, the overlay.</summary>
public interface IPaintedLayer
{
    /// <summary>
    /// It is painted in world space after this camera's own drawing. Without a camera it is painted
    /// after all cameras, in pixels from the bottom left.
    /// </summary>
    Camera? Camera { get; }

    /// <summary>Layers of the same camera are painted in rising order.</summary>
    int Order { get; }

    /// <summary>Cameras leave the renderers beneath this object to <see cref="Paint"/>.</summary>
    SceneObject? Root { get; }

    /// <summary>
    /// It paints over every pixel of the screen, so that the cameras drawn before its own to the screen are
    /// hidden. It is asked before anything is drawn, and must not change the game.
    /// </summary>
    bool HidesScreen => false;

    /// <summary>Called only when a picture is made, so it must not change the game.</summary>
    void Paint(Painter painter);
}
