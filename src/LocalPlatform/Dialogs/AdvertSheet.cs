/*
 * Builds the two cards that stand in for adverts, both laid out by Card. The interstitial has a
 * single Close button, while the video card runs for five seconds. Its Aged event calls Play,
 * which redraws the bar and decides from the sheet's age when skipping and collecting are allowed.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>The card that stands where a video or an interstitial would play.</summary>
internal static class AdvertSheet
{
    private const float VideoSeconds = 5;

    /// <summary>The game refuses a second video for 3 seconds, so a sooner skip could make the next one fail.</summary>
    private const float UnskippableSeconds = 3.1f;

    private const float BarHeight = 12;

    public static Sheet BuildInterstitial() =>
        Card("Advert", "On a phone, an advert would be shown here.").Open(("Close", "Close"));

    public static Sheet BuildVideo()
    {
        SheetLayout layout = Card("Rewarded video", "On a phone, a video would play here.");
        Image track = layout.Row("Progress", BarHeight, Parts.Rounded(SheetArt.Line, BarHeight / 2));
        // Begins as wide as it is high, so that its rounded ends form a full circle from the
        // start.
        Image bar = track.Place(
            "Fill",
            Parts.Rounded(SheetArt.Accent, BarHeight / 2),
            new Rect(0, 0, BarHeight, BarHeight)
        );

        Sheet sheet = layout.Open(("Collect", ""), "Skip");
        sheet.Aged += seconds => Play(sheet, bar, seconds);
        // Draws the state at age zero, so the reward button is locked and captioned before the
        // first Aged event.
        Play(sheet, bar, seconds: 0);
        return sheet;
    }

    private static SheetLayout Card(string heading, string text)
    {
        var layout = new SheetLayout("AdvertDialog", SheetArt.Play, heading, "PLACEHOLDER", shade: 0.85f);
        layout.Row("Picture", SheetArt.Poster.Size.Y, Parts.Picture(SheetArt.Poster));
        Image words = layout.Row("Words", 124);
        words.Place(
            "Title",
            Parts.Text("This is a placeholder advert", 36, SheetArt.Ink, Alignment.Center),
            new Rect(0, 0, SheetLayout.Width, 52)
        );
        words.Place(
            "Text",
            Parts.Text(
                $"{text}\nNothing is advertised and nothing is tracked.",
                24,
                SheetArt.Muted,
                Alignment.Center
            ),
            new Rect(0, 56, SheetLayout.Width, 68)
        );
        return layout;
    }

    /// <summary>
    /// Takes the sheet's total age, not the time of one frame. At 2.5 seconds the bar is midway
    /// between its least and full width, the caption says 3 s and Skip is still locked until 3.1.
    /// </summary>
    private static void Play(Sheet sheet, Image bar, float seconds)
    {
        bool isOver = seconds >= VideoSeconds;
        bar.Rect.Size = new Vector2(
            Scalar.Lerp(BarHeight, SheetLayout.Width, seconds / VideoSeconds),
            BarHeight
        );
        sheet.Accept.IsInteractable = isOver;
        sheet.Accept.Caption.Text = isOver
            ? "Collect reward"
            : $"Reward in {(int)MathF.Ceiling(VideoSeconds - seconds)} s";
        // Once the video has ended the skip button is gone, so later calls stop here.
        if (sheet.Decline is not { } skip)
            return;

        skip.IsInteractable = seconds >= UnskippableSeconds;
        if (isOver)
        {
            // The reward is earned, so the back key now collects it too.
            skip.Owner.DestroyNow();
            sheet.Decline = null;
            sheet.Accept.Rect.Size = new Vector2(SheetLayout.Width, SheetButton.Height);
        }
    }
}
