namespace LaneRunner.Engine.Canvas;

/// <summary>A control that a click turns on and off.</summary>
public class Toggle : Control
{
    public Signal<bool> Changed = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark;

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark;

    public ToggleGroup? Group;

    [Cloned]
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            isOn = value;
            ShowMarks();
            if (value)
                Group?.TurnOffAllBut(this);
            Changed.Raise(value);
        }
    }

    protected override void OnEnable() => ShowMarks();

    public override void OnPointerClick(PointerEvent pointer)
    {
        bool mustStayOn = isOn && Group is { AllowsNone: false };
        if (IsInteractable && !mustStayOn)
            IsOn = !isOn;
    }

    private void ShowMarks()
    {
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }
}
