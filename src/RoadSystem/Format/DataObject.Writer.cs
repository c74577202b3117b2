/*
 * Turns a tree of nodes into bytes in two passes over it. UpdateKeys first gathers the keys and
 * texts into a table; WriteStream then writes the version, that table and the root, whose nested
 * nodes follow recursively. In the second pass a text is only an index into the table, so whatever
 * WriteText may meet must have been gathered in the first. The layout has to match what Reader
 * expects for the current version.
 */
using System.Text;

namespace LaneRunner.RoadSystem.Format;

public sealed partial class DataObject
{
    /// <summary>Writes one tree: its texts in order of first appearance, then its nodes.</summary>
    /// <remarks>
    /// An entry without a value is left out. A gap in an array is written as an empty text, node or row, so
    /// that the other elements keep their positions.
    /// </remarks>
    private sealed class Writer(BinaryWriter output)
    {
        /// <summary>
        /// Indices are written as two-byte signed numbers, so this limit must stay within what a
        /// short can hold.
        /// </summary>
        private const int MaxTexts = 10_000;

        /// <summary>
        /// Maps each text to its index. Nothing is removed, so the order of the keys matches the
        /// stored numbers, and the table can be written straight from them.
        /// </summary>
        private readonly OrderedDictionary<string, int> writeStringTrable = new(512);

        public static byte[] Write(DataObject root)
        {
            using var stream = new MemoryStream();
            using var output = new BinaryWriter(stream, Encoding.UTF8);
            new Writer(output).WriteStream(root);
            return stream.ToArray();
        }

        private void WriteStream(DataObject root)
        {
            UpdateKeys(root);
            // Checked before the first write, so a refused tree yields an empty array and not half
            // a stream.
            if (writeStringTrable.Count > MaxTexts)
            {
                DebugLog.Error($"TOO MANY KEYS!!!! {writeStringTrable.Count}");
                return;
            }

            output.Write(VERSION);
            // Strings go out with a seven-bit-group length prefix and UTF-8 bytes, the form that
            // ReadTextInPlace takes in.
            WriteArray(writeStringTrable.Keys.ToArray(), output.Write);
            WriteObject(root);
        }

        /// <summary>Collects the keys and texts of a value, depth first.</summary>
        private void UpdateKeys(object? value)
        {
            switch (value)
            {
                case string text:
                    AddKey(text);
                    break;
                // A string array is also an object array, so it needs its case first. Handled as
                // objects, its null elements would be passed over, and the empty text written for
                // them could be missing from the table.
                case string?[] texts:
                    Array.ForEach(texts, AddKey);
                    break;
                // Covers arrays of nodes and arrays of rows alike, since a row is itself an object
                // array. Number arrays do not match and hold no texts.
                case object?[] nodesOrRows:
                    Array.ForEach(nodesOrRows, UpdateKeys);
                    break;
                case DataObject node:
                    foreach (var entry in node.data)
                    {
                        // Keys are gathered even for entries that WriteEntry leaves out, so the
                        // table can hold texts that no node refers to.
                        AddKey(entry.key);
                        UpdateKeys(entry.oValue);
                    }
                    break;
            }
        }

        /// <summary>
        /// A repeated text keeps its first index: "a", "b", "a" gives 0 and 1, and the third call
        /// changes nothing.
        /// </summary>
        private void AddKey(string? text) => writeStringTrable.TryAdd(text ?? "", writeStringTrable.Count);

        private void WriteObject(DataObject? node)
        {
            // A null node becomes type 0 and an end tag, so it is read back as an empty node. The
            // type number must fit in two bytes.
            output.Write((short)(node?.type ?? 0));
            node?.data.ForEach(WriteEntry);
            output.Write((short)DataType.EndOfObject);
        }

        private void WriteEntry(DataValue entry)
        {
            if (TagOf(entry) is not { } tag)
                return;

            output.Write((short)tag);
            WriteText(entry.key);
            // The tags for 0, 1 and -1 have no case here because the tag already holds the value:
            // such an entry takes 4 bytes, any other Int 8.
            switch (tag)
            {
                case DataType.Int:
                    output.Write(entry.iValue);
                    break;
                case DataType.Float:
                    output.Write(entry.fValue);
                    break;
                case DataType.String:
                    WriteText((string?)entry.oValue);
                    break;
                case DataType.Object:
                    WriteObject((DataObject?)entry.oValue);
                    break;
                case DataType.IntArray:
                    WriteArray((int[]?)entry.oValue, output.Write);
                    break;
                case DataType.FloatArray:
                    WriteArray((float[]?)entry.oValue, output.Write);
                    break;
                case DataType.StringArray:
                    WriteArray((string?[]?)entry.oValue, WriteText);
                    break;
                case DataType.ObjectArray:
                    WriteArray((DataObject?[]?)entry.oValue, WriteObject);
                    break;
                case DataType.ObjectArray2:
                    // Each row is written with its own count, and a null row as a count of 0.
                    WriteArray((DataObject?[]?[]?)entry.oValue, row => WriteArray(row, WriteObject));
                    break;
            }
        }

        /// <summary>The tag that an entry is written with; null if it has no form in the stream.</summary>
        private static DataType? TagOf(DataValue entry) =>
            entry switch
            {
                { type: DataType.Int, iValue: 0 } => DataType.Int_Zero,
                { type: DataType.Int, iValue: 1 } => DataType.Int_One,
                { type: DataType.Int, iValue: -1 } => DataType.Int_MinusOne,
                { type: DataType.Int or DataType.Float } => entry.type,
                { type: >= DataType.String and <= DataType.ObjectArray2, oValue: not null } => entry.type,
                _ => null,
            };

        private void WriteArray<T>(T[]? elements, Action<T> write)
        {
            // Only a null row gets here as null, since TagOf drops entries whose whole array is
            // null.
            elements ??= [];
            output.Write(elements.Length);
            Array.ForEach(elements, write);
        }

        /// <summary>
        /// Null must map to the empty text just as in AddKey, or the lookup would throw.
        /// </summary>
        private void WriteText(string? text) => output.Write((short)writeStringTrable[text ?? ""]);
    }
}
