namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Places an object's active children. It acts at the end of a frame in which they or their sizes changed, and
/// leaves them alone otherwise, so that a tween can move one.
/// </summary>
public abstract class Layout : CanvasElement
{
    private readonly List<CanvasRect> items = [];
    private readonly List<(CanvasRect Item, Vector2 Size)> arranged = [];
    private Vector2? arrangedSize;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Resizes this rectangle to hold the children, as a scroll view's content must.</summary>
    public bool FitsContent { get; set; }

    protected override void OnEnable() => Owner.World.System<CanvasSystem>().Layouts.Add(this);

    protected override void OnDisable() => Owner.World.System<CanvasSystem>().Layouts.Remove(this);

    /// <summary>Places the children now, for a script that needs their positions within this frame.</summary>
    public void Arrange()
    {
        arrangedSize = null;
        Refresh();
    }

    internal void Refresh()
    {
        CollectItems();
        if (IsUpToDate())
            return;

        var content = Measure(items);
        if (FitsContent)
            Rect.Size = Fit(content + Padding.Total);
        var spare = Rect.Size - Padding.Total - content;
        var place = Alignment.ToPoint();
        var topLeft = new Vector2(
            Rect.Area.Min.X + Padding.Left + spare.X * place.X,
            Rect.Area.Max.Y - Padding.Top - spare.Y * (1 - place.Y)
        );
        Place(items, topLeft, content);

        arrangedSize = Rect.Size;
        arranged.Clear();
        foreach (var item in items)
            arranged.Add((item, item.Size));
    }

    /// <summary>The size of the block that the items make.</summary>
    private protected abstract Vector2 Measure(List<CanvasRect> items);

    /// <summary>The size that this rectangle takes for a padded block.</summary>
    private protected abstract Vector2 Fit(Vector2 block);

    private protected abstract void Place(List<CanvasRect> items, Vector2 topLeft, Vector2 block);

    /// <summary>Lets a layout size an item before anything is measured.</summary>
    private protected virtual void Prepare(CanvasRect item) { }

    private protected static void Put(CanvasRect item, Vector2 topLeft) =>
        item.Owner.LocalPosition = new Vector3(
            topLeft.X - item.Area.Min.X,
            topLeft.Y - item.Area.Max.Y,
            item.Owner.LocalPosition.Z
        );

    private void CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActiveSelf || child.Get<CanvasRect>() is not { } item)
                continue;
            if (child.Get<LayoutItem>() is { IsIgnored: true })
                continue;

            if (child.Get<Layout>() is { IsEnabled: true } inner)
                inner.Refresh();
            Prepare(item);
            items.Add(item);
        }
    }

    private bool IsUpToDate()
    {
        if (arrangedSize != Rect.Size || arranged.Count != items.Count)
            return false;
        for (int i = 0; i < items.Count; i++)
        {
            if (arranged[i] != (items[i], items[i].Size))
                return false;
        }
        return true;
    }
}
