/*
 * Each extension method hands Tweens.Value a getter and a setter for one property of a canvas
 * element and names that element as the tween's owner. The lambdas hold the element, not a copy of
 * its value, so reads and writes reach its current state. Nothing is kept here between calls.
 */
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Engine.Tweening;

/// <summary>Tweens of the elements of a panel.</summary>
public static class CanvasTweens
{
    public static ValueTween<Vector2> TweenAnchoredPosition(
        this CanvasRect rect,
        Vector2 end,
        float seconds
    ) =>
        Tweens.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    public static ValueTween<Vector2> TweenSize(this CanvasRect rect, Vector2 end, float seconds) =>
        Tweens.Value(rect, () => rect.Size, value => rect.Size = value, end, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included, so a TweenAlpha running on the same graphic
    /// competes with it for the alpha.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.Value(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    /// <summary>Fades the alpha of the colour and leaves the rest of it alone.</summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tweens.Value(
            graphic,
            () => graphic.Color.A,
            alpha => graphic.Color = graphic.Color.WithAlpha(alpha),
            end,
            seconds
        );

    /// <summary>
    /// The group has an alpha of its own, so no colour has to be read and written back.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this AlphaGroup group, float end, float seconds) =>
        Tweens.Value(group, () => group.Alpha, alpha => group.Alpha = alpha, end, seconds);

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tweens.Value(image, () => image.FillAmount, amount => image.FillAmount = amount, end, seconds);

    public static ValueTween<float> TweenValue(this Slider slider, float end, float seconds) =>
        Tweens.Value(slider, () => slider.Value, value => slider.Value = value, end, seconds);
}
