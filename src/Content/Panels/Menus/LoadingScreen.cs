using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>The loading screen: the landscape, the game's name, a bar with the percentage and a tip.</summary>
public static class LoadingScreen
{
    private const float BarWidth = 560;

    private const string Tip = "Coins lead along the safe line";

    public static SceneObject Layout()
    {
        LoadingUI panel = Panel.Of<LoadingUI>();
        // Nothing of the world that loads behind it is seen, and so nothing of it is drawn.
        Image backdrop = panel.Picture(Art.Frame("landscape"), 0, 0).Filling();
        backdrop.CatchesPointer = true;
        backdrop.IsOpaque = true;

        CanvasRect title = panel.Group("Title", 640, 300).At(0, 260);
        title.Halo(420).At(0, 0);
        title.Text("LaneRunner", TextStyle.Banner with { Size = 96 }).Sized(640, 130).At(0, 30);
        title.Text("Loading the road ahead", TextStyle.Title).Sized(600, 60).At(0, -70);

        CanvasRect foot = panel.Group("Progress", 640, 240).Inside(Alignment.Bottom, 0, 150);
        foot.Icon("star", 72).At(-BarWidth / 2 - 20, 40).Spinning(3);
        panel.LoadingProgress = foot.Bar(Tone.Green, BarWidth, height: 48).At(30, 40);
        panel.LoadingProgressText = foot.Text("0%", TextStyle.Light with { Size = 34 })
            .Sized(200, 50)
            .At(30, 40);
        foot.Plate(600, 64).At(0, -50).Text(Tip, TextStyle.Light with { Size = 24 }).Filling(16, 6, 16, 6);
        return panel.Owner;
    }
}
