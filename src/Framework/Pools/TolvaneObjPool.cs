namespace LaneRunner.Framework;

/// <summary>A pool that hands out the cloned scene objects themselves.</summary>
public sealed class TolvaneObjPool : TolvaneBasePool<SceneObject>
{
    protected override SceneObject ItemOf(SceneObject clone) => clone;

    protected override SceneObject? ObjectOf(SceneObject item) => item.OrNull();
}
