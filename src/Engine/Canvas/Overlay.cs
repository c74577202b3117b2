using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Draws over everything for one frame, from a script's overlay hook. Unlike everywhere else, rectangles are
/// screen pixels from the top left, as text is read.
/// </summary>
public static class Overlay
{
    public const float DefaultFontSize = 18;

    private static readonly Color BoxColor = new(0.08f, 0.1f, 0.18f, 0.8f);
    private static readonly Color ButtonColor = Color.Hex(0x3D8BE0);

    /// <summary>The buttons of the latest frame, with their areas in ordinary screen points.</summary>
    public static IEnumerable<(string Text, Rect ScreenArea)> Buttons =>
        State.Items.Where(item => item.IsButton).Select(item => (item.Text, item.Area));

    private static OverlaySystem State => World.Current.System<OverlaySystem>();

    /// <summary>A texture stretched over an area and tinted. No texture is a block of the tint.</summary>
    public static void Picture(Rect area, Texture? texture, Color tint) =>
        State.Items.Add(new OverlayItem(OnScreen(area)) { Texture = texture, Fill = tint });

    public static void Label(
        Rect area,
        string text,
        float fontSize = DefaultFontSize,
        Color? color = null,
        Alignment alignment = Alignment.TopLeft
    ) =>
        State.Items.Add(
            new OverlayItem(OnScreen(area))
            {
                Text = text,
                FontSize = fontSize,
                TextColor = color ?? Color.White,
                Alignment = alignment,
            }
        );

    /// <summary>Centred text on a dark ground.</summary>
    public static void Box(Rect area, string text = "", float fontSize = DefaultFontSize) =>
        State.Items.Add(
            new OverlayItem(OnScreen(area))
            {
                Text = text,
                FontSize = fontSize,
                Fill = BoxColor,
            }
        );

    /// <summary>True in the frame in which it is clicked. The canvas beneath it gets no presses.</summary>
    public static bool Button(Rect area, string text, float fontSize = DefaultFontSize)
    {
        var onScreen = OnScreen(area);
        var fill = State.IsPressing(onScreen) ? ButtonColor.Shaded(0.8f) : ButtonColor;
        State.Items.Add(
            new OverlayItem(onScreen)
            {
                Text = text,
                FontSize = fontSize,
                Fill = fill,
                IsButton = true,
            }
        );
        return State.WasClicked(onScreen);
    }

    private static Rect OnScreen(Rect area) => area with { Y = Screen.Height - area.YMax };
}
