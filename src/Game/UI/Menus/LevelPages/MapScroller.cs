namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// A vertical drag scroller whose content springs back within its ends. It stays idle until its height is set
/// and while the content fits the panel.
/// </summary>
public sealed class MapScroller : CanvasElement, IDragHandler, IPressHandler
{
    /// <summary>The screen height that the content's lower end is measured from.</summary>
    private const float ScreenHeight = 1300;
    private const float ColliderWidth = 720;
    private const float ColliderMargin = 200;
    private const float SnapDistance = 20;

    public static MapScroller? instance;

    /// <summary>The moved content; the scroller's own object when unset.</summary>
    public SceneObject? _trans;
    public Vector3 targetPos;
    public float minY;
    public float panelHeight = 680;
    public float maxHeight = 800;

    /// <summary>The share of the remaining distance moved in a frame.</summary>
    public float rate = 0.1f;
    public bool isDragLocked;

    private bool isRegisterHeight;
    private bool minFix;
    private bool scroller;

    private SceneObject Moved => _trans.OrNull() ?? Owner;

    protected override void OnWake() => instance = this;

    /// <summary>Sizes the scroller to content spanning the two heights, and wakes it when that overflows the panel.</summary>
    public IEnumerator<Wait> generalCollider(float contentMinY, float contentMaxY)
    {
        _trans = Moved;
        maxHeight = contentMaxY - contentMinY;
        minY = ScreenHeight - maxHeight;
        CanvasRect area = Owner.GetOrAdd<CanvasRect>();
        area.Size = new Vector2(ColliderWidth, maxHeight + ColliderMargin);
        area.Pivot = new Vector2(0.5f, 0.5f - (contentMaxY - ColliderMargin) * 0.5f / area.Size.Y);
        if (maxHeight <= panelHeight)
        {
            Moved.LocalPosition = new Vector3(0, contentMinY, 0);
            isRegisterHeight = false;
        }
        else
            isRegisterHeight = true;
        yield return Wait.Frame;
    }

    protected override void OnUpdate()
    {
        if (!isRegisterHeight)
            return;

        float y = Moved.LocalPosition.Y;
        minFix = MathF.Abs(y - minY) <= SnapDistance || MathF.Abs(y) <= SnapDistance;
        if (minFix || scroller)
        {
            Moved.LocalPosition += (targetPos - Moved.LocalPosition) * rate;
            Release();
        }
        else
        {
            Validate();
            Moved.LocalPosition = targetPos;
        }
    }

    public void OnPress(bool pressed)
    {
        if (!pressed)
            Release();
    }

    public void OnDrag(Vector2 delta)
    {
        if (isDragLocked)
            return;
        scroller = false;
        targetPos = targetPos with { Y = targetPos.Y + delta.Y };
    }

    public void ScrollTo(Vector3 position)
    {
        targetPos = position;
        scroller = true;
    }

    public void Reset(Vector3 position)
    {
        Moved.LocalPosition = position;
        targetPos = position;
    }

    public void LockDrag(bool locked) => isDragLocked = locked;

    public void Validate() => Release();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPress(true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnPress(false);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer.Delta);

    /// <summary>Brings the target back within the ends: the lower end at <see cref="minY"/>, the upper at 0.</summary>
    private void Release()
    {
        float y = Moved.LocalPosition.Y;
        if (y < minY)
            targetPos = targetPos with { Y = minY };
        else if (y > 0)
            targetPos = targetPos with { Y = 0 };
    }
}
