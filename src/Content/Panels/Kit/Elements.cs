using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>The plain elements. Each is made as the last child of its parent, in the parent's middle.</summary>
public static class Elements
{
    private const float LineHeight = 1.4f;
    private const float TextMargin = 48;

    /// <summary>An empty holder that fills its parent.</summary>
    public static CanvasRect Group(this Component parent, string name) =>
        new SceneObject(name, parent.Owner) { Layer = Layer.UI }
            .Add<CanvasRect>()
            .Stretch();

    public static CanvasRect Group(this Component parent, string name, float width, float height) =>
        parent.Group(name).At(0, 0).Sized(width, height);

    /// <summary>Puts any component on a child of its own.</summary>
    public static T Child<T>(this Component parent, string name, T component, float width, float height)
        where T : Component => parent.Group(name, width, height).Owner.Add(component);

    /// <summary>A stretched picture, which lets presses through.</summary>
    public static Image Picture(this Component parent, Sprite sprite, float width, float height) =>
        parent.Child(sprite.Name, new Image { Sprite = sprite, CatchesPointer = false }, width, height);

    /// <summary>An undistorted picture in a square.</summary>
    public static Image Icon(this Component parent, Sprite sprite, float size)
    {
        Image icon = parent.Picture(sprite, size, size).Named("Icon");
        icon.KeepsAspect = true;
        return icon;
    }

    public static Image Icon(this Component parent, string icon, float size) =>
        parent.Icon(Art.Icon(icon), size);

    /// <summary>
    /// Rims a picture as the drawn icons are rimmed, whatever sprite it shows later: for the pictures taken of
    /// models, which have no rim of their own.
    /// </summary>
    public static Image Rimmed(this Image picture, Color ink, float width)
    {
        const int Sides = 8;
        SceneObject owner = picture.Owner;
        Vector2 place = picture.Box().AnchoredPosition;
        Image[] copies = new Image[Sides];
        for (int side = 0; side < Sides; side++)
        {
            float angle = side * MathF.Tau / Sides;
            Image copy = owner
                .Parent!.Require<CanvasRect>()
                .Picture(picture.Sprite!, picture.Box().Size.X, picture.Box().Size.Y)
                .Named(owner.Name + "Rim")
                .At(place.X + width * MathF.Cos(angle), place.Y + width * MathF.Sin(angle));
            copy.Color = ink;
            copy.KeepsAspect = picture.KeepsAspect;
            copy.Owner.SiblingIndex = owner.SiblingIndex;
            copies[side] = copy;
        }
        owner.Add(new PictureRim { picture = picture, copies = copies });
        return picture;
    }

    /// <summary>One line, nearly as wide as its parent, until it is given a size.</summary>
    public static Label Text(
        this Component parent,
        string text,
        TextStyle style,
        Alignment alignment = Alignment.Center
    )
    {
        float width = Math.Max(parent.Box().Size.X - TextMargin, style.Size);
        Label label = parent.Child("Text", style.ToLabel(text), width, style.Size * LineHeight);
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Cuts what doesn't fit off with an ellipsis: for text from outside the game, of any length.</summary>
    public static Label CutToFit(this Label label)
    {
        label.CutsToFit = true;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lines its shown children up side by side, each text as wide as it needs.</summary>
    public static StackLayout Row(this Component parent, float spacing, float height = 100) =>
        parent.Child(
            "Row",
            new StackLayout
            {
                Orientation = Orientation.Horizontal,
                Spacing = spacing,
                FitsLabels = true,
            },
            parent.Box().Size.X,
            height
        );

    /// <summary>Stacks its shown children, centred in its parent.</summary>
    public static StackLayout Column(this Component parent, float spacing) =>
        parent
            .Group("Column")
            .Owner.Add(new StackLayout { Orientation = Orientation.Vertical, Spacing = spacing });

    public static GridLayout Grid(
        this Component parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 16
    ) =>
        parent
            .Group("Grid")
            .Owner.Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(spacing, spacing),
                }
            );

    /// <summary>Scrolls within its parent; a short slip of a tap still clicks. The rows go into the stack that it returns.</summary>
    public static StackLayout List(
        this Component parent,
        float spacing = 12,
        Orientation orientation = Orientation.Vertical
    )
    {
        const float margin = 12;
        CanvasRect view = parent.Group("List").Filling(0, 6, 0, 2);
        view.Owner.Add<Mask>();
        view.Owner.Add<HitArea>();

        Alignment start = orientation == Orientation.Vertical ? Alignment.Top : Alignment.Left;
        var stack = new StackLayout
        {
            Orientation = orientation,
            Spacing = spacing,
            Padding = new Insets(margin),
            Alignment = start,
            FitsContent = true,
        };
        view.Child("Content", stack, view.Size.X, view.Size.Y).Rect.Pin(start, Vector2.Zero, view.Size);
        view.Owner.Add(new ScrollViewCustom { Content = stack.Rect, Orientation = orientation });
        return stack;
    }
}
