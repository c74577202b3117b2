/*
 * Registers a plain placeholder dialog for "VIPUI" under both the phone and the TV folder, each
 * built by Screen when its function runs.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels;

/// <summary>The places of screens that the game opens but that are not written yet.</summary>
public static class PendingScreens
{
    public static void Register(ResourceCatalog resources)
    {
        foreach (string folder in (string[])[UIPanelNames.PhoneFolder, UIPanelNames.TvFolder])
            resources.AddPanel(folder + "VIPUI", () => Screen(folder + "VIPUI", "VIP"));
    }

    private static SceneObject Screen(string path, string title)
    {
        // The root is named by the last part of the path: "A/VIPUI" gives "VIPUI". Without a
        // slash, LastIndexOf returns -1 and the whole path is kept.
        CanvasRect root = Panel.Root(path[(path.LastIndexOf('/') + 1)..]);
        PendingScreen panel = root.Owner.Add(new PendingScreen { panelPath = path });
        CanvasRect dialog = panel.Dialog(title, height: 460, panel.OnClose);
        dialog.Text("Opens in a later version.", TextStyle.Body).Sized(540, 120).At(0, 20);
        dialog.Button("OK", Tone.Green, panel.OnClose).Named("Confirm").Inside(Alignment.Bottom, 0, 44);
        return root.Owner;
    }
}
