namespace LaneRunner.RoadSystem.Format;

/// <summary>The scratch nodes and small arrays of which road data trees are made.</summary>
/// <remarks>
/// All of them go back when a top-level call of <see cref="DataSerializer"/> ends, so no record may keep one.
/// </remarks>
public static class DataSerializerPool
{
    private static readonly DataObjectPool dataObjectPool = new(1024);
    private static readonly GenericDataSerializerArrayPool<float> float2Pool = new(256, 2);
    private static readonly GenericDataSerializerArrayPool<float> float3Pool = new(2048, 3);
    private static readonly GenericDataSerializerArrayPool<float> float4Pool = new(1024, 4);
    private static readonly GenericDataSerializerArrayPool<int> int4Pool = new(128, 4);

    public static DataObject GetDataObject() => dataObjectPool.GetNew();

    public static int[] GetIntArray(int length) => length == 4 ? int4Pool.GetNew(length) : new int[length];

    public static float[] GetFloatArray(int length) =>
        length switch
        {
            2 => float2Pool.GetNew(length),
            3 => float3Pool.GetNew(length),
            4 => float4Pool.GetNew(length),
            _ => new float[length],
        };

    public static string[] GetStringArray(int length) => new string[length];

    public static DataObject[] GetDataObjectArray(int length) => new DataObject[length];

    public static void ReturnAllAllocatedObjects()
    {
        dataObjectPool.ReturnAllAllocatedObjects();
        float2Pool.ReturnAllAllocatedObjects();
        float3Pool.ReturnAllAllocatedObjects();
        float4Pool.ReturnAllAllocatedObjects();
        int4Pool.ReturnAllAllocatedObjects();
    }

    public static void EmptyAllPools()
    {
        dataObjectPool.Clear();
        float2Pool.Clear();
        float3Pool.Clear();
        float4Pool.Clear();
        int4Pool.Clear();
    }

    public static void LogStats()
    {
        DebugLog.Info($"Allocated DataObject: {dataObjectPool.AllocatedCount}");
        DebugLog.Info($"Allocated float[2]: {float2Pool.AllocatedCount}");
        DebugLog.Info($"Allocated float[3]: {float3Pool.AllocatedCount}");
        DebugLog.Info($"Allocated float[4]: {float4Pool.AllocatedCount}");
        DebugLog.Info($"Allocated int[4]: {int4Pool.AllocatedCount}");
    }
}
