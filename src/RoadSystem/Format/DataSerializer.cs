namespace LaneRunner.RoadSystem.Format;

/// <summary>
/// Turns records into road data and back. It serves one top-level call at a time: a call from another thread waits
/// for the one under way, since they share the scratch pools, unless it runs <see cref="Apart"/>.
/// </summary>
public sealed partial class DataSerializer
{
    private const string NestedWrite = "Nested Serialize() not supported";
    private const string NestedRead = "Nested Deserialize() not supported";

    private static readonly DataSerializer shared = new();

    // Kept with the flow of the work rather than with its thread, so that a pool thread keeps nothing of it after.
    private static readonly AsyncLocal<DataSerializer?> apart = new();

    private readonly Lock gate = new();

    /// <summary>The node of the record that is being served; null between top-level calls.</summary>
    private DataObject? dataObject;

    private DataSerializer() { }

    private static DataSerializer Serializer => apart.Value ?? shared;

    public bool WriteMode { get; private set; }

    public bool ReadMode => !WriteMode;

    private DataObject Node =>
        dataObject ?? throw new InvalidOperationException("No record is being written or read.");

    /// <summary>Writes a record; empty if that was refused. Without a factory its type number is 0.</summary>
    public static byte[] Serialize(IDataSerializable record, IDataSerializableFactory? factory = null)
    {
        using Lock.Scope turn = Serializer.gate.EnterScope();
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
        using Lock.Scope turn = Serializer.gate.EnterScope();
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

    /// <summary>
    /// Does some reading or writing with a serializer and scratch pools of its own, which go when it ends, so that a
    /// worker reads beside the other threads without waiting for them.
    /// </summary>
    public static void Apart(Action work)
    {
        apart.Value = new DataSerializer();
        try
        {
            DataSerializerPool.Apart(work);
        }
        finally
        {
            apart.Value = null;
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
