using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;

namespace LaneRunner.Content.Panels;

/// <summary>
/// A dialog for trouble with the save or with the game's own files. It stands on a canvas of its own above everything, and needs nothing
/// of the game, so it can be shown before the first scene.
/// </summary>
public sealed class SystemNotice : Script
{
    /// <summary>The title of a notice about the save, which most notices concern.</summary>
    public const string SaveTitle = "Saved progress";

    private const int AboveEveryPanel = 30_000;

    /// <summary>Is called once the player has closed the notice.</summary>
    public Action? closed;

    /// <param name="title">What the notice is about.</param>
    public static void Show(string message, Action? closed = null, string title = SaveTitle)
    {
        CanvasRoot canvas = CanvasRoot.Create("Notices");
        canvas.Order = AboveEveryPanel;
        canvas.Owner.KeepAcrossScenes();
        SystemNotice notice = canvas.Owner.Add(new SystemNotice { closed = closed });

        CanvasRect dialog = canvas.Group(nameof(SystemNotice)).Dialog(title, height: 640, popsIn: false);
        dialog.Icon("warning", 104).Inside(Alignment.Top, 0, -78);
        dialog.Text(message, TextStyle.Body).Named("Message").Filling(44, 190, 44, 156);
        dialog.Button("OK", Tone.Green, notice.Close).Named("NoticeOK").Inside(Alignment.Bottom, 0, 44);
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

    private void Close()
    {
        Owner.Destroy();
        closed?.Invoke();
    }
}
