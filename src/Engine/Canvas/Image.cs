using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>A sprite in a rectangle, sliced if it has a border. Without a sprite it is a block of its colour.</summary>
public class Image : Graphic
{
    private const int MaxPixels = 4096;

    /// <summary>The middle slice keeps this share of the border, or a gradient across it would show a step.</summary>
    private const float LeastMiddle = 0.25f;

    [Cloned]
    private float fillAmount = 1;

    private (Sprite?, Rect, Detail, FillShape, float, float, bool) built;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the whole sprite undistorted, centred and as large as the rectangle allows.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a sliced sprite's corners and edges.</summary>
    public float BorderScale { get; set; } = 1;

    public FillShape FillShape { get; set; }

    /// <summary>
    /// The sprite has no see-through pixel. Drawn whole over the whole screen, it hides all that the cameras
    /// beneath its canvas would draw, and they are left out.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>From 0 to 1. Not a number counts as 0.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = value > 0 ? Math.Min(value, 1) : 0;
    }

    public override float PreferredWidth => Sprite?.Size.X ?? 0;

    public override float PreferredHeight => Sprite?.Size.Y ?? 0;

    internal override Color Tint => Color;

    private bool IsPie => FillShape is FillShape.Clockwise or FillShape.Anticlockwise;

    /// <summary>As it stands, it fills every pixel of the screen with its own colour.</summary>
    internal bool HidesScreen(CanvasRoot canvas)
    {
        if (
            !IsOpaque
            || !IsRunning
            || ShowsOnlyWhenFocused
            || KeepsAspect
            || (FillShape != FillShape.None && fillAmount < 1)
            || Color.A < 1
            || FadeAlpha < 1
        )
            return false;

        for (SceneObject? node = Owner; node != null; node = node == canvas.Owner ? null : node.Parent)
        {
            if (node.Has<Mask>() || node.Get<AlphaGroup>() is { Alpha: < 1 })
                return false;
        }

        var area = canvas.ScreenAreaOf(Rect);
        return area.XMin <= 0 && area.YMin <= 0 && area.XMax >= Screen.Width && area.YMax >= Screen.Height;
    }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Rect.Size = Sprite.Size;
    }

    internal override void Shape(List<Quad> quads, Atlas atlas, Detail detail)
    {
        var wanted = (Sprite, Rect.Area, detail, FillShape, fillAmount, BorderScale, KeepsAspect);
        if (wanted == built)
            return;
        built = wanted;
        quads.Clear();
        if (Rect.Area.IsEmpty)
            return;

        var area = OnPixels(Fitted(Rect.Area), detail.Density);
        if (Sprite is { IsSliced: true } && !KeepsAspect && !IsPie)
        {
            AddSliced(quads, area, Sprite, atlas, detail);
            return;
        }

        var settledSize = Fitted(new Rect(Vector2.Zero, detail.Size)).Size;
        var tile = Sprite == null ? atlas.White : TileFor(Sprite, settledSize * detail.Density, atlas);
        if (IsPie)
            ImageShapes.AddPie(
                quads,
                area,
                tile,
                FillShape == FillShape.Clockwise ? fillAmount : -fillAmount
            );
        else
            ImageShapes.AddCut(quads, area, tile, Filled(area));
    }

    private void AddSliced(List<Quad> quads, Rect area, Sprite sprite, Atlas atlas, Detail detail)
    {
        var (border, size) = (sprite.Border, sprite.Size);
        var tile = TileFor(sprite, size * ScaleOfBorder(sprite, detail.Size) * detail.Density, atlas);
        float scale = ScaleOfBorder(sprite, area.Size);
        var drawn = new Insets(
            border.Left * scale,
            border.Top * scale,
            border.Right * scale,
            border.Bottom * scale
        );
        var shares = new Insets(
            border.Left / size.X,
            border.Top / size.Y,
            border.Right / size.X,
            border.Bottom / size.Y
        );
        ImageShapes.AddSliced(quads, area, drawn, tile, shares, Filled(area));
    }

    /// <summary>Corners that don't fit shrink evenly, so that they stay round.</summary>
    private float ScaleOfBorder(Sprite sprite, Vector2 room)
    {
        var needed = Vector2.Max(
            Vector2.One,
            Vector2.Min(sprite.Size, sprite.Border.Total * (1 + LeastMiddle))
        );
        return Math.Min(BorderScale, Math.Min(room.X / needed.X, room.Y / needed.Y));
    }

    private Rect Fitted(Rect area)
    {
        if (!KeepsAspect || Sprite == null)
            return area;
        var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private Rect Filled(Rect area)
    {
        var (width, height) = area.Size * fillAmount;
        return FillShape switch
        {
            FillShape.FromLeft => area with { Width = width },
            FillShape.FromRight => area with { X = area.XMax - width, Width = width },
            FillShape.FromBottom => area with { Height = height },
            FillShape.FromTop => area with { Y = area.YMax - height, Height = height },
            _ => area,
        };
    }

    private static Tile TileFor(Sprite sprite, Vector2 pixels, Atlas atlas) =>
        atlas.TileFor(sprite, WholePixels(pixels.X), WholePixels(pixels.Y));

    private static int WholePixels(float pixels) => Math.Clamp(Scalar.RoundToInt(pixels), 1, MaxPixels);

    private static Rect OnPixels(Rect area, float density) =>
        new(
            MathF.Round(area.X * density) / density,
            MathF.Round(area.Y * density) / density,
            Math.Max(1, MathF.Round(area.Width * density)) / density,
            Math.Max(1, MathF.Round(area.Height * density)) / density
        );
}
