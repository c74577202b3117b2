/*
 * Hands out the parts of a road data tree and takes them back together, so that one call reuses
 * what the last one needed. Every method works on Current, which is the set made by Apart for the
 * running work, or else the shared one. Only floats in twos, threes and fours and ints in fours
 * are pooled; other lengths are made anew. No lock is taken here: DataSerializer's gate keeps
 * calls on the shared set apart.
 */
namespace LaneRunner.RoadSystem.Format;

/// <summary>The scratch nodes and small arrays of which road data trees are made.</summary>
/// <remarks>
/// All of them go back when a top-level call of <see cref="DataSerializer"/> ends, so no record may keep one.
/// </remarks>
public static class DataSerializerPool
{
    private static readonly Pools shared = new();
    private static readonly AsyncLocal<Pools?> apart = new();

    private static Pools Current => apart.Value ?? shared;
    private static DataObjectPool DataObjects => Current.DataObjects;
    private static GenericDataSerializerArrayPool<float> Float2 => Current.Float2;
    private static GenericDataSerializerArrayPool<float> Float3 => Current.Float3;
    private static GenericDataSerializerArrayPool<float> Float4 => Current.Float4;
    private static GenericDataSerializerArrayPool<int> Int4 => Current.Int4;

    public static DataObject GetDataObject() => DataObjects.GetNew();

    /// <summary>
    /// An array from a pool still holds the numbers of its last use, so the caller must fill all of
    /// it.
    /// </summary>
    public static int[] GetIntArray(int length) => length == 4 ? Int4.GetNew(length) : new int[length];

    /// <summary>
    /// Each length must go to the pool of that length, because a pool gives out an array it already
    /// has without looking at the length asked for.
    /// </summary>
    public static float[] GetFloatArray(int length) =>
        length switch
        {
            2 => Float2.GetNew(length),
            3 => Float3.GetNew(length),
            4 => Float4.GetNew(length),
            _ => new float[length],
        };

    /// <summary>
    /// Must stay unpooled: records keep the string arrays they read.
    /// </summary>
    public static string[] GetStringArray(int length) => new string[length];

    public static DataObject[] GetDataObjectArray(int length) => new DataObject[length];

    /// <summary>
    /// Frees no memory. If a call took 300 arrays from Float2, which starts with 256, all 300 stay
    /// for the next.
    /// </summary>
    public static void ReturnAllAllocatedObjects()
    {
        DataObjects.ReturnAllAllocatedObjects();
        Float2.ReturnAllAllocatedObjects();
        Float3.ReturnAllAllocatedObjects();
        Float4.ReturnAllAllocatedObjects();
        Int4.ReturnAllAllocatedObjects();
    }

    /// <summary>
    /// Lets the memory go. The array pools then grow one array at a time, not back to their
    /// starting sizes.
    /// </summary>
    public static void EmptyAllPools()
    {
        DataObjects.Clear();
        Float2.Clear();
        Float3.Clear();
        Float4.Clear();
        Int4.Clear();
    }

    public static void LogStats()
    {
        DebugLog.Info($"Allocated DataObject: {DataObjects.AllocatedCount}");
        DebugLog.Info($"Allocated float[2]: {Float2.AllocatedCount}");
        DebugLog.Info($"Allocated float[3]: {Float3.AllocatedCount}");
        DebugLog.Info($"Allocated float[4]: {Float4.AllocatedCount}");
        DebugLog.Info($"Allocated int[4]: {Int4.AllocatedCount}");
    }

    /// <summary>Runs some work with pools of its own, which go when it ends.</summary>
    internal static void Apart(Action work)
    {
        apart.Value = new Pools();
        try
        {
            work();
        }
        finally
        {
            apart.Value = null;
        }
    }

    /// <summary>
    /// In each array pool the first number is how many arrays are made at once, the second their
    /// length, which must match the getters above. A new set thus makes 256 + 2048 + 1024 + 128 =
    /// 3456 arrays up front, so Apart suits a large piece of work better than a single small
    /// record.
    /// </summary>
    private sealed class Pools
    {
        public readonly DataObjectPool DataObjects = new(1024);
        public readonly GenericDataSerializerArrayPool<float> Float2 = new(256, 2);
        public readonly GenericDataSerializerArrayPool<float> Float3 = new(2048, 3);
        public readonly GenericDataSerializerArrayPool<float> Float4 = new(1024, 4);
        public readonly GenericDataSerializerArrayPool<int> Int4 = new(128, 4);
    }
}
