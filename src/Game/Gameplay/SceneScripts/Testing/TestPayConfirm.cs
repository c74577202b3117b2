/*
 * Builds a confirmation box in code and reports the answer through a callback. Show creates a
 * veiled object under the canvas, adds this script to it and passes the text and callback to
 * ShowPage, which lets the overlay start drawing. A pressed button leads to Choose, which reports
 * true or false and destroys the object, so each box serves one question.
 */
namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>The box in which a tester confirms or cancels a charge.</summary>
public sealed class TestPayConfirm : Script
{
    private const float Veil = 0.5019608f;
    private const float Depth = -3000;
    private const float ButtonWidth = 100;
    private const float ButtonHeight = 50;
    private const float ButtonGap = 20;

    private string title = "";
    private CallBack_Void_B? OnChooseResult;
    private bool inited;

    public static void Show(string text, CallBack_Void_B? onCallback)
    {
        var box = new SceneObject("计费确认框", Scenes.Find("Canvas"));
        box.Add<CanvasRect>().Stretch();
        box.LocalPosition = new Vector3(0.5f, 0.5f, Depth);
        box.Add(new Image { Color = new Color(Veil, Veil, Veil, Veil) });
        box.Add<TestPayConfirm>().ShowPage(text, onCallback);
    }

    protected override void OnOverlay()
    {
        if (!inited)
            return;

        // On a 1200 by 1000 screen the label starts at 400, 400 and is 100 high. The buttons then
        // sit at Y 500, cancel at X 400 and confirm at X 520.
        var label = new Rect(
            Screen.Width / 3f,
            Screen.Height / 5f * 2,
            Screen.Width / 2f,
            Screen.Height / 10f
        );
        Overlay.Label(label, title);

        float row = label.Y + label.Height;
        if (Overlay.Button(new Rect(label.X, row, ButtonWidth, ButtonHeight), "取消"))
            Choose(false);
        else if (
            Overlay.Button(
                new Rect(label.X + ButtonWidth + ButtonGap, row, ButtonWidth, ButtonHeight),
                "确认"
            )
        )
            Choose(true);
    }

    public void ShowPage(string text, CallBack_Void_B? onCallback) =>
        (title, OnChooseResult, inited) = (text, onCallback, true);

    private void Choose(bool isConfirmed)
    {
        // Cleared before the callback, so a further overlay pass before the object is gone draws
        // no buttons and cannot answer twice.
        inited = false;
        OnChooseResult?.Invoke(isConfirmed);
        Owner.Destroy();
    }
}
