using LaneRunner.Content.Panels.Characters;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>What other elements lie on.</summary>
public static class Surfaces
{
    public const float RibbonHeight = 116;

    /// <summary>The bordered cream panel, with its shadow. Keep 40 clear of its edges.</summary>
    public static CanvasRect Board(this Component parent, float width, float height)
    {
        CanvasRect board = parent.Group("Board", width, height);
        board.Surface("shadow", width, height).Filling(-40, -26, -40, -54);
        board.Surface("panel", width, height).Filling().CatchesPointer = true;
        return board;
    }

    /// <summary>A sunken area of a board, for a list or a long text.</summary>
    public static Image Well(this Component parent, float width, float height) =>
        parent.Surface("well", width, height);

    /// <summary>A raised white tile, for a row of a list or an offer.</summary>
    public static Image Card(this Component parent, float width, float height, bool isChosen = false) =>
        parent.Surface(isChosen ? "card_chosen" : "card", width, height);

    /// <summary>A dark, see-through pill, for light text over the world.</summary>
    public static Image Plate(this Component parent, float width, float height) =>
        parent.Surface("plate", width, height);

    /// <summary>A speech bubble, whose tail points down this far from its middle.</summary>
    public static Image Bubble(this Component parent, float width, float height, float tailX = 0)
    {
        Image bubble = parent.Surface("bubble", width, height);
        bubble.Surface("bubble_tail", 48, 36).At(Alignment.Bottom, tailX, -8);
        return bubble;
    }

    /// <summary>A title on a ribbon; <see cref="Buttons.Caption"/> finds its label.</summary>
    public static Image Ribbon(this Component parent, string title, float width = 480, Tone? tone = null)
    {
        tone ??= Tone.Blue;
        Image ribbon = parent.Picture(Art.Frame("ribbon", tone), width, RibbonHeight).Named("Ribbon");
        ribbon.Text(title, TextStyle.On(tone, 44)).Named(Buttons.CaptionName).Filling(62, 10, 62, 38);
        return ribbon;
    }

    /// <summary>Slowly turning rays, to put a prize in front of.</summary>
    public static Image Halo(this Component parent, float size)
    {
        Image glow = parent.Surface("glow", size, size).Tinted(Color.Hex(0xFFD84D));
        glow.Surface("rays", size, size).Tinted(Color.Hex(0xFFF6C2)).Turning(degreesPerSecond: -26);
        return glow;
    }

    /// <summary>A still, cool glow without rays, behind the picture of a loss, where a halo would cheer.</summary>
    public static Image Gloom(this Component parent, float size) =>
        parent.Surface("glow", size, size).Tinted(Color.Hex(0x9DB7D6));

    /// <summary>A round platform for a model, whose feet belong a seventh of its height above its middle.</summary>
    public static Image Stage(this Component parent, float width = 400) =>
        parent.Surface("stage", width, width * 0.325f);

    /// <summary>Where the skill preview is drawn while this panel shows one: its window, scaled to this width.</summary>
    public static CanvasRect PreviewSpot(this Component parent, float width)
    {
        CanvasRect spot = parent.Group(
            "SkillPreviewSpot",
            width,
            width * SkillPreviewWindow.Height / SkillPreviewWindow.Width
        );
        spot.Owner.Add<SkillPreviewSpot>();
        return spot;
    }

    private static Image Surface(this Component parent, string frame, float width, float height) =>
        parent.Picture(Art.Frame(frame), width, height);
}
