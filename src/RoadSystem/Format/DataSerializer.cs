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

    /// <summary>
    /// While <see cref="Describe"/> runs, what a record's calls name, in their order; the calls then neither read nor
    /// write.
    /// </summary>
    private List<StoredField>? described;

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
    /// The fields that a record stores, as its <see cref="IDataSerializable.Serialize"/> names them, so that the record
    /// lists them once. A record whose calls depend on its values tells those of the values that it holds.
    /// </summary>
    public static IReadOnlyList<StoredField> Describe(IDataSerializable record)
    {
        var describing = new DataSerializer { described = [] };
        record.Serialize(describing);
        return describing.described;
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

    /// <summary>Notes a call while describing, and answers whether it should stop there.</summary>
    private bool Describing(string key, string field, IDataSerializableFactory? factory = null)
    {
        described?.Add(new StoredField(key, field, factory));
        return described is not null;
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
