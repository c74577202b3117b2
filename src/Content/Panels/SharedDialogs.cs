using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>The dialogs that any screen may open.</summary>
public static class SharedDialogs
{
    public static SceneObject Help()
    {
        UIHelp panel = Panel.Of<UIHelp>();
        CanvasRect dialog = panel.Dialog("Help", height: 720, panel.OnClose);
        Image well = dialog.Well(536, 420).At(0, 10);
        panel.help = well.Text("", TextStyle.Body).Filling(28, 56, 28, 24);
        well.Icon("help", 88).At(Alignment.Top, 0, 0);
        dialog.Button("OK", Tone.Green, panel.OnClose).Inside(Alignment.Bottom, 0, 42);
        return panel.Owner;
    }
}
