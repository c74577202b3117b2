namespace LaneRunner.Game.UI.Framework;

/// <summary>Asks a carousel for its neighbour. A finger that moves left asks for the one on the right.</summary>
public delegate void OnSliderEvent(bool toRight);

/// <summary>Recognises one sideways swipe in each touch, or A and D, while its panel is the top one.</summary>
public class TouchListener : Script
{
    /// <summary>A swipe must run mostly across this direction.</summary>
    public Vector2 mouseUp = new(0, 1);

    /// <summary>The cosine between a swipe and <see cref="mouseUp"/> must stay below this.</summary>
    public float angleValue = 0.6f;

    /// <summary>The sideways travel that makes a swipe, in pixels.</summary>
    public float length = 20;
    public OnSliderEvent? mOnSliderListener;

    /// <summary>The panel that must be on top; its own object unless set.</summary>
    public SceneObject? ownerContainer;

    private Vector2? touchStart;
    private bool isArmed;
    private bool wasCovered;

    protected override void OnWake() => ownerContainer ??= Owner;

    protected override void OnUpdate()
    {
        if (UIManager.instance.GetTopPanel() != ownerContainer)
        {
            wasCovered = true;
            return;
        }

        if (Controls.WasPressed(Key.A))
            mOnSliderListener?.Invoke(toRight: false);
        else if (Controls.WasPressed(Key.D))
            mOnSliderListener?.Invoke(toRight: true);

        if (Controls.Touches.Count == 0 || wasCovered)
        {
            touchStart = null;
            isArmed = true;
            wasCovered = false;
        }
        else if (Controls.Touches.Count == 1 && isArmed)
            Follow(Controls.Touches[0]);
    }

    public void RegisterOwnerContainer(SceneObject container) => ownerContainer = container;

    private void Follow(Touch touch)
    {
        if (touchStart is not { } start)
        {
            if (touch.Phase == TouchPhase.Began)
                touchStart = touch.Position;
            return;
        }

        Vector2 travel = touch.Position - start;
        if (Math.Abs(Vector2.Dot(mouseUp, travel.Normalized)) >= angleValue || Math.Abs(travel.X) < length)
            return;

        mOnSliderListener?.Invoke(toRight: travel.X < 0);
        isArmed = false;
    }
}
