namespace LaneRunner.Game.UI.Run;

/// <summary>
/// A bar drawn by moving one anchor edge of its fill. A second fill can show a range ahead, such as what a purchase
/// would add.
/// </summary>
public sealed class ProgressBar : Script
{
    public ProgressBarDirection Direction;
    public CanvasRect? Fill_Current;
    public CanvasRect? Fill_Next;
    public float MinValue;
    public float MaxValue = 1;
    public float currentValue;
    public float nextValue;
    public float nextValue_min;

    public float CurrentValue
    {
        get => currentValue;
        set => setCurrentValue(value);
    }

    public float NextValue
    {
        get => nextValue;
        set => setNextValue(value);
    }

    public float NextValue_min
    {
        get => nextValue_min;
        set => setNextValue_Min(value);
    }

    public void setCurrentValue(float value)
    {
        currentValue = Clamped(value);
        Draw(Fill_Current, currentValue);
    }

    public void setNextValue(float value)
    {
        nextValue = Clamped(value);
        Draw(Fill_Next, nextValue);
    }

    /// <summary>Where the second fill begins; drawn only on a bar that runs from left to right.</summary>
    public void setNextValue_Min(float value)
    {
        nextValue_min = Clamped(value);
        if (Direction == ProgressBarDirection.自左向右 && Fill_Next is { } fill)
            fill.AnchorMin = fill.AnchorMin with { X = FractionOf(nextValue_min) };
    }

    private float Clamped(float value) => Math.Clamp(value, MinValue, MaxValue);

    private float FractionOf(float value) => (value - MinValue) / (MaxValue - MinValue);

    private void Draw(CanvasRect? fill, float value)
    {
        if (fill is null)
            return;

        float f = FractionOf(value);
        switch (Direction)
        {
            case ProgressBarDirection.自左向右:
                fill.AnchorMax = fill.AnchorMax with { X = f };
                break;
            case ProgressBarDirection.自上向下:
                fill.AnchorMin = fill.AnchorMin with { Y = f };
                break;
            case ProgressBarDirection.自下向上:
                fill.AnchorMax = fill.AnchorMax with { Y = f };
                break;
        }
    }
}
