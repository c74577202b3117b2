using LaneRunner.Engine.Canvas.Events;

namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Something that the player operates. Its pressed, disabled and focused looks apply to all its descendants, and
/// only as they are drawn, so they never disturb a colour or a scale that a script has set.
/// </summary>
public abstract class Control : CanvasElement, IPressHandler
{
    private const float PressedBrightness = 0.85f;
    private const float HoveredShare = 0.4f;
    private const float ScalePerSecond = 1.2f;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Set by whoever moves a remote control's focus. A copy of the focused control is not focused.</summary>
    [NotCloned]
    public bool IsFocused { get; set; }

    public float PressedScale { get; set; } = 0.94f;

    public float FocusedScale { get; set; } = 1.07f;

    public bool DarkensWhenPressed { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    public bool IsPressed => IsInteractable && Fingers.IsPressing(Owner);

    internal float DrawnScale { get; private set; } = 1;

    internal float Brightness => IsPressed && DarkensWhenPressed ? PressedBrightness : 1;

    internal bool LooksGrey => !IsInteractable && GreysWhenDisabled;

    private float WantedScale =>
        IsPressed ? PressedScale
        : IsFocused ? FocusedScale
        : IsInteractable && Fingers.IsHovering(Owner) ? Scalar.Lerp(1, FocusedScale, HoveredShare)
        : 1;

    private PointerSystem Fingers => Owner.World.System<PointerSystem>();

    protected override void OnDisable() => DrawnScale = 1;

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    internal void AnimateLook(float seconds) =>
        DrawnScale = Scalar.MoveTowards(DrawnScale, WantedScale, ScalePerSecond * seconds);

    /// <summary>For controls that are worked by sliding or typing, where a bounce would be in the way.</summary>
    private protected void KeepStill()
    {
        PressedScale = 1;
        FocusedScale = 1;
        DarkensWhenPressed = false;
    }
}
