namespace LaneRunner.Game.UI.Run;

/// <summary>Which edge of a bar's fill moves with its value.</summary>
public enum ProgressBarDirection
{
    自左向右, // left to right
    自上向下, // top to bottom
    自下向上, // bottom to top
}

/// <summary>A bar drawn by the anchors of its fill, with a second fill that can preview a range.</summary>
public sealed class ProgressBar : Script
{
    public ProgressBarDirection Direction;
    public CanvasRect? Fill_Current;
    public CanvasRect? Fill_Next;
    public float MinValue;
    public float MaxValue = 1;

    private float currentValue;
    private float nextValue;
    private float nextValue_min;

    public float CurrentValue
    {
        get => currentValue;
        set
        {
            currentValue = Clamped(value);
            Draw(Fill_Current, currentValue);
        }
    }

    public float NextValue
    {
        get => nextValue;
        set
        {
            nextValue = Clamped(value);
            Draw(Fill_Next, nextValue);
        }
    }

    /// <summary>The lower end of the preview, drawn for a bar that fills from the left.</summary>
    public float NextValue_min
    {
        get => nextValue_min;
        set
        {
            nextValue_min = Clamped(value);
            if (Direction == ProgressBarDirection.自左向右 && Fill_Next is { } fill)
                fill.AnchorMin = fill.AnchorMin with { X = Fraction(nextValue_min) };
        }
    }

    private float Clamped(float value) => Math.Clamp(value, MinValue, MaxValue);

    private float Fraction(float value) =>
        MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;

    private void Draw(CanvasRect? fill, float value)
    {
        if (fill is null)
            return;

        float share = Fraction(value);
        switch (Direction)
        {
            case ProgressBarDirection.自左向右:
                fill.AnchorMax = fill.AnchorMax with { X = share };
                break;
            case ProgressBarDirection.自上向下:
                fill.AnchorMin = fill.AnchorMin with { Y = share };
                break;
            default:
                fill.AnchorMax = fill.AnchorMax with { Y = share };
                break;
        }
    }
}
