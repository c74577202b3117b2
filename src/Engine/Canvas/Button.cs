namespace LaneRunner.Engine.Canvas;

/// <summary>A control that raises <see cref="Clicked"/> when a press begins and ends on it.</summary>
public class Button : Control
{
    public Signal Clicked = new();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Raise();
    }
}
