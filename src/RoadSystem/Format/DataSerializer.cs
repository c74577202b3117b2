namespace LaneRunner.RoadSystem.Format;

/// <summary>
/// Turns records into road data and back. Each thread has a serializer and pools of its own, which serve one
/// top-level call at a time, so that segments can be read side by side.
/// </summary>
public sealed partial class DataSerializer
{
    private const string NestedWrite = "Nested Serialize() not supported";
    private const string NestedRead = "Nested Deserialize() not supported";

    [ThreadStatic]
    private static DataSerializer? perThread;

    /// <summary>The node of the record that is being served; null between top-level calls.</summary>
    private DataObject? dataObject;

    private DataSerializer() { }

    private static DataSerializer Serializer => perThread ??= new();

    public bool WriteMode { get; private set; }

    public bool ReadMode => !WriteMode;

    private DataObject Node =>
        dataObject ?? throw new InvalidOperationException("No record is being written or read.");

    /// <summary>Writes a record; empty if that was refused. Without a factory its type number is 0.</summary>
    public static byte[] Serialize(IDataSerializable record, IDataSerializableFactory? factory = null)
    {
        if (!Serializer.Begin(write: true))
            return [];

        try
        {
            return DataObject.ToBytes(Serializer.ToNode(record, factory));
        }
        finally
        {
            Serializer.End();
        }
    }

    /// <summary>Reads a new record; null if the stream is refused or the factory lacks its kind.</summary>
    public static IDataSerializable? Deserialize(byte[] bytes, IDataSerializableFactory factory) =>
        Read(bytes, root => Serializer.FromNode<IDataSerializable>(root, factory));

    /// <summary>Reads into a record, whatever type number is stored. A refused stream changes nothing.</summary>
    public static void Deserialize(IDataSerializable record, byte[] bytes) =>
        Read(bytes, root => Serializer.Visit(record, root));

    private static IDataSerializable? Read(byte[] bytes, Func<DataObject, IDataSerializable?> readRoot)
    {
        if (!Serializer.Begin(write: false))
            return null;

        try
        {
            return DataObject.FromBytes(bytes) is { } root ? readRoot(root) : null;
        }
        finally
        {
            Serializer.End();
        }
    }

    private bool Begin(bool write)
    {
        // A call of either direction would take the node and the pools from under the running one.
        if (dataObject != null)
        {
            DebugLog.Error(write ? NestedWrite : NestedRead);
            return false;
        }

        WriteMode = write;
        dataObject = DataSerializerPool.GetDataObject();
        return true;
    }

    private void End()
    {
        DataSerializerPool.ReturnAllAllocatedObjects();
        dataObject = null;
    }
}
