namespace LaneRunner.Game.UI.Framework;

/// <summary>What a press of a button does, which its colour tells.</summary>
public enum ButtonPurpose
{
    GoesAhead,
    Buys,
    Neutral,
}

/// <summary>
/// Dresses a button for what a press of it does now, where that changes while it shows: a gift that was free
/// and now is sold, an order that can't be handed in yet.
/// </summary>
public sealed class ButtonPurposeLook : Script
{
    public Image face;

    /// <summary>The words on the face, whose outline and shadow follow its colour.</summary>
    public List<Label> captions = [];

    /// <summary>By <see cref="ButtonPurpose"/>: the face's drawing, and the colour of the caption's outline and shadow.</summary>
    public Sprite[] faces = [];
    public Color[] edges = [];

    public ButtonPurpose Purpose { get; private set; }

    public void Show(ButtonPurpose purpose)
    {
        Purpose = purpose;
        int look = (int)purpose;
        face.Sprite = faces[look];
        foreach (Label caption in captions)
        {
            if (caption.Outline is { } outline)
                caption.Outline = outline with { Color = edges[look] };
            if (caption.Shadow is { } shadow)
                caption.Shadow = shadow with { Color = edges[look] };
        }
    }
}
