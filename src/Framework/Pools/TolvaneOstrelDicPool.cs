namespace LaneRunner.Framework;

/// <summary>One component pool for each resource path, made on first use.</summary>
public sealed class TolvaneOstrelDicPool<T>
    where T : Component
{
    private readonly PoolsByPath<TolvaneOstrelPool<T>, T> poolDic = new();

    public T Show(string path) => poolDic.Show(path);

    /// <inheritdoc cref="TolvaneBasePool{T}.Clear"/>
    public void Clear() => poolDic.Clear();

    /// <inheritdoc cref="TolvaneBasePool{T}.Delete"/>
    public void Delete() => poolDic.Delete();
}
