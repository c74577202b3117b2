using System.Runtime.CompilerServices;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Engine.Raylib.Tests;

public sealed class CanvasMemoryTests
{
    /// <summary>Long enough for a closed screen's pages to count as unseen.</summary>
    private const float ClosedSeconds = 35;

    [WindowFact]
    public void Screens_opened_and_closed_in_turn_leave_no_window_assets_behind()
    {
        using var stage = new Stage();
        var canvas = CanvasRoot.Create();
        Picture(canvas.Owner, "gold", 200, 100);
        Show(stage, seconds: 1);
        var held = Held(stage);

        // Each screen's pages go once the next picture is painted after it has been closed for long enough.
        var after = new List<(int Count, long Bytes)>();
        foreach (string color in (string[])["red", "lime", "blue"])
        {
            OpenAndClose(stage, canvas, color);
            Show(stage, ClosedSeconds);
            after.Add(Held(stage));
        }
        Picture(canvas.Owner, "white", 100, 100);
        Show(stage, seconds: 1);

        Assert.All(after, screen => Assert.Equal(after[0], screen));
        Assert.Equal(held, Held(stage));
    }

    /// <summary>A screen of its own pictures, shown for a second and destroyed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void OpenAndClose(Stage stage, CanvasRoot canvas, string color)
    {
        var screen = new SceneObject("Screen", canvas.Owner);
        screen.Add(new CanvasRect { Size = new(720, 1280) });
        // The stage's window is small: a backdrop this large takes more pixels than a full screen would.
        Picture(screen, color, 6000, 6000);
        for (int row = 0; row < 4; row++)
            Picture(screen, color, 300 + 10 * row, 120);
        Show(stage, seconds: 1);
        Assert.True(stage.Window.ResidentAssetCount > 1, "The screen's pictures were not uploaded.");
        screen.DestroyNow();
    }

    private static void Picture(SceneObject parent, string color, float width, float height)
    {
        var picture = new SceneObject("Picture", parent);
        picture.Add(new CanvasRect { Size = new(width, height) });
        picture.Add(
            new Image
            {
                Sprite = Sprite.FromSvg(
                    color,
                    $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><circle cx='4' cy='4' r='4' fill='{color}'/></svg>"
                ),
            }
        );
    }

    private static void Show(Stage stage, float seconds)
    {
        for (float shown = 0; shown < seconds; shown += TestWorld.FrameSeconds)
        {
            stage.World.Step();
            stage.Window.Present();
        }
    }

    /// <summary>What the window holds once what nothing holds any more has been collected.</summary>
    private static (int Count, long Bytes) Held(Stage stage)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        stage.Window.Present();
        return (stage.Window.ResidentAssetCount, stage.Window.ResidentBytes);
    }
}
