/*
 * Makes a pool the first time a path is shown, loading its template once, and serves each later
 * Show of that path from it until Clear or Delete drops the pools.
 */
namespace LaneRunner.Framework;

/// <summary>Pools keyed by their template's resource path.</summary>
internal sealed class PoolsByPath<TPool, TItem>
    where TPool : TolvaneBasePool<TItem>, new()
    where TItem : class
{
    private readonly Dictionary<string, TPool> pools = [];

    public TItem Show(string path)
    {
        if (!pools.TryGetValue(path, out var pool))
        {
            pools[path] = pool = new TPool();
            pool.LoadResources(path);
        }
        return pool.Show();
    }

    public void Clear()
    {
        foreach (var pool in pools.Values)
            pool.Clear();
        pools.Clear();
    }

    public void Delete()
    {
        foreach (var pool in pools.Values)
            pool.Delete();
        pools.Clear();
    }
}
