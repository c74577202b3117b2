namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>What an object inherits from the groups, masks, controls and sort overrides above it.</summary>
/// <param name="Clip">In screen pixels.</param>
/// <param name="IsFocused">A control above has a remote control's focus.</param>
/// <param name="Zoom">With <paramref name="Shift"/>, what pressed and focused controls do to world points.</param>
internal readonly record struct Look(
    int Order,
    Color Tint,
    bool IsGrey,
    bool IsFocused,
    bool CatchesPointer,
    Rect? Clip,
    float Zoom,
    Vector2 Shift
)
{
    public static Look Plain(int order) => new(order, Color.White, false, false, true, null, 1, Vector2.Zero);

    public Look Within(AlphaGroup group) =>
        this with
        {
            Tint = Tint.WithAlpha(Tint.A * Scalar.Clamp01(group.Alpha)),
            CatchesPointer = CatchesPointer && group.CatchesPointer,
        };

    public Look Within(Control control)
    {
        var centre = control.Owner.TransformPoint(control.Rect.Area.Center).XY;
        return this with
        {
            Tint = Tint.Shaded(control.Brightness),
            IsGrey = IsGrey || control.LooksGrey,
            IsFocused = IsFocused || control.IsFocused,
            Zoom = Zoom * control.DrawnScale,
            Shift = Shift + centre * (Zoom * (1 - control.DrawnScale)),
        };
    }

    public Look ClippedTo(Rect window) => this with { Clip = Clip?.Intersection(window) ?? window };
}
