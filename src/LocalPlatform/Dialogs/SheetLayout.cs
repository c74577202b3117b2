using LaneRunner.Engine.Canvas;

namespace LaneRunner.LocalPlatform;

/// <summary>Builds a <see cref="Sheet"/> from the top down: a heading, rows, and last its buttons.</summary>
internal sealed class SheetLayout
{
    /// <summary>Between the card and the screen's edges.</summary>
    public const float Margin = 16;

    /// <summary>The width of a row.</summary>
    public const float Width = CardWidth - 2 * Padding;

    private const float CardWidth = 688;
    private const float Padding = 36;
    private const float Gap = 24;

    private readonly SceneObject surface = Parts.Surface("Platform dialog", SurfaceOrder.Sheet);
    private readonly Image card;
    private float top = Padding;

    /// <param name="name">The name by which a playtest script waits for it.</param>
    /// <param name="shade">How far the game is dimmed, from 0 to 1.</param>
    public SheetLayout(string name, Sprite icon, string heading, string? badge = null, float shade = 0.6f)
    {
        Image scrim = Parts.Add(surface, name, new Image { Color = SheetArt.Night.WithAlpha(shade) });
        scrim.Rect.Stretch();
        card = Parts.Add(scrim.Owner, "Card", Parts.Rounded(Color.White, 44));

        Image row = Row("Heading", 56);
        row.Place("Icon", Parts.Picture(icon), new Rect(0, 0, 56, 56));
        row.Place("Title", Parts.Text(heading, 32, SheetArt.Ink), new Rect(74, 0, 320, 56));
        if (badge is not null)
        {
            Image pill = row.Place(
                "Badge",
                Parts.Rounded(SheetArt.PaleAmber, 22),
                new Rect(Width - 220, 6, 220, 44)
            );
            pill.Place(
                "Text",
                Parts.Text(badge, 22, SheetArt.Amber, Alignment.Center),
                new Rect(0, 0, 220, 44)
            );
        }
        Row("Rule", 2, new Image { Color = SheetArt.Line });
    }

    /// <summary>An empty row, for placing parts in.</summary>
    public Image Row(string name, float height) => Row(name, height, new Image { Color = Color.Clear });

    public T Row<T>(string name, float height, T graphic)
        where T : Graphic
    {
        card.Place(name, graphic, new Rect(Padding, top, Width, height));
        top += height + Gap;
        return graphic;
    }

    public void ResizeLastRow(Graphic row, float height)
    {
        top += height - row.Rect.Size.Y;
        row.Rect.Size = new Vector2(Width, height);
    }

    /// <summary>Ends the sheet with its main button and, to the left of that, a way out. The game is held from here on.</summary>
    public Sheet Open((string Name, string Caption) accept, string? decline = null)
    {
        float height = top + SheetButton.Height + Padding + Gap / 2;
        card.Rect.Pin(Alignment.Bottom, new Vector2(0, Margin), new Vector2(CardWidth, height));

        const float DeclineWidth = 220;
        SheetButton? wayOut = decline is null
            ? null
            : SheetButton.Create(card.Owner, decline, decline, isMain: false);
        wayOut?.Rect.Pin(
            Alignment.BottomLeft,
            new Vector2(Padding, Padding),
            new Vector2(DeclineWidth, SheetButton.Height)
        );
        SheetButton main = SheetButton.Create(card.Owner, accept.Name, accept.Caption, isMain: true);
        main.Rect.Pin(
            Alignment.BottomRight,
            new Vector2(-Padding, Padding),
            new Vector2(wayOut is null ? Width : Width - DeclineWidth - Gap, SheetButton.Height)
        );

        return surface.Add(
            new Sheet
            {
                Fade = surface.Add<AlphaGroup>(),
                Card = card.Rect,
                Accept = main,
                Decline = wayOut,
            }
        );
    }
}
