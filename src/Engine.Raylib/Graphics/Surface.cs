using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>A frame buffer's size, and the part of it that the picture fills.</summary>
internal readonly record struct Surface(int Width, int Height, PixelRegion Picture)
{
    /// <summary>OpenGL counts rows from the bottom.</summary>
    public int PictureBottom => Height - Picture.Top - Picture.Height;
}
