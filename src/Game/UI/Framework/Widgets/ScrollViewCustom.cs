namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// A scroll view in which a short drag still clicks the button that it began on, for fingers that slip a
/// little as they tap.
/// </summary>
public sealed class ScrollViewCustom : ScrollView
{
    /// <summary>Of the screen's height, the longest drag that counts as a tap.</summary>
    private const float TapShare = 0.1f;

    private Vector2 startPos;

    public static float m_pointScreenMove => TapShare * Screen.Height;

    public override void OnDragStart(PointerEvent pointer)
    {
        base.OnDragStart(pointer);
        startPos = pointer.Position;
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        if (Vector2.Distance(pointer.Position, startPos) < m_pointScreenMove)
            pointer.PressedObject.OrNull()?.GetInParents<Button>()?.OnPointerClick(pointer);
    }
}
