/*
 * Stores the records nested inside a record as child nodes under a key: one alone, a row of them,
 * or rows of rows. The three public calls share one path, in which ToNode or FromNode pairs a
 * record with a node and Visit calls the record's own Serialize, so a whole tree is walked by
 * recursion. The node being served is kept in dataObject, which Visit swaps on the way down and
 * puts back on the way up. The factory must know the same type numbers for writing and reading, as
 * a node holds only the number.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace LaneRunner.RoadSystem.Format;

// Fields that hold other records. Reading replaces them with new ones from the factory; one of a kind that the
// factory lacks is reported and left null.
public sealed partial class DataSerializer
{
    public void Serialize<T>(
        string key,
        ref T record,
        IDataSerializableFactory factory,
        [CallerArgumentExpression(nameof(record))] string field = ""
    )
        where T : IDataSerializable?
    {
        if (Describing(key, field, factory))
            return;

        // A null record leaves no key behind, so on reading the field keeps what its constructor
        // gave it and does not turn null.
        if (WriteMode && record != null)
            Node.SetDataObject(key, ToNode(record, factory));
        else if (ReadMode && Node.GetDataObject(key, null) is { } node)
            record = FromNode<T>(node, factory);
    }

    public void Serialize<T>(
        string key,
        [NotNullIfNotNull(nameof(records))] ref T[]? records,
        IDataSerializableFactory factory,
        [CallerArgumentExpression(nameof(records))] string field = ""
    )
        where T : IDataSerializable?
    {
        if (Describing(key, field, factory))
            return;

        if (WriteMode && records != null)
            Node.SetDataObjectArray(key, ToNodes(records, factory));
        else if (ReadMode && Node.GetDataObjectArray(key, null) is { } nodes)
            records = FromNodes<T>(nodes, factory);
    }

    public void Serialize<T>(
        string key,
        [NotNullIfNotNull(nameof(rows))] ref T[][]? rows,
        IDataSerializableFactory factory,
        [CallerArgumentExpression(nameof(rows))] string field = ""
    )
        where T : IDataSerializable?
    {
        if (Describing(key, field, factory))
            return;

        if (WriteMode && rows != null)
            Node.SetDataObjectArray2(key, [.. rows.Select(row => ToNodes(row, factory))]);
        else if (ReadMode && Node.GetDataObjectArray2(key, null) is { } nodeRows)
            rows = [.. nodeRows.Select(nodes => FromNodes<T>(nodes!, factory))];
    }

    /// <summary>
    /// A null record keeps its place as a null entry, so the others hold their positions.
    /// </summary>
    private DataObject?[]? ToNodes<T>(T[]? records, IDataSerializableFactory factory)
        where T : IDataSerializable? =>
        records?.Select(record => record == null ? null : ToNode(record, factory)).ToArray();

    // A tree that was read from a stream has no gaps in its arrays.
    private T[] FromNodes<T>(DataObject?[] nodes, IDataSerializableFactory factory)
        where T : IDataSerializable? => [.. nodes.Select(node => FromNode<T>(node!, factory))];

    /// <summary>
    /// The node comes from the pool and is good only until the top-level call ends.
    /// </summary>
    private DataObject ToNode(IDataSerializable record, IDataSerializableFactory? factory)
    {
        var node = DataSerializerPool.GetDataObject();
        node.type = factory?.GetSerializableType(record) ?? 0;
        Visit(record, node);
        return node;
    }

    /// <summary>
    /// The factory must give a separate object at each call, or the entries of an array would
    /// overwrite one another. With an unknown type number a value record comes out zeroed, without
    /// its described defaults, and the rest of an array is still read.
    /// </summary>
    private T FromNode<T>(DataObject node, IDataSerializableFactory factory)
        where T : IDataSerializable?
    {
        // A value record is filled inside its box, and only then copied out.
        if (factory.GetInstance(node.type) is { } record)
            return (T)Visit(record, node);

        DebugLog.Error($"Unable to build IDataSerializableObject of type {node.type}");
        return default!;
    }

    private IDataSerializable Visit(IDataSerializable record, DataObject node)
    {
        // Fields named after a nested record belong to the parent again: with a, child, b, the
        // call for b must find the parent's node. If the record throws, the node is not put back
        // here, and End clears it.
        var parent = dataObject;
        dataObject = node;
        record.Serialize(this);
        dataObject = parent;
        return record;
    }
}
