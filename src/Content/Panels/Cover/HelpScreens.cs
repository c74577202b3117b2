/*
 * Builds three panels in code: a help text, a handbook of illustrated cards and a gift-code entry.
 * Help and Handbook build their panel when called, while GiftCode returns a function that does so
 * later. The three share one shape: take the script from Panel.Of, add a dialog to it, hang the
 * controls inside, store the ones the script needs in its fields, and return the panel with its
 * green button focused.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Cover;

/// <summary>Help, the handbook and the gift code.</summary>
public static class HelpScreens
{
    /// <summary>
    /// Handbook turns each entry into a 180-high card, stepping 196 down from 300, so the four
    /// stand at y 300, 104, -92 and -288 with 16 between them. A fifth would land at -484, down
    /// where the button is, so a longer list needs a taller dialog or a smaller step.
    /// </summary>
    private static readonly (string Icon, string Title, string Text)[] Pages =
    [
        ("crown", "Heroes", "Each hero has a skill of their own. Raise them to make the skill last longer."),
        ("paw", "Pets", "A pet runs beside you and helps: it pulls coins in or shields you."),
        ("horseshoe", "Mounts", "Ride a mount to smash through obstacles until it tires."),
        ("popgun", "Weapons", "Weapons fire at whatever blocks the road, and at the bosses."),
    ];

    public static SceneObject Help()
    {
        HelpUI panel = Panel.Of<HelpUI>();
        CanvasRect dialog = panel.Dialog("Help", height: 960, panel.OnClose);
        Image page = dialog.Well(560, 680).At(0, 40);
        // The label starts empty and is reached through HelpText; the fixed well bounds it, so a
        // long text is cut to fit and does not push the button down.
        panel.HelpText = page.Text("", TextStyle.Body, Alignment.TopLeft).Filling(28).CutToFit();
        panel.ExitButton = dialog.Button("OK", Tone.Green).Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(panel.ExitButton);
    }

    public static SceneObject Handbook()
    {
        HandBookUI panel = Panel.Of<HandBookUI>();
        CanvasRect dialog = panel.Dialog("Handbook", height: 1040, panel.OnClose);
        for (int i = 0; i < Pages.Length; i++)
        {
            (string icon, string title, string text) = Pages[i];
            Image card = dialog.Card(560, 180).Named(title).At(0, 300 - i * 196);
            card.Owner.Add<HandbookItem>();
            card.Halo(130).Inside(Alignment.Left, 10, 0);
            card.Icon(icon, 96).Inside(Alignment.Left, 28, 0);
            card.Text(title, TextStyle.Heading, Alignment.Left).Filling(150, 16, 20, 110);
            card.Text(text, TextStyle.Note with { Size = 24 }, Alignment.TopLeft).Filling(150, 66, 20, 12);
        }
        panel.CloseButton = dialog.Button("OK", Tone.Green).Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(panel.CloseButton);
    }

    /// <summary>The gift-code entry, which hides itself under the path that opens it.</summary>
    public static Func<SceneObject> GiftCode(string path) =>
        () =>
        {
            // This body runs when the returned function is called, with the path captured from the
            // earlier GiftCode call.
            InputCodeUI panel = Panel.Of<InputCodeUI>();
            panel.panelPath = path;
            CanvasRect dialog = panel.Dialog("Gift Code", height: 600);
            // Neither this button nor the dialog gets a close handler here; the script receives
            // the button through its CloseButton field.
            panel.CloseButton = dialog.CloseButton(null);
            dialog.Icon("gift", 120).At(0, 140);
            dialog.Text("Type the code of your gift", TextStyle.Note).Sized(540, 40).At(0, 50);
            panel.inputText = dialog.Field("Gift code", width: 500).At(0, -30);
            panel.ConfirmButton = dialog.Button("Redeem", Tone.Green).Inside(Alignment.Bottom, 0, 44);
            return panel.Focusing(panel.ConfirmButton);
        };
}
