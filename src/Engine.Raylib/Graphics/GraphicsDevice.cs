/*
 * Ties together the OpenGL functions, the assets in graphics memory and the drawer that carries
 * out lists. Some textures hold an exposure, a draw list still to be turned into pixels; Develop
 * draws it off screen and reads it back into the texture. DrawToWindow does this for each texture
 * that a list uses before it draws the list itself. The window must be open before construction,
 * because the function pointers come from raylib.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using Silk.NET.OpenGL;
using Texture = LaneRunner.Engine.Rendering.Texture;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>Draws lists into the window or into textures, and reads the results back.</summary>
internal sealed class GraphicsDevice : IDisposable
{
    private readonly GL gl = LoadOpenGL();
    private readonly ResidentAssets assets;
    private readonly ListDrawer drawer;

    public GraphicsDevice(bool isSoftware)
    {
        assets = new ResidentAssets(gl, isSoftware);
        drawer = new ListDrawer(gl, assets, isSoftware);
    }

    public int ResidentAssetCount => assets.Count;

    public long ResidentBytes => assets.Bytes;

    public IReadOnlyList<ResidentKind> ResidentCensus() => assets.Census();

    public void DrawToWindow(DrawList list, Surface surface)
    {
        assets.BeginFrame();
        // Must be finished before the drawer starts on this list: developing uses the same drawer,
        // which keeps its surface and flush count in fields.
        DevelopTexturesOf(list);
        drawer.Draw(list, surface, Color.Black);
    }

    public Texture ReadPicture(Surface surface)
    {
        var picture = new Texture(surface.Picture.Width, surface.Picture.Height);
        // Blending leaves its own alpha in the window, so the picture is made opaque.
        Read(surface, picture, static pixel => pixel with { A = byte.MaxValue });
        return picture;
    }

    public void Develop(Texture? texture)
    {
        if (texture?.TakeExposure() is not { } exposure)
            return;

        // The exposure may itself show undeveloped textures, so those come first, depth first: a
        // photograph of a photograph develops the inner one, then the outer.
        DevelopTexturesOf(exposure);
        var surface = new Surface(texture.Width, texture.Height, texture.Whole);
        using var buffer = new OffscreenBuffer(gl, texture.Width, texture.Height);
        drawer.Draw(exposure, surface, Color.Clear);
        buffer.Resolve();
        // Drawing leaves premultiplied colour, while a texture's pixels are straight.
        Read(surface, texture, Premultiplied.Undo);
    }

    /// <summary>What the context holds goes with the window.</summary>
    public void Dispose() => gl.Dispose();

    private void DevelopTexturesOf(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
            Develop(command.Material.Texture);
        foreach (ref readonly var batch in list.Batches)
            Develop(batch.Texture);
    }

    /// <summary>
    /// The target must be as large as the surface's picture, since its size decides how much is
    /// read.
    /// </summary>
    private void Read(Surface surface, Texture target, Func<ByteColor, ByteColor> convert)
    {
        var (width, height) = (target.Width, target.Height);
        var rented = ArrayPool<ByteColor>.Shared.Rent(width * height);
        // The pool may hand out a longer array than asked for, so only the part needed is used.
        var pixels = rented.AsSpan(0, width * height);
        gl.ReadPixels(
            surface.Picture.Left,
            surface.PictureBottom,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );

        foreach (ref var pixel in pixels)
            pixel = convert(pixel);
        // OpenGL returns the bottom row first, so the rows are turned over: with a height of 3,
        // rows 0, 1 and 2 go to 2, 1 and 0.
        for (int row = 0; row < height; row++)
            target.SetPixels(
                new PixelRegion(0, height - 1 - row, width, 1),
                pixels.Slice(row * width, width)
            );
        ArrayPool<ByteColor>.Shared.Return(rented);
    }

    /// <summary>
    /// raylib's own drawing stops at 16-bit indices, so we call OpenGL ourselves, through the function
    /// pointers that raylib has loaded and exports on every platform.
    /// </summary>
    private static GL LoadOpenGL()
    {
        nint raylib = NativeLibrary.Load(Rl.NativeLibName, typeof(Rl).Assembly, null);
        // Each export is a variable that holds a function's address, not the function, hence the
        // extra read. GetExport throws if raylib has no such name.
        return GL.GetApi(name => Marshal.ReadIntPtr(NativeLibrary.GetExport(raylib, "glad_" + name)));
    }
}
