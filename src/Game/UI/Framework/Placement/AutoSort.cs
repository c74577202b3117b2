namespace LaneRunner.Game.UI.Framework;

/// <summary>Packs its shown children without gaps, in the order and from the place where they were laid out.</summary>
public sealed class AutoSort : Script
{
    /// <summary>The distance from one entry to the next.</summary>
    public int itemSize = 160;
    public SortDirect direct = SortDirect.BottomToTop;

    private List<SceneObject> sorts = [];
    private Vector3 anchorPos;

    private Vector3 Direction =>
        direct switch
        {
            SortDirect.TopToBottm => -Vector3.Up,
            SortDirect.BottomToTop => Vector3.Up,
            SortDirect.LeftToRight => Vector3.Right,
            _ => -Vector3.Right,
        };

    protected override void OnWake()
    {
        sorts = [.. Owner.Children.OrderBy(entry => Vector3.Dot(entry.LocalPosition, Direction))];
        if (sorts.Count > 0)
            anchorPos = sorts[0].LocalPosition;
    }

    protected override void OnEnable() => Sort();

    public void Sort()
    {
        int place = 0;
        foreach (SceneObject entry in sorts)
        {
            if (entry != null && entry.IsActiveSelf)
                entry.LocalPosition = anchorPos + Direction * (itemSize * place++);
        }
    }
}
