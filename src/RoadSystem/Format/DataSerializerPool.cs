namespace LaneRunner.RoadSystem.Format;

/// <summary>The scratch nodes and small arrays of which road data trees are made.</summary>
/// <remarks>
/// All of them go back when a top-level call of <see cref="DataSerializer"/> ends, so no record may keep one. Each
/// thread has pools of its own.
/// </remarks>
public static class DataSerializerPool
{
    [ThreadStatic]
    private static Pools? perThread;

    private static Pools Current => perThread ??= new();

    public static DataObject GetDataObject() => Current.DataObjects.GetNew();

    public static int[] GetIntArray(int length) =>
        length == 4 ? Current.Int4.GetNew(length) : new int[length];

    public static float[] GetFloatArray(int length) =>
        length switch
        {
            2 => Current.Float2.GetNew(length),
            3 => Current.Float3.GetNew(length),
            4 => Current.Float4.GetNew(length),
            _ => new float[length],
        };

    public static string[] GetStringArray(int length) => new string[length];

    public static DataObject[] GetDataObjectArray(int length) => new DataObject[length];

    public static void ReturnAllAllocatedObjects()
    {
        Current.DataObjects.ReturnAllAllocatedObjects();
        Current.Float2.ReturnAllAllocatedObjects();
        Current.Float3.ReturnAllAllocatedObjects();
        Current.Float4.ReturnAllAllocatedObjects();
        Current.Int4.ReturnAllAllocatedObjects();
    }

    public static void EmptyAllPools()
    {
        Current.DataObjects.Clear();
        Current.Float2.Clear();
        Current.Float3.Clear();
        Current.Float4.Clear();
        Current.Int4.Clear();
    }

    public static void LogStats()
    {
        DebugLog.Info($"Allocated DataObject: {Current.DataObjects.AllocatedCount}");
        DebugLog.Info($"Allocated float[2]: {Current.Float2.AllocatedCount}");
        DebugLog.Info($"Allocated float[3]: {Current.Float3.AllocatedCount}");
        DebugLog.Info($"Allocated float[4]: {Current.Float4.AllocatedCount}");
        DebugLog.Info($"Allocated int[4]: {Current.Int4.AllocatedCount}");
    }

    private sealed class Pools
    {
        public readonly DataObjectPool DataObjects = new(1024);
        public readonly GenericDataSerializerArrayPool<float> Float2 = new(256, 2);
        public readonly GenericDataSerializerArrayPool<float> Float3 = new(2048, 3);
        public readonly GenericDataSerializerArrayPool<float> Float4 = new(1024, 4);
        public readonly GenericDataSerializerArrayPool<int> Int4 = new(128, 4);
    }
}
