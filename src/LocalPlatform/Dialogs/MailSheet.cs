using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>Lists the letters whose gifts are still to be claimed.</summary>
internal static class MailSheet
{
    /// <summary>As many as fit the screen. The rest follow once these are claimed.</summary>
    public const int MostLetters = 5;

    private const float TextWidth = SheetLayout.Width - 140;

    public static Sheet Build(IReadOnlyList<Letter> letters)
    {
        var layout = new SheetLayout("MailDialog", SheetArt.Envelope, "Mail");
        if (letters.Count == 0)
        {
            layout.Row(
                "Empty",
                120,
                Parts.Text("You have no new mail.", 30, SheetArt.Muted, Alignment.Center)
            );
            return layout.Open(("Close", "Close"));
        }

        foreach (Letter letter in letters)
        {
            Image row = layout.Row("Letter", 148, Parts.Rounded(SheetArt.Mist, 24));
            row.Place("Icon", Parts.Picture(SheetArt.Gift), new Rect(20, 34, 80, 80));
            row.Place("Title", Words(letter.Title, 28, SheetArt.Ink), new Rect(120, 22, TextWidth, 38));
            row.Place(
                "Text",
                Words(letter.Text, 23, SheetArt.Muted, Alignment.TopLeft),
                new Rect(120, 66, TextWidth, 66)
            );
        }
        return layout.Open(("Claim", letters.Count == 1 ? "Claim gift" : "Claim gifts"), "Close");
    }

    /// <summary>A letter's words come from its file, at any length, and are cut to their place.</summary>
    private static Label Words(string text, float size, Color color, Alignment alignment = Alignment.Left)
    {
        Label label = Parts.Text(text, size, color, alignment);
        label.CutsToFit = true;
        return label;
    }
}
