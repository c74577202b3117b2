namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// While the hub's switch is on, gives two push buttons each other's places (and sizes) at random whenever their
/// screen's object shows, and their own places back when it hides.
/// </summary>
public sealed class ChangeButtonPosOnPushUI : Script
{
    public SceneObject targetObject;
    public CanvasRect toChangeRecttransform1;
    public CanvasRect toChangeRecttransform2;
    public Vector2[] anchoredPos = [];
    public Vector2[] size = [];
    public bool setPos;
    public bool setSize;

    /// <summary>Components that place these buttons themselves; they give way while a layout is applied.</summary>
    public List<ChangeValueWithActiveState> toIgnoreComponents = [];
    public bool activeState;

    private static bool IsOn => DataController.instance.OrNull()?.isAdvancedSwitchButton_Push == true;

    protected override void OnWake()
    {
        activeState = targetObject.IsActive;
        if (activeState && IsOn)
            ApplyLayout(isRandom: true);
    }

    protected override void OnUpdate()
    {
        if (!IsOn || targetObject.IsActive == activeState)
            return;
        activeState = targetObject.IsActive;
        if (activeState)
        {
            ApplyLayout(isRandom: true);
            return;
        }
        ApplyLayout(isRandom: false);
        foreach (ChangeValueWithActiveState other in toIgnoreComponents)
        {
            other.setPos = other.anchoredPos.Length > 1;
            other.setSize = other.size.Length > 1;
        }
    }

    private void ApplyLayout(bool isRandom)
    {
        bool swap = isRandom && Chance.Range(0, 100) > 50;
        foreach (ChangeValueWithActiveState other in toIgnoreComponents)
            (other.setPos, other.setSize) = (false, false);
        int first = swap ? 1 : 0;
        if (setPos)
        {
            toChangeRecttransform1.AnchoredPosition = anchoredPos[first];
            toChangeRecttransform2.AnchoredPosition = anchoredPos[1 - first];
        }
        if (setSize)
        {
            toChangeRecttransform1.Size = size[first];
            toChangeRecttransform2.Size = size[1 - first];
        }
    }
}
