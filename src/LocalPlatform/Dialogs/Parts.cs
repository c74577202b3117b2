using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>The pieces from which everything that the platform draws is made.</summary>
internal static class Parts
{
    private const float SmallestFont = 20;

    /// <summary>A canvas in front of all the game's, which outlives scenes.</summary>
    public static SceneObject Surface(string name, SurfaceOrder order)
    {
        CanvasRoot canvas = CanvasRoot.Create(name);
        canvas.Order = (int)order;
        canvas.Owner.KeepAcrossScenes();
        return canvas.Owner;
    }

    public static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name, parent) { Layer = Layer.UI };
        child.Add<CanvasRect>();
        return child;
    }

    public static T Add<T>(SceneObject parent, string name, T graphic)
        where T : Graphic => Child(parent, name).Add(graphic);

    /// <summary>Adds a graphic whose area is measured rightwards and downwards from its parent's top left corner.</summary>
    public static T Place<T>(this Graphic parent, string name, T graphic, Rect area)
        where T : Graphic
    {
        Add(parent.Owner, name, graphic).Rect.Pin(Alignment.TopLeft, new Vector2(area.X, -area.Y), area.Size);
        return graphic;
    }

    public static Image Rounded(Color color, float radius) =>
        new()
        {
            Sprite = SheetArt.Rounded,
            Color = color,
            BorderScale = radius / SheetArt.RoundedRadius,
        };

    public static Image Picture(Sprite sprite) => new() { Sprite = sprite };

    /// <summary>Text that shrinks to fit. It may come from outside, so it is not read for colours.</summary>
    public static Label Text(string text, float size, Color color, Alignment alignment = Alignment.Left) =>
        new()
        {
            Text = text,
            FontSize = size,
            MinFontSize = SmallestFont,
            Color = color,
            Alignment = alignment,
            ReadsMarkup = false,
        };
}
