namespace LaneRunner.Game.UI.Framework;

/// <summary>Takes one size while a control is disabled (index 0) and another while it can be used (index 1).</summary>
public sealed class ChangeSizeByInterable : Script
{
    public Control target;
    public Vector2[] sizes = [];
    public Label? toChangeText;
    public int[] TextSizes = [];

    private bool preState;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (target.IsInteractable != preState)
            Refresh();
    }

    private void Refresh()
    {
        preState = target.IsInteractable;
        int state = preState ? 1 : 0;
        Get<CanvasRect>()?.Size = sizes[state];
        toChangeText?.FontSize = TextSizes[state];
    }
}
