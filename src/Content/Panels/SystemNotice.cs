using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;

namespace LaneRunner.Content.Panels;

/// <summary>
/// A dialog for trouble with the save. It stands on a canvas of its own above everything, and needs nothing
/// of the game, so it can be shown before the first scene.
/// </summary>
public sealed class SystemNotice : Script
{
    private const int AboveEveryPanel = 30_000;

    private static readonly Sprite Card = Sprite.FromSvg(
        "Notice card",
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" data-slice="48">
          <rect x="4" y="4" width="112" height="112" rx="36" fill="#fff6e0" stroke="#c98b45" stroke-width="8"/>
        </svg>
        """
    );
    private static readonly Sprite Pill = Sprite.FromSvg(
        "Notice button",
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="96" data-slice="44">
          <rect y="8" width="120" height="88" rx="36" fill="#2e8b34"/>
          <rect width="120" height="86" rx="36" fill="#58c94a"/>
        </svg>
        """
    );

    public static void Show(string message)
    {
        CanvasRoot canvas = CanvasRoot.Create("Notices");
        canvas.Order = AboveEveryPanel;
        canvas.Owner.KeepAcrossScenes();
        SystemNotice notice = canvas.Owner.Add<SystemNotice>();

        var ink = new Color(0.33f, 0.2f, 0.1f);
        Image shade = Place(
            canvas,
            nameof(SystemNotice),
            new Image { Color = new Color(0, 0, 0, 0.6f) },
            0,
            0,
            0
        );
        shade.Rect.Stretch();
        Image card = Place(shade, "Card", new Image { Sprite = Card }, 0, 640, 540);
        Place(
            card,
            "Title",
            new Label
            {
                Text = "Saved progress",
                FontSize = 44,
                Color = ink,
            },
            200,
            560,
            60
        );
        Place(
            card,
            "Message",
            new Label
            {
                Text = message,
                MinFontSize = 18,
                Color = ink,
            },
            20,
            560,
            280
        );
        Image button = Place(card, "NoticeOK", new Image { Sprite = Pill }, -186, 260, 96);
        Place(button, "Caption", new Label { Text = "OK", FontSize = 40 }, 4, 220, 60);
        button.Owner.Add<Button>().Clicked.Bind(notice.Close);
    }

    protected override void OnUpdate()
    {
        if (
            Controls.WasPressed(Key.Enter)
            || Controls.WasPressed(Key.Escape)
            || Controls.WasPressed(Key.GamepadConfirm)
        )
            Close();
    }

    private static T Place<T>(Component parent, string name, T graphic, float y, float width, float height)
        where T : Graphic
    {
        var part = new SceneObject(name, parent.Owner) { Layer = Layer.UI };
        part.Add<CanvasRect>().Pin(Alignment.Center, new Vector2(0, y), new Vector2(width, height));
        return part.Add(graphic);
    }

    private void Close() => Owner.Destroy();
}
