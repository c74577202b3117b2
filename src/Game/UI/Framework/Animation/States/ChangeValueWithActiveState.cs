namespace LaneRunner.Game.UI.Framework;

/// <summary>Gives a rectangle one place and size while an object is hidden (index 0), and others while it is shown.</summary>
public sealed class ChangeValueWithActiveState : Script
{
    public SceneObject targetObject;
    public CanvasRect toChangeRecttransform;
    public Vector3[] anchoredPos = [];
    public Vector2[] size = [];
    public bool setPos;
    public bool setSize;

    private bool activeState;

    protected override void OnWake() => setValue();

    protected override void OnUpdate()
    {
        if (targetObject.IsActive != activeState)
            setValue();
    }

    public void setValue()
    {
        activeState = targetObject.IsActive;
        int state = activeState ? 1 : 0;
        if (setPos)
            toChangeRecttransform.AnchoredPosition = anchoredPos[state].XY;
        if (setSize)
            toChangeRecttransform.Size = size[state];
    }
}
