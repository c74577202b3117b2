/*
 * Builds a sheet with one message and an OK button, its height following the text.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>A message that the player must acknowledge.</summary>
internal static class NoticeSheet
{
    private const float LeastHeight = 100;
    private const float MostHeight = 800;

    public static Sheet Build(string text)
    {
        var layout = new SheetLayout("NoticeDialog", SheetArt.Info, "Notice");
        Label message = Parts.Text(text, 30, SheetArt.Ink);
        layout.Row("Message", MostHeight, message);
        // Measured only after the row has given the label its width. A preferred height of 60
        // becomes 100, and 900 becomes 800.
        layout.ResizeLastRow(message, Math.Clamp(message.PreferredHeight, LeastHeight, MostHeight));
        return layout.Open(("OK", "OK"));
    }
}
