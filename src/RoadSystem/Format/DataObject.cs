namespace LaneRunner.RoadSystem.Format;

/// <summary>One node of a road data tree: a type number and an ordered list of keyed values.</summary>
public sealed partial class DataObject
{
    /// <summary>The version that is written, and the newest that can be read.</summary>
    public const int VERSION = 4097;

    /// <summary>From this version on, type numbers and tags take two bytes instead of four.</summary>
    public const int VERSION_USE_SHORT_DATA_TYPE = 4097;

    /// <summary>From this version on, a text is an index into a table at the head of the stream.</summary>
    public const int VERSION_USE_STRING_TABLE = 4097;

    /// <summary>The kind of record that the node describes, as numbered by the record's factory.</summary>
    public int type;
    public readonly List<DataValue> data = new(8);

    /// <summary>What an entry holds. The numbers are the tags of the stream.</summary>
    public enum DataType
    {
        Int = 0,
        Float = 1,
        String = 2,
        Object = 3,
        IntArray = 4,
        FloatArray = 5,
        StringArray = 6,
        ObjectArray = 7,
        ObjectArray2 = 8,

        // The rest occur in streams only, never in a tree.
        Int_Zero = 100,
        Int_One = 101,
        Int_MinusOne = 102,
        Null = 998,
        EndOfObject = 999,
    }

    /// <summary>One keyed entry. Its type tells which of the three values counts.</summary>
    public readonly struct DataValue(string key, DataType type, object? value)
    {
        public readonly string key = key;
        public readonly DataType type = type;
        public readonly float fValue;
        public readonly int iValue;
        public readonly object? oValue = value;

        public DataValue(string key, int value)
            : this(key, DataType.Int, null) => iValue = value;

        public DataValue(string key, float value)
            : this(key, DataType.Float, null) => fValue = value;
    }

    /// <summary>Reads a tree; null if the stream is damaged or of a newer version.</summary>
    /// <remarks>The tree is made of pooled objects: see <see cref="DataSerializerPool"/>.</remarks>
    public static DataObject? FromBytes(byte[] bytes) => Reader.Read(bytes);

    /// <summary>Writes a tree; empty if it holds more texts than a stream can.</summary>
    public static byte[] ToBytes(DataObject root) => Writer.Write(root);

    /// <summary>Finds the first entry with that key.</summary>
    public bool FindValue(string key, out DataValue value)
    {
        foreach (var entry in data)
        {
            if (entry.key == key)
            {
                value = entry;
                return true;
            }
        }

        value = default;
        return false;
    }

    /// <summary>Appends an entry. A repeated key is reported, but kept.</summary>
    public void AddValue(DataValue value)
    {
        if (FindValue(value.key, out _))
            DebugLog.Error("Duplicated key: " + value.key);

        data.Add(value);
    }

    public void Clear()
    {
        type = 0;
        data.Clear();
    }

    public int GetInt(string key, int defaultValue) =>
        Find(key, DataType.Int, out var entry) ? entry.iValue : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        Find(key, DataType.Float, out var entry) ? entry.fValue : defaultValue;

    public string? GetString(string key, string? defaultValue) => Get(key, DataType.String, defaultValue);

    public DataObject? GetDataObject(string key, DataObject? defaultValue) =>
        Get(key, DataType.Object, defaultValue);

    public int[]? GetIntArray(string key, int[]? defaultValue) => Get(key, DataType.IntArray, defaultValue);

    public float[]? GetFloatArray(string key, float[]? defaultValue) =>
        Get(key, DataType.FloatArray, defaultValue);

    public string[]? GetStringArray(string key, string[]? defaultValue) =>
        Get(key, DataType.StringArray, defaultValue);

    public DataObject?[]? GetDataObjectArray(string key, DataObject?[]? defaultValue) =>
        Get(key, DataType.ObjectArray, defaultValue);

    public DataObject?[]?[]? GetDataObjectArray2(string key, DataObject?[]?[]? defaultValue) =>
        Get(key, DataType.ObjectArray2, defaultValue);

    public void SetInt(string key, int value) => AddValue(new(key, value));

    public void SetFloat(string key, float value) => AddValue(new(key, value));

    public void SetString(string key, string? value) => AddValue(new(key, DataType.String, value));

    public void SetDataObject(string key, DataObject? value) => AddValue(new(key, DataType.Object, value));

    public void SetIntArray(string key, int[]? value) => AddValue(new(key, DataType.IntArray, value));

    public void SetFloatArray(string key, float[]? value) => AddValue(new(key, DataType.FloatArray, value));

    public void SetStringArray(string key, string?[]? value) =>
        AddValue(new(key, DataType.StringArray, value));

    public void SetDataObjectArray(string key, DataObject?[]? value) =>
        AddValue(new(key, DataType.ObjectArray, value));

    public void SetDataObjectArray2(string key, DataObject?[]?[]? value) =>
        AddValue(new(key, DataType.ObjectArray2, value));

    private bool Find(string key, DataType wanted, out DataValue entry) =>
        FindValue(key, out entry) && entry.type == wanted;

    private T? Get<T>(string key, DataType wanted, T? defaultValue)
        where T : class => Find(key, wanted, out var entry) ? (T?)entry.oValue : defaultValue;
}
