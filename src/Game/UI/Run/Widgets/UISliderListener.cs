namespace LaneRunner.Game.UI.Run;

/// <summary>Turns a sideways swipe over its area into a page turn: true to the right, false to the left.</summary>
public sealed class UISliderListener : Script, IPressHandler
{
    private const float LeastSwipe = 5;

    /// <summary>Raised with true for a swipe to the right and false for one to the left.</summary>
    public readonly Signal<bool> OnSlideEvent = new();
    public Vector2 pos;

    public void OnPointerDown(PointerEvent pointer) => pos = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        float dx = pointer.Position.X - pos.X;
        if (dx is > LeastSwipe or < -LeastSwipe)
            OnSlideEvent.Raise(dx > LeastSwipe);
    }

    public void OnPointerClick(PointerEvent pointer) { }
}
