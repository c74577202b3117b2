using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>Begins, frames and registers the layout of a panel.</summary>
public static class Panel
{
    public const float Margin = 24;
    public const float HeaderHeight = 132;

    private static readonly Color Dusk = Color.Hex(0x150F30);

    /// <summary>A root that covers the screen, named after the script that it carries.</summary>
    public static T Of<T>()
        where T : Component, new() => Root(typeof(T).Name).Owner.Add<T>();

    public static CanvasRect Root(string name) =>
        new SceneObject(name) { Layer = Layer.UI }
            .Add<CanvasRect>()
            .Stretch();

    /// <summary>How much a dialog's backdrop darkens what is behind it.</summary>
    public const float Dimming = 0.68f;

    /// <summary>Dims and blocks all that is behind.</summary>
    public static Image Backdrop(this Component panel, float opacity = Dimming) =>
        panel.Group("Backdrop").Owner.Add(new Image { Color = Dusk.WithAlpha(opacity) });

    /// <summary>
    /// A board with a title that pops in over a backdrop, with the red cross if it has a handler. Its content
    /// begins 90 below its top. One that opens at a time scale of 0 must not pop in.
    /// </summary>
    public static CanvasRect Dialog(
        this Component panel,
        string title,
        float height,
        Action? onClose = null,
        float width = 624,
        Tone? tone = null,
        bool popsIn = true,
        float dimming = Dimming
    )
    {
        panel.Backdrop(dimming);
        CanvasRect board = panel.Board(width, height).Named("Dialog");
        board.Ribbon(title, width - 150, tone).At(Alignment.Top, 0, -14);
        if (onClose is not null)
            board.CloseButton(onClose);
        return popsIn ? board.PoppingIn() : board;
    }

    /// <summary>
    /// Stacks what is added to the dialog from now on down from <paramref name="top"/>, and makes the dialog as tall
    /// as they are with <paramref name="bottom"/> to spare, so that a part that hides leaves no gap. The board, its
    /// ribbon and its cross stay where they are.
    /// </summary>
    public static void StacksContent(this CanvasRect dialog, float top, float bottom, float spacing)
    {
        foreach (SceneObject part in dialog.Owner.Children)
            part.Add(new LayoutItem { IsIgnored = true });
        dialog.Owner.Add(
            new StackLayout
            {
                Orientation = Orientation.Vertical,
                Spacing = spacing,
                Padding = new Insets(0, top, 0, bottom),
                Alignment = Alignment.Top,
                FitsContent = true,
            }
        );
    }

    /// <summary>A whole screen: a landscape, and a header with the title and the red cross.</summary>
    public static Page Page(this Component panel, string title, Action? onClose = null)
    {
        panel.Picture(Art.Frame("landscape"), 0, 0).Filling().CatchesPointer = true;
        CanvasRect body = panel.Group("Body").Filling(Margin, HeaderHeight + 88, Margin, Margin);
        Image header = panel
            .Picture(Art.Frame("header"), Screen.ReferenceWidth, HeaderHeight)
            .Named("Header")
            .Inside(Alignment.Top);
        return new Page(
            body,
            header.Text(title, TextStyle.On(Tone.Blue, 52)).Named("Title").Sized(480, 80).At(0, 10),
            header.CloseButton(onClose).Inside(Alignment.Right, -Margin, 8),
            panel.Row(spacing: 20, height: 80).Named("Currencies").Inside(Alignment.Top, 0, -HeaderHeight)
        );
    }

    /// <summary>Lets a remote reach every button made so far, beginning at this one. It ends a layout.</summary>
    public static SceneObject Focusing(this IptvPanel panel, Control first)
    {
        panel.FindAllButtons();
        panel.defaultButtonIndex = panel.buttonList.IndexOf(first);
        return panel.Owner;
    }

    /// <summary>
    /// Lets a remote walk a panel whose own script takes no part in its focus, beginning at this button, through a
    /// plain part that does. It ends a layout.
    /// </summary>
    public static SceneObject FocusingFrom(this Component panel, Control first) =>
        panel.Owner.Add<IptvPanel>().Focusing(first);

    /// <summary>Registers a layout under the one path that opens it.</summary>
    public static void AddPanel(this ResourceCatalog resources, string path, Func<SceneObject> layout) =>
        resources.Add(UIManager.PanelFolder + path, () =>
            Walkable(layout()).GetOrAdd<CanvasRect>().Named(path[(path.LastIndexOf('/') + 1)..]).Owner
        );

    /// <summary>
    /// A panel with buttons whose script takes no part in a remote's focus gets a plain part that does, so that a
    /// remote walks every screen that a finger can press through. It begins at the first button.
    /// </summary>
    private static SceneObject Walkable(SceneObject panel)
    {
        List<Control> controls = panel.GetAllInChildren<Control>(includeInactive: true);
        if (
            controls.Exists(control => control is Button or Toggle)
            && panel.GetAllInChildren<IptvPanel>(includeInactive: true).Count == 0
        )
            panel.Add<IptvPanel>().FindAllButtons();
        return panel;
    }

    /// <summary>Registers one layout for both forms of a member of <see cref="UIPanelNames"/>.</summary>
    public static void AddPhoneAndTvPanel(
        this ResourceCatalog resources,
        string name,
        Func<SceneObject> layout
    )
    {
        resources.AddPanel(UIPanelNames.PhoneFolder + name, layout);
        resources.AddPanel(UIPanelNames.TvFolder + name, layout);
    }
}
