using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>A named picture: an SVG drawing, painted at whatever size it is shown, or a texture.</summary>
public sealed class Sprite : IAsset
{
    private Texture? texture;
    private Lazy<Texture>? deferred;

    private Sprite(string name, Vector2 size, Insets border) => (Name, Size, Border) = (name, size, border);

    public string Name { get; }

    /// <summary>Its own size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their width when the picture is stretched.</summary>
    public Insets Border { get; }

    public bool IsSliced => Border != default;

    public Texture? Texture
    {
        get => texture ??= deferred?.Value;
        private init => texture = value;
    }

    internal SvgDrawing? Drawing { get; private init; }

    /// <summary>An SVG file, named like the file.</summary>
    public static Sprite Read(string file) =>
        FromSvg(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

    /// <summary>
    /// The root element gives the size, and may give the border: <c>data-slice="24"</c>, or four numbers
    /// for left, top, right and bottom.
    /// </summary>
    public static Sprite FromSvg(string name, string markup)
    {
        var drawing = new SvgDrawing(name, markup);
        return new Sprite(name, drawing.Size, drawing.Border) { Drawing = drawing };
    }

    public static Sprite FromTexture(Texture texture, string? name = null) =>
        new(name ?? texture.Name, new Vector2(texture.Width, texture.Height), default) { Texture = texture };

    /// <summary>
    /// A texture of the given size, made when it is first used: a photograph, say, whose model need not be built
    /// before something shows it.
    /// </summary>
    public static Sprite Deferred(string name, int width, int height, Func<Texture> make) =>
        new(name, new Vector2(width, height), default)
        {
            deferred = new Lazy<Texture>(
                () =>
                    make() is { } made && (made.Width, made.Height) == (width, height)
                        ? made
                        : throw new InvalidOperationException(
                            $"The picture {name} was not made at its size."
                        ),
                LazyThreadSafetyMode.None
            ),
        };

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) =>
        new(name, Size, Border)
        {
            Texture = texture,
            deferred = deferred,
            Drawing = Drawing,
        };

    /// <summary>For a material: its texture, or else a new one painted with so many pixels for each unit.</summary>
    public Texture ToTexture(float scale = 1)
    {
        if (Drawing is null)
            return Texture!;

        var raster = Drawing.Paint(Scalar.CeilingToInt(Size.X * scale), Scalar.CeilingToInt(Size.Y * scale));
        raster.BleedColors();
        var texture = new Texture(raster.Width, raster.Height)
        {
            Name = Name,
            Filter = TextureFilter.Mipmapped,
        };
        texture.SetPixels(raster.Pixels);
        return texture;
    }

    public override string ToString() => Name;
}
