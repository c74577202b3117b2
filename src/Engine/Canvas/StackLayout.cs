/*
 * Stacks items along one axis, phrasing sizes as along and across so that the same arithmetic
 * serves rows and columns. Prepare settles an item's size, Measure adds those sizes into a block,
 * and Place reads them again to step from item to item.
 */
namespace LaneRunner.Engine.Canvas;

/// <summary>Lines children up from left to right or from top to bottom.</summary>
public sealed class StackLayout : Layout
{
    public Orientation Orientation { get; set; }

    public float Spacing { get; set; }

    /// <summary>Gives each label the length of its text, so that an icon can follow it closely.</summary>
    public bool FitsLabels { get; set; }

    private protected override void Prepare(CanvasRect item)
    {
        var size = item.Size;
        if (FitsLabels && item.Owner.Get<Label>() is { } label)
        {
            float length =
                Orientation == Orientation.Horizontal ? label.PreferredWidth : label.PreferredHeight;
            size = Orientation.Vector(length, Orientation.Across(size));
        }
        // Applied after the label's length, so a short text cannot shrink the item below its
        // minimum.
        if (item.Owner.Get<LayoutItem>() is { } rule)
            size = Vector2.Max(size, rule.MinSize);
        item.Size = size;
    }

    private protected override Vector2 Measure(List<CanvasRect> items)
    {
        // Gaps lie only between items: three of length 50 with spacing 10 give 170, and an empty
        // list gives 0.
        float length = Spacing * Math.Max(0, items.Count - 1);
        float breadth = 0;
        foreach (var item in items)
        {
            length += Orientation.Along(item.Size);
            breadth = Math.Max(breadth, Orientation.Across(item.Size));
        }
        return Orientation.Vector(length, breadth);
    }

    private protected override Vector2 Fit(Vector2 block) =>
        Orientation.Vector(Orientation.Along(block), Orientation.Across(Rect.Size));

    private protected override void Place(List<CanvasRect> items, Vector2 topLeft, Vector2 block)
    {
        var place = Alignment.ToPoint();
        // The share counts from the top or left, hence the flipped y: in a row, a y of 1 gives 0
        // and leaves items at the block's top.
        float share = Orientation.Across(new Vector2(place.X, 1 - place.Y));
        float travelled = 0;
        foreach (var item in items)
        {
            var offset = Orientation.Vector(travelled, Orientation.Across(block - item.Size) * share);
            Put(item, new Vector2(topLeft.X + offset.X, topLeft.Y - offset.Y));
            travelled += Orientation.Along(item.Size) + Spacing;
        }
    }
}
