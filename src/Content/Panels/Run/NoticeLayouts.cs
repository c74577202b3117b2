/*
 * Lays out two small dialogs and registers them, together with the role upgrade shown during a
 * run, under the names their panel classes hold. Each layout creates its panel, builds a dialog on
 * it and returns the panel's owner.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The notice of one message, and the alert that the ranks need a network.</summary>
public static class NoticeLayouts
{
    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(NoticeUI.Name, Notice);
        resources.AddPanel(NoNetworkAlertViewUI.Name, NoNetwork);
        resources.AddPanel(UpgradeInGame.Name, RoleUpgradeLayout.Build);
    }

    public static SceneObject Notice()
    {
        NoticeUI panel = Panel.Of<NoticeUI>();
        CanvasRect dialog = panel.Dialog("Notice", height: 520, panel.OnClose);
        dialog.Halo(160).At(0, 110).Icon(Art.Sign("info"), 90).Tinted(Color.Hex(0x2F7BD9));
        // Starts empty and is kept in labMessage, so that the panel can set the text after the
        // layout is built.
        panel.labMessage = dialog.Text("", TextStyle.Body).Named("Message").Sized(540, 150).At(0, -50);
        panel.labMessage.Wraps = true;
        dialog.Button("OK", Tone.Green, panel.OnConfirm).Named("Confirm").Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }

    public static SceneObject NoNetwork()
    {
        NoNetworkAlertViewUI panel = Panel.Of<NoNetworkAlertViewUI>();
        // The button handlers come from this component and not from the panel, so it has to be
        // added before the dialog, which takes its OnClose.
        NetworkAlert buttons = panel.Owner.Add<NetworkAlert>();
        CanvasRect dialog = panel.Dialog("No network", height: 560, buttons.OnClose, tone: Tone.Red);
        dialog.Halo(170).At(0, 120).Icon("warning", 100);
        // The wording is fixed, so the label is not handed to the panel.
        Label message = dialog
            .Text(
                "The ranks can't be reached without a network. Check the connection and try again.",
                TextStyle.Body
            )
            .Sized(540, 150)
            .At(0, -50);
        message.Wraps = true;
        dialog.Button("OK", Tone.Green, buttons.OnConfirm).Named("Confirm").Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }
}
