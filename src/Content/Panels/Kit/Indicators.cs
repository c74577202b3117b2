using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>Things that show an amount or an item. <see cref="Buttons.Caption"/> finds their labels.</summary>
public static class Indicators
{
    private const float TrackHeight = 40;

    /// <summary>An icon and an amount, which stay centred together as the amount changes.</summary>
    public static StackLayout Price(
        this Component parent,
        string currency,
        string amount,
        TextStyle? style = null
    )
    {
        style ??= TextStyle.Heading;
        float height = style.Size * 1.4f;
        StackLayout row = parent.Row(spacing: 8, height).Named("Price");
        row.Icon(currency, height);
        row.Text(amount, style).Named(Buttons.CaptionName).Wraps = false;
        return row;
    }

    /// <summary>
    /// An amount on a dark plate. With a handler, or as a button that its script wires, it has a plus sign.
    /// </summary>
    public static CanvasRect Counter(
        this Component parent,
        string icon,
        string amount,
        Action? onAdd = null,
        float width = 208,
        bool isButton = false
    )
    {
        isButton |= onAdd is not null;
        CanvasRect counter = parent.Group(icon, width, 80);
        counter.Plate(width, 52).Filling(14, 14, 4, 14);
        counter.Icon(icon, 64).Inside(Alignment.Left);
        counter
            .Text(amount, TextStyle.Light with { Size = 28 })
            .Named(Buttons.CaptionName)
            .Filling(62, 18, isButton ? 50 : 18, 18)
            .Wraps = false;
        if (!isButton)
            return counter;

        counter
            .Picture(Art.Frame("round", Tone.Green), 52, 52)
            .Inside(Alignment.Right)
            .Icon(Art.Sign("plus"), 30)
            .At(0, 2);
        counter.Pressable(onAdd);
        return counter;
    }

    /// <summary>A framed item with its count in the corner.</summary>
    public static Image Cell(
        this Component parent,
        string icon,
        string count = "",
        Quality quality = Quality.Common,
        float size = 128
    )
    {
        Image cell = parent.Picture(Art.Frame(quality), size, size).Named("Cell");
        cell.Icon(icon, size * 0.68f).At(0, size * 0.02f);
        TextStyle style = TextStyle.Light with { Size = Math.Max(TextStyle.LeastSize, size * 0.22f) };
        cell.Text(count, style, Alignment.Right)
            .Named(Buttons.CaptionName)
            .Sized(size - 16, style.Size * 1.4f)
            .Inside(Alignment.BottomRight, -12, 6);
        return cell;
    }

    /// <summary>A gauge from 0 to 1. Code that wants a filled image takes its <see cref="Slider.Fill"/>.</summary>
    public static Slider Bar(
        this Component parent,
        Tone tone,
        float width,
        float value = 0,
        float height = TrackHeight
    )
    {
        float scale = height / TrackHeight;
        Image track = parent.Picture(Art.Frame("track"), width, height).Named("Bar");
        Image fill = track.Picture(Art.Frame("bar", tone), width, height).Named("Fill").Filling(4 * scale);
        track.BorderScale = fill.BorderScale = scale;
        fill.FillShape = FillShape.FromLeft;
        fill.FillAmount = value;
        return track.Owner.Add(
            new Slider
            {
                Fill = fill,
                Value = value,
                IsInteractable = false,
                GreysWhenDisabled = false,
            }
        );
    }

    /// <summary>A bar whose fill is drawn by its anchors, as a <see cref="ProgressBar"/> moves them.</summary>
    public static ProgressBar Track(
        this Component parent,
        Tone tone,
        float width,
        float height,
        out Image fill
    )
    {
        float scale = height / 40;
        Image track = parent.Picture(Art.Frame("track"), width, height).Named("Bar");
        fill = track.Picture(Art.Frame("bar", tone), width, height).Named("Fill").Filling(4 * scale);
        track.BorderScale = fill.BorderScale = scale;
        return track.Owner.Add(
            new ProgressBar
            {
                Fill_Current = fill.Rect,
                MaxValue = 1,
                CurrentValue = 1,
            }
        );
    }

    /// <summary>A row of level marks, of which the first are lit.</summary>
    public static StackLayout Pips(this Component parent, int count, int lit, float size = 36) =>
        parent.Marks("pip", count, size, index => Art.Frame(index < lit ? "pip_on" : "pip_off"));

    public static StackLayout Stars(this Component parent, int count, int lit, float size = 56) =>
        parent.Marks("star", count, size, index => Art.Icon(index < lit ? "star" : "star_empty"));

    public static StackLayout Hearts(this Component parent, int count, int lit, float size = 48) =>
        parent.Marks("heart", count, size, index => Art.Icon(index < lit ? "heart" : "heart_empty"));

    /// <summary>A red mark that asks for attention. It places itself on the parent's top right corner.</summary>
    public static Image Badge(this Component parent, string text = "!", float width = 44)
    {
        Image badge = parent
            .Picture(Art.Frame("badge"), width, 44)
            .Named("Badge")
            .At(Alignment.TopRight, -12, -12);
        badge.Text(text, TextStyle.On(Tone.Red, 24)).Named(Buttons.CaptionName).Filling(2).Wraps = false;
        return badge;
    }

    /// <summary>The marks are named with their place, from 1: "heart1", "heart2", ...</summary>
    private static StackLayout Marks(
        this Component parent,
        string name,
        int count,
        float size,
        Func<int, Sprite> spriteAt
    )
    {
        float spacing = size / 8;
        StackLayout row = parent
            .Row(spacing)
            .Named(name + "s")
            .Sized(count * (size + spacing) - spacing, size);
        for (int index = 0; index < count; index++)
            row.Picture(spriteAt(index), size, size).Named($"{name}{index + 1}");
        row.Arrange();
        return row;
    }
}
