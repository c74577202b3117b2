namespace LaneRunner.Game.UI.Framework;

/// <summary>Gives a part of a panel, or the models and effects in it, a drawing order of its own.</summary>
public sealed class UIDepth : Script
{
    public int order;

    /// <summary>False orders only the renderers at and beneath the object.</summary>
    public bool isUI = true;

    protected override void OnStart() => reSet();

    public void reSet()
    {
        if (isUI)
            Owner.GetOrAdd<SortOverride>().Order = order;
        else
        {
            foreach (Renderer renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.SortingOrder = order;
        }
    }
}
