namespace LaneRunner.Game.UI.Framework;

/// <summary>Takes one size while a control is disabled (index 0) and another while it can be used (index 1).</summary>
public sealed class ChangeSizeByInterable : Script
{
    public Control target;
    public Vector2[] sizes = [];
    public Label? toChangeText;
    public int[] TextSizes = [];

    private bool wasInteractable;

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (target.IsInteractable != wasInteractable)
            Refresh();
    }

    private void Refresh()
    {
        wasInteractable = target.IsInteractable;
        int state = wasInteractable ? 1 : 0;
        Get<CanvasRect>()?.Size = sizes[state];
        toChangeText?.FontSize = TextSizes[state];
    }
}
