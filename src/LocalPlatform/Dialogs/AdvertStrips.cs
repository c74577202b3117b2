/*
 * Draws the placeholder banner and the placeholder icon tile. Both methods go through Show, which
 * makes a new canvas at the Strip order, below toasts and sheets, and gives it an alpha group that
 * doesn't catch the pointer. Both return the canvas's root object, and since nothing here keeps a
 * reference to it, the caller must hold it to take the placeholder down.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>The placeholders that lie over the running game. Presses go through them.</summary>
internal static class AdvertStrips
{
    public const int BannerHeight = 50;

    private const int RgbDigits = 6;

    /// <param name="argb">The background in hexadecimal; the platform's own if it is empty or malformed.</param>
    public static SceneObject ShowBanner(bool isAtBottom, string argb)
    {
        // ReadArgb gives null for text that doesn't parse, and the dark, slightly transparent
        // default takes over.
        Color background = ReadArgb(argb) ?? SheetArt.Night.WithAlpha(0.88f);
        Image strip = Show("AdvertBanner", new Image { Color = background });
        strip.Rect.Pin(
            isAtBottom ? Alignment.Bottom : Alignment.Top,
            Vector2.Zero,
            new Vector2(720, BannerHeight)
        );

        Image tag = strip.Place("Tag", Parts.Rounded(SheetArt.PaleAmber, 10), new Rect(216, 10, 54, 30));
        tag.Place("Text", Parts.Text("AD", 22, SheetArt.Amber, Alignment.Center), new Rect(0, 0, 54, 30));
        // The caller may choose any background, so the text turns dark on one with a luminance
        // above 0.5 and white otherwise.
        Color ink = background.Luminance > 0.5f ? SheetArt.Ink : Color.White;
        strip.Place("Text", Parts.Text("Placeholder banner", 24, ink), new Rect(284, 0, 300, BannerHeight));
        return strip.Owner.Root;
    }

    public static SceneObject ShowFloatIcon()
    {
        Image tile = Show("AdvertIcon", Parts.Rounded(SheetArt.Night.WithAlpha(0.88f), 28));
        tile.Rect.Pin(Alignment.Right, new Vector2(-16, 0), new Vector2(148, 148));
        tile.Place("Icon", Parts.Picture(SheetArt.Play), new Rect(46, 16, 56, 56));
        tile.Place(
            "Text",
            Parts.Text("Placeholder advert", 22, Color.White, Alignment.Center),
            new Rect(6, 78, 136, 58)
        );
        return tile.Owner.Root;
    }

    private static Image Show(string name, Image background)
    {
        SceneObject surface = Parts.Surface("Platform advert", SurfaceOrder.Strip);
        surface.Add(new AlphaGroup { CatchesPointer = false });
        return Parts.Add(surface, name, background);
    }

    private static Color? ReadArgb(string argb)
    {
        string digits = argb.TrimStart('#');
        // Alpha comes first in the input but last in what the parser takes, so whatever precedes
        // the last six digits moves to the end: #80FF0000 becomes FF000080. Six digits or fewer
        // pass unchanged.
        string rgba = digits.Length > RgbDigits ? digits[^RgbDigits..] + digits[..^RgbDigits] : digits;
        return Color.TryParseHex(rgba, out Color color) ? color : null;
    }
}
