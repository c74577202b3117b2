using LaneRunner.Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = LaneRunner.Engine.Rendering.Texture;

namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>A texture in graphics memory: premultiplied, top row first, so the shaders turn v around.</summary>
internal sealed class TextureBuffer(GL gl, bool isSoftware) : IResidentBuffer
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    /// <summary>Only the window's thread uploads, and no texture is wider.</summary>
    private static readonly ByteColor[] Band = new ByteColor[64 * 1024];

    /// <summary>The smaller images of the texture being uploaded, each over the one before; as large as the largest.</summary>
    private static ByteColor[] mipmaps = [];

    private readonly uint handle = gl.GenTexture();
    private (TextureWrap Wrap, TextureFilter Filter)? sampling;
    private int releases;
    private long pixelCount;

    /// <summary>How many smaller images the texture has been given, which a driver keeps until they are emptied.</summary>
    private int smallerImages;

    /// <summary>Four bytes a pixel, and a third more for the smaller mipmaps.</summary>
    public long Bytes => sampling?.Filter == TextureFilter.Mipmapped ? pixelCount * 16 / 3 : pixelCount * 4;

    public int DrawnAt { get; set; }

    /// <summary>Binds it to the active unit and brings it up to date.</summary>
    public unsafe void Bind(Texture texture)
    {
        gl.BindTexture(Target, handle);
        var changed = texture.TakeChanges();
        if (sampling is null || releases != texture.Releases)
        {
            // Specifying the image again frees the storage that it had.
            releases = texture.Releases;
            var (width, height) = ((uint)texture.Width, (uint)texture.Height);
            pixelCount = (long)width * height;
            gl.TexImage2D(
                Target,
                0,
                InternalFormat.Rgba8,
                width,
                height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            changed = texture.Whole;
        }

        bool isSampledAnew = sampling != (texture.Wrap, texture.Filter);
        if (isSampledAnew)
            SetSampling(texture.Wrap, texture.Filter);
        if (!changed.IsEmpty)
            Upload(texture, changed);
        if (texture.Filter != TextureFilter.Mipmapped || (!isSampledAnew && changed.IsEmpty))
            return;

        if (changed == texture.Whole)
            UploadMipmaps(texture);
        else
            gl.GenerateMipmap(Target);
    }

    /// <summary>
    /// An empty image frees the storage, the smaller images' too; the next bind specifies the whole image again.
    /// </summary>
    public unsafe void GiveUpStorage()
    {
        gl.BindTexture(Target, handle);
        for (int level = 0; level <= smallerImages; level++)
        {
            gl.TexImage2D(
                Target,
                level,
                InternalFormat.Rgba8,
                0,
                0,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        (sampling, pixelCount, smallerImages) = (null, 0, 0);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Premultiplied a band of rows at a time: a copy of the largest texture, kept by a pool, would outlive every
    /// upload.
    /// </summary>
    private void Upload(Texture texture, PixelRegion region)
    {
        using StepTimes.Scope step = StepTimes.Measure("uploading textures");
        int rowsPerBand = Math.Max(1, Band.Length / region.Width);
        for (int top = region.Top; top < region.Top + region.Height; top += rowsPerBand)
        {
            int rows = Math.Min(rowsPerBand, region.Top + region.Height - top);
            var band = new Span<ByteColor>(Band, 0, rows * region.Width);
            int next = 0;
            for (int row = top; row < top + rows; row++)
            {
                foreach (var pixel in texture.Pixels.Slice(row * texture.Width + region.Left, region.Width))
                    band[next++] = Premultiplied.From(pixel);
            }

            gl.TexSubImage2D<ByteColor>(
                Target,
                0,
                region.Left,
                top,
                (uint)region.Width,
                (uint)rows,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                band
            );
        }
    }

    /// <summary>
    /// Makes the smaller images of a whole picture here, each from the one before, and uploads them. The driver's
    /// own way draws every one of them as a picture of its own, and a software renderer took about 20 ms a texture
    /// over that, most of a run's first frame. A part that changes later is left to the driver.
    /// </summary>
    private void UploadMipmaps(Texture texture)
    {
        using StepTimes.Scope step = StepTimes.Measure("uploading textures");
        var (width, height) = (texture.Width, texture.Height);
        var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        if (mipmaps.Length < smallerWidth * smallerHeight)
            mipmaps = new ByteColor[smallerWidth * smallerHeight];

        Mipmaps.FirstFromStraight(texture.Pixels, width, height, mipmaps);
        for (int level = 1; ; level++)
        {
            (width, height) = (smallerWidth, smallerHeight);
            gl.TexImage2D<ByteColor>(
                Target,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                mipmaps.AsSpan(0, width * height)
            );
            smallerImages = level;
            if (width == 1 && height == 1)
                return;

            (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Mipmaps.HalveInPlace(mipmaps, width, height);
        }
    }

    private void SetSampling(TextureWrap wrap, TextureFilter filter)
    {
        sampling = (wrap, filter);
        var outside = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var enlarged = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;

        // Blending two mipmaps doubles what a pixel costs the processor.
        var mipmapped = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var reduced = filter == TextureFilter.Mipmapped ? mipmapped : enlarged;

        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)outside);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)outside);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)reduced);
        if (filter == TextureFilter.Mipmapped && !isSoftware)
            gl.TexParameter(Target, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}
