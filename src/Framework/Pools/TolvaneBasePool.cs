namespace LaneRunner.Framework;

/// <summary>Clones of one template. A clone is given back by deactivating its scene object.</summary>
public abstract class TolvaneBasePool<T>
    where T : class
{
    private readonly List<T> itemList = [];
    private SceneObject? templateObj;
    private SceneObject? parentTrans;

    public bool HasTemplate => templateObj != null;

    public void LoadResources(string path) => LoadTemplate(Resources.Load<SceneObject>(path));

    public void LoadTemplate(SceneObject? template)
    {
        templateObj = template;
        AddParentTrans();
    }

    /// <summary>Activates the first free item, or a new clone when all are in use.</summary>
    public virtual T Show()
    {
        var item = FindFree() ?? AddClone();
        ObjectOf(item)!.SetActive(true);
        return item;
    }

    public virtual void OnHide(T item) => ObjectOf(item)?.SetActive(false);

    public void Hide()
    {
        // By index: an item's disable hook may take another one from this pool.
        for (var i = 0; i < itemList.Count; i++)
        {
            if (ObjectOf(itemList[i]) != null)
                OnHide(itemList[i]);
        }
    }

    /// <summary>Destroys the clones and forgets the template.</summary>
    public void Delete()
    {
        foreach (var item in itemList.ToArray())
            ObjectOf(item)?.Destroy();
        Clear();
    }

    /// <summary>Forgets the clones and the template, but leaves the clones in the scene.</summary>
    public void Clear()
    {
        itemList.Clear();
        templateObj = null;
    }

    protected abstract T ItemOf(SceneObject clone);

    /// <summary>The item's scene object, or null once the item has been destroyed.</summary>
    protected abstract SceneObject? ObjectOf(T item);

    private T? FindFree()
    {
        foreach (var item in itemList)
        {
            if (ObjectOf(item) is { IsActiveSelf: false })
                return item;
        }
        return null;
    }

    private T AddClone()
    {
        if (templateObj == null)
            throw new InvalidOperationException($"The pool of {typeof(T).Name} has no template.");

        var clone = templateObj.Clone();
        clone.Parent = parentTrans.OrNull();
        var item = ItemOf(clone);
        itemList.Add(item);
        return item;
    }

    // The parent only keeps the editor's object list tidy; in the game, items stay at the top level.
    private void AddParentTrans()
    {
        if (parentTrans != null || templateObj == null || !World.Current.IsInEditor)
            return;

        parentTrans = new SceneObject(templateObj.Name + "_Parent");
    }
}
