namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Plays a pool without objects, to learn how many copies of each kind it would have to make.</summary>
internal sealed class CopyCounter<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, int> free = [];

    /// <summary>In the order of first use.</summary>
    public OrderedDictionary<TKey, int> Needed { get; } = [];

    public void Show(TKey key)
    {
        if (free.GetValueOrDefault(key) > 0)
            free[key]--;
        else
            Needed[key] = Needed.GetValueOrDefault(key) + 1;
    }

    public void Hide(TKey key)
    {
        if (Needed.ContainsKey(key))
            free[key] = free.GetValueOrDefault(key) + 1;
    }

    public void HideAll()
    {
        foreach (var (key, count) in Needed)
            free[key] = count;
    }

    public void NeedAtLeastOne(TKey key) => Needed.TryAdd(key, 1);
}
