namespace LaneRunner.RoadSystem.Format;

/// <summary>Hands out nodes one by one and takes them back all at once.</summary>
public sealed class DataObjectPool(int startingSize)
{
    private readonly List<DataObject> allocated =
    [
        .. Enumerable.Range(0, startingSize).Select(_ => new DataObject()),
    ];
    private int allocatedIndex;

    /// <summary>How many nodes exist, handed out or not.</summary>
    public int AllocatedCount => allocated.Count;

    public DataObject GetNew()
    {
        if (allocatedIndex == allocated.Count)
            allocated.Add(new DataObject());

        return allocated[allocatedIndex++];
    }

    public void ReturnAllAllocatedObjects()
    {
        while (allocatedIndex > 0)
            allocated[--allocatedIndex].Clear();
    }

    /// <summary>Forgets every node.</summary>
    public void Clear()
    {
        allocated.Clear();
        allocatedIndex = 0;
    }
}
