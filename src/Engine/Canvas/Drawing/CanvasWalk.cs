/*
 * Flattens a canvas's tree into one reused list, each node before its children. A node first folds
 * its running components into the look it inherited, then lists its own items with the result, and
 * last hands that look down.
 */
using System.Runtime.InteropServices;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Lists a canvas from back to front. Drawing and hit tests share it, so they cannot disagree.</summary>
internal sealed class CanvasWalk
{
    private readonly List<CanvasItem> items = [];
    private bool hasOverrides;

    /// <summary>Valid until the next walk.</summary>
    public ReadOnlySpan<CanvasItem> Through(CanvasRoot canvas)
    {
        items.Clear();
        hasOverrides = false;
        Visit(canvas, canvas.Owner, Look.Plain(canvas.Order));
        // Tree order already holds unless an override took part. List.Sort is not stable, so the
        // index settles ties: orders 0, 5, 0 give items 0, 2, 1.
        if (hasOverrides)
            items.Sort(
                static (a, b) =>
                    a.Look.Order == b.Look.Order ? a.Index - b.Index : a.Look.Order.CompareTo(b.Look.Order)
            );
        return CollectionsMarshal.AsSpan(items);
    }

    private void Visit(CanvasRoot canvas, SceneObject node, Look look)
    {
        bool isMask = false;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
                continue;

            hasOverrides |= component is SortOverride;
            isMask |= component is Mask;
            // An override escapes the masks above it but keeps the inherited tint, grey and zoom.
            look = component switch
            {
                SortOverride sorting => look with { Order = sorting.Order, Clip = null },
                AlphaGroup group => look.Within(group),
                Control control => look.Within(control),
                _ => look,
            };
        }

        // A second pass, so that an item also gets the effect of components listed after it.
        foreach (var component in node.Components)
        {
            if (component is { IsRunning: true } and (Graphic or HitArea or Control or Renderer))
                items.Add(new CanvasItem(component, look, items.Count));
        }

        // Comes after the node's own items, so a mask clips only what is below it.
        if (isMask)
            look = look.ClippedTo(canvas.ScreenAreaOf(node.GetOrAdd<CanvasRect>()));
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(canvas, child, look);
        }
    }
}
