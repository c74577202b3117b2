namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Moves a content rectangle behind its parent, by drag or wheel, with momentum and springy ends. The content's
/// position is the only state, so scripts and tweens may move it too. Put a <see cref="Mask"/> on the parent.
/// </summary>
public class ScrollView : CanvasElement, IDragHandler, IWheelHandler, IPressHandler, IScroller
{
    private const float FrictionPerSecond = 3f;
    private const float SpringPerSecond = 14f;
    private const float SpeedSmoothingPerSecond = 20f;
    private const float RestingSpeed = 5f;
    private const float RestingDistance = 0.1f;
    private const float UnitsPerNotch = 110f;

    /// <summary>How far past an end the content can be pulled, as a share of the view.</summary>
    private const float MaxStretch = 0.35f;

    public CanvasRect Content;

    private float speed;
    private float grabOffset;
    private float lastPosition;

    public Orientation Orientation { get; set; } = Orientation.Vertical;

    /// <summary>
    /// How much of the view, at its low and at its high end, lies under bars that the rest of the screen lays over
    /// it: <see cref="Reveal"/> keeps an item clear of them.
    /// </summary>
    public Vector2 CoveredEnds { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the view has come: 0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get
        {
            var (start, end) = Ends();
            return start == end ? 0 : (Position - start) / (end - start);
        }
        set
        {
            var (start, end) = Ends();
            Position = Scalar.Lerp(start, end, value);
            speed = 0;
        }
    }

    private CanvasRect View => Content.ParentRect ?? Rect;

    private float Position
    {
        get => Orientation.Along(Content.AnchoredPosition);
        set =>
            Content.AnchoredPosition = Orientation.Vector(
                value,
                Orientation.Across(Content.AnchoredPosition)
            );
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        speed = 0;
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.RealDelta;
        if (seconds <= 0)
            return;

        if (IsDragging)
            speed = Scalar.Lerp(
                speed,
                (Position - lastPosition) / seconds,
                SpeedSmoothingPerSecond * seconds
            );
        else
            Coast(seconds);
        lastPosition = Position;
    }

    /// <summary>Scrolls at once the least way that shows the item whole, clear of the covered ends, as far as the ends allow.</summary>
    public void Reveal(CanvasRect item)
    {
        Rect area = item.ScreenArea;
        if (View.ScreenToLocal(area.Min) is not { } low || View.ScreenToLocal(area.Max) is not { } high)
            return;

        float itemLow = Math.Min(Orientation.Along(low), Orientation.Along(high));
        float itemHigh = Math.Max(Orientation.Along(low), Orientation.Along(high));
        float viewLow = Orientation.Along(View.Area.Min) + CoveredEnds.X;
        float viewHigh = Orientation.Along(View.Area.Max) - CoveredEnds.Y;
        float shift =
            itemLow < viewLow ? viewLow - itemLow
            : itemHigh > viewHigh ? viewHigh - itemHigh
            : 0;
        if (shift == 0)
            return;

        speed = 0;
        Position = WithinEnds(Position + shift);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => speed = 0;

    public virtual void OnDragStart(PointerEvent pointer)
    {
        IsDragging = true;
        speed = 0;
        grabOffset = Position - Along(pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        float wanted = Along(pointer.Position) + grabOffset;
        float allowed = WithinEnds(wanted);
        float excess = wanted - allowed;
        float reach = MaxStretch * Orientation.Along(View.Size);
        Position = excess == 0 ? wanted : allowed + reach * excess / (Math.Abs(excess) + 2 * reach);
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        speed = 0;
        Position = WithinEnds(
            Position + notches * UnitsPerNotch * (Orientation == Orientation.Vertical ? -1 : 1)
        );
    }

    private void Coast(float seconds)
    {
        float excess = Position - WithinEnds(Position);
        if (excess == 0 && speed == 0)
            return;

        speed *= MathF.Exp(-(excess == 0 ? FrictionPerSecond : 2 * SpringPerSecond) * seconds);
        if (Math.Abs(speed) < RestingSpeed)
            speed = 0;
        float pull = Math.Abs(excess) < RestingDistance ? 1 : 1 - MathF.Exp(-SpringPerSecond * seconds);
        Position += speed * seconds - excess * pull;
    }

    private float Along(Vector2 screenPoint) =>
        Orientation.Along(View.ScreenToLocal(screenPoint) ?? Vector2.Zero);

    private float WithinEnds(float position)
    {
        var (start, end) = Ends();
        return Math.Clamp(position, Math.Min(start, end), Math.Max(start, end));
    }

    /// <summary>The content's positions at both ends. Content that fits the view stays at the start.</summary>
    private (float Start, float End) Ends()
    {
        float scale = Orientation.Along(Content.Owner.LocalScale.XY);
        float origin = Orientation.Along(Content.AnchorPoint);
        float lowEdgesMeet = Orientation.Along(View.Area.Min - Content.Area.Min * scale) - origin;
        float highEdgesMeet = Orientation.Along(View.Area.Max - Content.Area.Max * scale) - origin;
        return Orientation == Orientation.Vertical
            ? (highEdgesMeet, Math.Max(highEdgesMeet, lowEdgesMeet))
            : (lowEdgesMeet, Math.Min(highEdgesMeet, lowEdgesMeet));
    }
}
