using System.Globalization;
using System.Xml;
using Svg.Skia;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>An SVG document. Only its root element is read until somebody needs pixels.</summary>
internal sealed class SvgDrawing
{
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

    public Raster Paint(int width, int height)
    {
        using StepTimes.Scope step = StepTimes.Measure("painting art");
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
