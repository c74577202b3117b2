namespace LaneRunner.Game.UI.Menus;

/// <summary>What a list view asks of its data: a count, the items and their views, and a dirty mark.</summary>
public abstract class ListAdapter
{
    public bool isDirty;

    public abstract void OnItem(int index, int viewIndex, object view);

    public abstract int getCount();

    public abstract object getItem(int index);

    public abstract object getGameObejct(int index);

    public virtual bool isInitFinish() => true;

    public void OnNotify() => isDirty = true;
}
