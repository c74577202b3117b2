namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>Plays a pool without objects, to learn how many copies of each kind it would have to make.</summary>
internal sealed class CopyCounter<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> free = [];

    /// <summary>In the order of first use.</summary>
    public OrderedDictionary<TKey, int> Needed { get; } = [];

    /// <summary>A kind seen for the first time needs one copy and has none free.</summary>
    public void Show(TKey key)
    {
        if (free.TryAdd(key, 0))
            Needed[key] = 1;
        else if (free[key] > 0)
            free[key]--;
        else
            Needed[key]++;
    }

    public void Hide(TKey key)
    {
        if (Needed.ContainsKey(key))
            free[key]++;
    }

    public void HideAll() => PreloadingResources.DictionaryCopy(free, Needed);

    public void NeedAtLeastOne(TKey key)
    {
        if (Needed.TryAdd(key, 1))
            free[key] = 0;
    }
}
