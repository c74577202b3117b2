using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>
/// A rectangle that hangs on anchors in its parent's. The object's local position is its pivot, so that and
/// <see cref="AnchoredPosition"/> are two views of one place, and either may be written.
/// </summary>
public sealed class CanvasRect : Component
{
    private const float EdgeOn = 1e-9f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>A template is laid out as if it hung in a canvas, so its wake hooks see true positions.</summary>
    private static readonly Rect ReferenceArea = AreaOf(
        new(Screen.ReferenceWidth, Screen.ReferenceHeight),
        Middle
    );

    [Cloned]
    private Hanging hanging = new(Middle, Middle, Middle, new Vector2(100, 100), default);

    private Vector2? positionBeforeAttaching;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => hanging.AnchorMin;
        set => Rehang(hanging with { AnchorMin = value });
    }

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get => hanging.AnchorMax;
        set => Rehang(hanging with { AnchorMax = value });
    }

    /// <summary>The point about which it turns and scales, in fractions of itself.</summary>
    public Vector2 Pivot
    {
        get => hanging.Pivot;
        set => Rehang(hanging with { Pivot = value });
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => hanging.ExtraSize;
        set => Rehang(hanging with { ExtraSize = value });
    }

    public Vector2 Size
    {
        get => hanging.Size;
        set => ExtraSize = value - hanging.Span;
    }

    /// <summary>The pivot's offset from the anchors. It is kept when anchors, pivot or parent size change.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null ? positionBeforeAttaching ?? default : Owner.LocalPosition.XY - AnchorPoint;
        set
        {
            if (Owner is null)
                positionBeforeAttaching = value;
            else
                Owner.LocalPosition = ((Vector3)(AnchorPoint + value)).WithZ(Owner.LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Area => AreaOf(Size, Pivot);

    public CanvasRect? ParentRect => Owner.Parent?.Get<CanvasRect>();

    /// <summary>The upright box around it in screen pixels. Empty outside a canvas.</summary>
    public Rect ScreenArea => Canvas?.ScreenAreaOf(this) ?? default;

    /// <summary>The point in the parent's space from which the anchored position counts.</summary>
    internal Vector2 AnchorPoint => hanging.AnchorPoint;

    private CanvasRoot? Canvas => Owner.GetInParents<CanvasRoot>();

    /// <summary>Hangs it on one of the parent's nine places, with its pivot at the same place of its own.</summary>
    public CanvasRect Pin(Alignment place, Vector2 offset, Vector2 size)
    {
        var point = place.ToPoint();
        Rehang(new Hanging(point, point, point, size, hanging.ParentArea));
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public CanvasRect Stretch(Insets margin = default)
    {
        Rehang(new Hanging(Vector2.Zero, Vector2.One, Middle, -margin.Total, hanging.ParentArea));
        AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        return this;
    }

    /// <summary>A screen point in its own space; null outside a canvas, or if it is seen edge-on.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) =>
        Canvas is { } canvas ? LocalPointAt(canvas.ScreenToWorld(screenPoint)) : null;

    /// <summary>The point of its plane that lies behind a world point, seen along z.</summary>
    internal Vector2? LocalPointAt(Vector2 worldPoint)
    {
        var matrix = Owner.LocalToWorld;
        var (right, up, offset) = (matrix.Right.XY, matrix.Up.XY, worldPoint - matrix.Position.XY);
        float area = Vector2.Cross(right, up);
        return Math.Abs(area) > EdgeOn
            ? new Vector2(Vector2.Cross(offset, up), Vector2.Cross(right, offset)) / area
            : null;
    }

    internal override void Placed(Placement placement)
    {
        var parentArea = Owner.Parent is null ? ReferenceArea : ParentRect?.Area ?? default;
        var next = hanging with { ParentArea = parentArea };
        Rehang(next, keepsPlace: placement == Placement.AtGivenPose);
        if (placement != Placement.Attached)
            return;

        if (positionBeforeAttaching is { } position)
            AnchoredPosition = position;
        RehangChildren();
    }

    private void Rehang(Hanging next, bool keepsPlace = false)
    {
        var (area, anchorPoint) = (Area, AnchorPoint);
        hanging = next;
        if (Owner is null)
            return;

        if (!keepsPlace && !AnchorPoint.Equals(anchorPoint))
            Owner.LocalPosition += AnchorPoint - anchorPoint;
        if (Area != area)
            RehangChildren();
    }

    private void RehangChildren()
    {
        foreach (var child in Owner.Children)
        {
            if (child.Has(out CanvasRect? rect))
                rect.Rehang(rect.hanging with { ParentArea = Area });
        }
    }

    private static Rect AreaOf(Vector2 size, Vector2 pivot) => new(-Vector2.Scale(size, pivot), size);

    private readonly record struct Hanging(
        Vector2 AnchorMin,
        Vector2 AnchorMax,
        Vector2 Pivot,
        Vector2 ExtraSize,
        Rect ParentArea
    )
    {
        public Vector2 Span => Vector2.Scale(AnchorMax - AnchorMin, ParentArea.Size);

        public Vector2 Size => Span + ExtraSize;

        public Vector2 AnchorPoint => ParentArea.PointAt(AnchorMin) + Vector2.Scale(Span, Pivot);
    }
}
