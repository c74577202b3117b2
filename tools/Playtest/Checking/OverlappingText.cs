using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// The text of one label must not run over the text of another on the same screen, as a boat's timer over a tip's
/// words: neither can then be read.
/// </summary>
internal static class OverlappingText
{
    /// <summary>Letters that share less than this, in both directions, only touch.</summary>
    private const float Touch = 4;

    public static IEnumerable<string> ProblemsOf(SceneObject screen)
    {
        (Label Label, Rect Ink)[] texts = [.. Shown(screen)];
        for (int i = 0; i < texts.Length; i++)
        {
            for (int j = i + 1; j < texts.Length; j++)
            {
                if (IsLaidInRow(texts[i].Label, texts[j].Label))
                    continue;
                Rect shared = texts[i].Ink.Intersection(texts[j].Ink);
                if (shared.Width > Touch && shared.Height > Touch)
                    yield return $"\"{texts[i].Label.PlainText}\" ({texts[i].Label.Owner.Path}) runs over "
                        + $"\"{texts[j].Label.PlainText}\" ({texts[j].Label.Owner.Path})";
            }
        }
    }

    /// <summary>The labels of a screen whose text the player sees, with where their letters lie.</summary>
    public static IEnumerable<(Label Label, Rect Ink)> Shown(SceneObject screen)
    {
        List<SceneObject> drawn = screen.Subtree();
        return drawn
            .Where(part => part.IsActive)
            .Select(part => part.Get<Label>())
            .OfType<Label>()
            .Where(label => label.PlainText.Trim().Length > 0 && IsSeen(label))
            .Select(label => (Label: label, Ink: InkOf(label)))
            .Where(text => IsInView(text.Label, text.Ink))
            .Select(text => (text.Label, Ink: DrawnPart(text.Label, text.Ink)))
            .Where(text => !IsCovered(text.Label.Owner, text.Ink, drawn));
    }

    /// <summary>
    /// The part of the letters that the masks about the label let through: a ticker's long line, scrolled half out
    /// of its window, shows only its middle, and only that can run over another text or lie beneath a dimmer.
    /// </summary>
    private static Rect DrawnPart(Label label, Rect ink)
    {
        for (SceneObject? step = label.Owner.Parent; step != null; step = step.Parent)
        {
            if (step.Get<Mask>() is { } mask)
                ink = ink.Intersection(mask.Rect.ScreenArea);
        }
        return ink;
    }

    /// <summary>Neither its own colour nor a group about it has faded it out.</summary>
    private static bool IsSeen(Label label)
    {
        if (label.Color.A <= 0)
            return false;
        for (SceneObject? step = label.Owner; step != null; step = step.Parent)
        {
            if (step.Get<AlphaGroup>() is { Alpha: <= 0 })
                return false;
        }
        return true;
    }

    /// <summary>A list scrolls its texts out of its mask, where they are not drawn.</summary>
    private static bool IsInView(Label label, Rect ink)
    {
        for (SceneObject? step = label.Owner.Parent; step != null; step = step.Parent)
        {
            if (step.Get<Mask>() is { } mask && !mask.Rect.ScreenArea.Contains(ink.Center))
                return false;
        }
        return true;
    }

    /// <summary>A row lays its texts side by side itself, as "15" and "% off" on a tilted tag.</summary>
    private static bool IsLaidInRow(Label one, Label other) =>
        one.Owner.Parent is { } row && row == other.Owner.Parent && row.Get<Layout>() is not null;

    /// <summary>
    /// Whether a picture drawn later hides the whole of an element's area, as a dialog's dimmer or a card laid
    /// over a button that has done its part. The element's own parts, as a button's sheen, hide nothing.
    /// </summary>
    internal static bool IsCovered(SceneObject element, Rect ink, List<SceneObject> drawn) =>
        drawn
            .Skip(drawn.IndexOf(element) + 1)
            .Any(part =>
                part.IsActive
                && part.Get<Image>() is { Color.A: > 0 } picture
                && picture.Rect.ScreenArea is var area
                && area.Contains(ink.Min)
                && area.Contains(ink.Max - Vector2.One)
                && !IsWithin(element, part)
                && !IsWithin(part, element)
            );

    internal static bool IsWithin(SceneObject part, SceneObject whole)
    {
        for (SceneObject? step = part; step != null; step = step.Parent)
        {
            if (step == whole)
                return true;
        }
        return false;
    }

    /// <summary>Where the letters lie on the screen: as wide as the widest line, as tall as the lines.</summary>
    private static Rect InkOf(Label label)
    {
        Rect area = label.Rect.ScreenArea;
        float scale = label.Rect.Size.X > 0 ? area.Width / label.Rect.Size.X : 1;
        float shrink = label.FontSize > 0 ? label.FittedFontSize / label.FontSize : 1;
        var ink = new Vector2(
            MathF.Min(area.Width, label.PreferredWidth * shrink * scale),
            MathF.Min(area.Height, label.LineCount * label.FittedFontSize * scale)
        );
        return new Rect(area.Min + Vector2.Scale(area.Size - ink, label.Alignment.ToPoint()), ink);
    }
}
