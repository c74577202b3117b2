using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The launcher's loading screen, a canvas of its own over the interface's, which stays until the menus are loaded
/// and the second cover is up.
/// </summary>
internal static class LauncherScreen
{
    private const int Order = 20_000;
    private const float BarWidth = 560;

    public static void Build()
    {
        CanvasRoot canvas = CanvasRoot.Create("Launcher");
        canvas.Order = Order;
        CanvasRect screen = canvas.Group("Screen");
        // Nothing of the world that loads behind it is seen, and so nothing of it is drawn.
        Image backdrop = screen.Picture(Art.Frame("landscape"), 0, 0).Filling();
        backdrop.CatchesPointer = true;
        backdrop.IsOpaque = true;

        CanvasRect title = screen.Group("Title", 640, 300).At(0, 260);
        title.Halo(420).At(0, 0);
        title.Text("LaneRunner", TextStyle.Banner with { Size = 96 }).Sized(640, 130).At(0, 30);
        title.Text("Setting out on the river road", TextStyle.Title).Sized(600, 60).At(0, -70);

        CanvasRect foot = screen.Group("Progress", 640, 200).Inside(Alignment.Bottom, 0, 170);
        foot.Icon("fish", 72).At(-BarWidth / 2 - 20, 0).Spinning(3);
        Slider bar = foot.Bar(Tone.Blue, BarWidth, height: 48).At(30, 0);
        canvas.Owner.Add(new LoadingGameUI { progress = bar });
    }
}
