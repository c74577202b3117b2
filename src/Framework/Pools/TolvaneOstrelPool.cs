namespace LaneRunner.Framework;

/// <summary>A pool that hands out one component of each clone.</summary>
public sealed class TolvaneOstrelPool<T> : TolvaneBasePool<T>
    where T : Component
{
    protected override T ItemOf(SceneObject clone) => clone.Require<T>();

    protected override SceneObject? ObjectOf(T item) => item.OrNull()?.Owner;
}
