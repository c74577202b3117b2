namespace LaneRunner.Engine.Canvas;

/// <summary>A value within a range, shown as a bar. One that is not interactable serves as a gauge.</summary>
public class Slider : Control, IDragHandler
{
    public Signal<float> Changed = new();

    /// <summary>Cut by its fill amount if it is a filled image, otherwise stretched across its parent.</summary>
    public Image? Fill;

    /// <summary>Moved across its parent.</summary>
    public CanvasRect? Handle;

    [Cloned]
    private float current;

    [Cloned]
    private float minimum;

    [Cloned]
    private float maximum = 1;

    public Slider()
    {
        KeepStill();
        GreysWhenDisabled = false;
    }

    public Orientation Orientation { get; set; }

    public float Minimum
    {
        get => minimum;
        set
        {
            minimum = value;
            Value = current;
        }
    }

    public float Maximum
    {
        get => maximum;
        set
        {
            maximum = value;
            Value = current;
        }
    }

    /// <summary>Clamped to the range. Not a number counts as the minimum.</summary>
    public float Value
    {
        get => current;
        set
        {
            float before = current;
            current = value > minimum ? Math.Min(value, maximum) : minimum;
            Show();
            if (current != before)
                Changed.Raise(current);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => maximum > minimum ? (current - minimum) / (maximum - minimum) : 0;
        set => Value = Scalar.Lerp(minimum, maximum, value);
    }

    protected override void OnEnable() => Show();

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.ParentRect ?? Rect;
        if (IsInteractable && track.ScreenToLocal(pointer.Position) is { } point)
            Fraction = Orientation.Along(point - track.Area.Min) / Orientation.Along(track.Size);
    }

    private void Show()
    {
        if (Fill is { FillShape: not FillShape.None })
            Fill.FillAmount = Fraction;
        else if (Fill != null)
            Anchor(Fill.Rect, 0, Fraction);

        if (Handle != null)
            Anchor(Handle, Fraction, Fraction);
    }

    private void Anchor(CanvasRect part, float from, float to)
    {
        part.AnchorMin = Orientation.Vector(from, Orientation.Across(part.AnchorMin));
        part.AnchorMax = Orientation.Vector(to, Orientation.Across(part.AnchorMax));
    }
}
