namespace LaneRunner.RoadSystem.Format;

/// <summary>Hands out arrays of one length and takes them back all at once, without wiping them.</summary>
public sealed class GenericDataSerializerArrayPool<T>(int startingSize = 0, int arraySize = 0)
{
    private readonly List<T[]> allocated =
    [
        .. Enumerable.Range(0, startingSize).Select(_ => new T[arraySize]),
    ];
    private int allocatedIndex;

    /// <summary>How many arrays exist, handed out or not.</summary>
    public int AllocatedCount => allocated.Count;

    public T[] GetNew(int length)
    {
        if (allocatedIndex == allocated.Count)
            allocated.Add(new T[length]);

        return allocated[allocatedIndex++];
    }

    public void ReturnAllAllocatedObjects() => allocatedIndex = 0;

    /// <summary>Forgets every array.</summary>
    public void Clear()
    {
        allocated.Clear();
        allocatedIndex = 0;
    }
}
