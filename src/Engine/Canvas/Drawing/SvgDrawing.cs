using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>An SVG document. Only its root element is read until somebody needs pixels.</summary>
internal sealed class SvgDrawing
{
    /// <summary>A small drawing with what most art holds: a path, a gradient, a stroke and a group's opacity.</summary>
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <defs><linearGradient id="shade"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#222"/></linearGradient></defs>
          <g opacity="0.8"><path d="M1 1 L7 1 L4 7 Z" fill="url(#shade)" stroke="#135" stroke-width="1"/><circle cx="4" cy="4" r="2"/></g>
        </svg>
        """;

    /// <summary>The sample's painting on another thread; the game's thread waits for it before painting any art.</summary>
    private static Task? preparing;

    private readonly string name;
    private readonly string markup;
    private SKSvg? parsed;

    public SvgDrawing(string name, string markup)
    {
        (this.name, this.markup) = (name, markup);
        using var reader = XmlReader.Create(
            new StringReader(markup),
            new() { DtdProcessing = DtdProcessing.Ignore }
        );
        reader.MoveToContent();

        float[] Numbers(string attribute) => ParseNumbers(reader.GetAttribute(attribute) ?? "");
        Size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw Fault("needs a width and a height, or a viewBox"),
        };
        Border = Numbers("data-slice") switch
        {
            [] => default,
            [var all] => new Insets(all),
            [var left, var top, var right, var bottom] => new Insets(left, top, right, bottom),
            _ => throw Fault("needs one or four numbers in data-slice"),
        };
        if (Border.Total.X >= Size.X || Border.Total.Y >= Size.Y)
            throw Fault("has no middle left between its slices");
    }

    public Vector2 Size { get; }

    public Insets Border { get; }

    /// <summary>
    /// The first drawing that a process reads and paints takes a tenth of a second and more beyond its own work, as
    /// the reader and the painter set themselves up. This has that done on another thread, while the game starts or
    /// a world builds, so that the first screen with art does not wait for it.
    /// </summary>
    public static void PrepareAhead() =>
        preparing ??= Task.Run(() => new SvgDrawing("sample", Sample).Draw(8, 8));

    public Raster Paint(int width, int height)
    {
        using StepTimes.Scope step = StepTimes.Measure("painting art");
        // The reader is not known to be safe on two threads at once.
        preparing?.Wait();
        return Draw(width, height);
    }

    private Raster Draw(int width, int height)
    {
        parsed ??= SKSvg.CreateFromSvg(markup);
        var picture = parsed.Picture ?? throw Fault("cannot be drawn");
        return Raster.Paint(width, height, canvas =>
        {
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.DrawPicture(picture);
        });
    }

    private float[] ParseNumbers(string text) =>
        Array.ConvertAll(
            text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out float number)
                    ? number
                    : throw Fault($"has \"{word}\" for a number")
        );

    private InvalidDataException Fault(string problem) => new($"The drawing \"{name}\" {problem}.");
}
