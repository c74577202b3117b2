using System.Collections;

namespace LaneRunner.Engine.Scene;

/// <summary>An object's children in order. Walking it allocates nothing; copy it before moving them.</summary>
public readonly struct ChildList(List<SceneObject> children) : IReadOnlyList<SceneObject>
{
    public int Count => children.Count;

    public SceneObject this[int index] => children[index];

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
