namespace LaneRunner.Game.UI.Framework;

/// <summary>A list dragged up and down, which springs back inside its bounds when let go.</summary>
public sealed class AchievementList : Script, IDragHandler, IPressHandler
{
    /// <summary>What the list's bottom keeps clear, below the last row.</summary>
    private const float BottomRoom = 180;

    /// <summary>The share of the way to its target that the list covers each frame.</summary>
    private const float Follow = 0.1f;

    public SceneObject? _trans;
    public Vector3 targetPos;
    public float maxHeight = 800;
    public float panelHeight = 680;
    public bool isRegisterHeight;

    private float Lowest => maxHeight - panelHeight - BottomRoom;

    public void OnDrag(Vector2 delta) => targetPos.Y += delta.Y;

    public void OnPress(bool pressed)
    {
        if (!pressed)
            SpringBack();
    }

    /// <summary>Takes the list's height, and lets it catch the pointer.</summary>
    public IEnumerator<Wait> generalCollider(float height)
    {
        maxHeight = height;
        if (!Owner.Has<HitArea>() && !Owner.Has<Graphic>())
            Owner.Add<HitArea>();
        yield return Wait.Frame;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDrag(pointer.Delta);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnPress(true);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnPress(false);

    protected override void OnWake() => _trans ??= Owner;

    protected override void OnUpdate()
    {
        if (!isRegisterHeight)
            return;

        _trans!.LocalPosition += (targetPos - _trans.LocalPosition) * Follow;
        SpringBack();
    }

    private void SpringBack()
    {
        float y = _trans!.LocalPosition.Y;
        if (y < 0)
            targetPos.Y = 0;
        else if (y > Lowest)
            targetPos.Y = maxHeight < panelHeight ? 0 : Lowest;
    }
}
