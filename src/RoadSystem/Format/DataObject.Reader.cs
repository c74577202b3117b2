/*
 * Rebuilds a tree of nodes from a byte stream. ReadStream takes the version, then the text table
 * if that version has one, then the root; ReadObject and ReadEntry call each other for nested
 * nodes until each end tag. All bytes pass through Take, which shortens the unread rest, so the
 * order of the calls is the layout of the stream. The version must come first, since it decides
 * the width of tags and the form of texts. Damage found at any level is thrown as
 * InvalidDataException, which Read turns into null.
 */
using System.Buffers.Binary;
using System.Text;

namespace LaneRunner.RoadSystem.Format;

public sealed partial class DataObject
{
    /// <summary>One pass over a stream. It trusts no count, index or depth that it finds there.</summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        /// <summary>Far deeper than any record nests, far shallower than what overflows the stack.</summary>
        private const int MaxDepth = 256;
        /// <summary>
        /// Five groups of seven bits, at shifts 0, 7, 14, 21 and 28. Together they can exceed an
        /// int, which is why the length is summed in a long.
        /// </summary>
        private const int MaxLengthPrefixBits = 35;

        private ReadOnlySpan<byte> rest = bytes;
        private int currentVersion;
        private string[] readStringTable = [];
        private int depth;

        private readonly bool HasStringTable => currentVersion >= VERSION_USE_STRING_TABLE;

        private readonly int TagSize =>
            currentVersion >= VERSION_USE_SHORT_DATA_TYPE ? sizeof(short) : sizeof(int);

        public static DataObject? Read(byte[] bytes)
        {
            // Only InvalidDataException is caught, so the checks below must report damage with
            // that type. A null array becomes an empty span and ends here as a stream that is too
            // short.
            try
            {
                return new Reader(bytes).ReadStream();
            }
            catch (InvalidDataException damage)
            {
                DebugLog.Error("Damaged road data: " + damage.Message);
                return null;
            }
        }

        private DataObject? ReadStream()
        {
            currentVersion = ReadInt32();
            // A newer version gives null without a logged error, unlike damage.
            if (currentVersion > VERSION)
                return null;

            if (HasStringTable)
            {
                // Each text takes at least its one length byte, hence the element size of 1. The
                // table's own texts are read in place, as there is no table to point into yet.
                readStringTable = new string[ReadCount(elementSize: 1)];
                foreach (ref var text in readStringTable.AsSpan())
                    text = ReadTextInPlace();
            }

            return ReadObject();
        }

        private DataObject ReadObject()
        {
            // The root counts as depth 1, so 256 levels pass and the next one is refused. The
            // count is not restored on a throw, because that ends the whole read.
            if (++depth > MaxDepth)
                throw new InvalidDataException("objects are nested too deeply");

            var node = DataSerializerPool.GetDataObject();
            node.type = ReadTag();
            while ((DataType)ReadTag() is var tag and not DataType.EndOfObject)
                ReadEntry(node, tag);

            depth--;
            return node;
        }

        /// <summary>An unknown tag has neither key nor payload, and is passed over.</summary>
        private void ReadEntry(DataObject node, DataType tag)
        {
            // Arguments are evaluated from left to right, so the key is read before the payload,
            // as the stream has them. The three short integer tags carry their value themselves:
            // tag 101 with key "a" becomes an ordinary Int entry of 1.
            DataValue? entry = tag switch
            {
                DataType.Int_Zero => new(ReadText(), 0),
                DataType.Int_One => new(ReadText(), 1),
                DataType.Int_MinusOne => new(ReadText(), -1),
                DataType.Int => new(ReadText(), ReadInt32()),
                DataType.Float => new(ReadText(), ReadSingle()),
                DataType.String => new(ReadText(), tag, ReadText()),
                DataType.Object => new(ReadText(), tag, ReadObject()),
                DataType.IntArray => new(ReadText(), tag, ReadInts()),
                DataType.FloatArray => new(ReadText(), tag, ReadFloats()),
                DataType.StringArray => new(ReadText(), tag, ReadTexts()),
                DataType.ObjectArray => new(ReadText(), tag, ReadObjects()),
                DataType.ObjectArray2 => new(ReadText(), tag, ReadObjectRows()),
                _ => null,
            };
            if (entry is { } value)
                node.AddValue(value);
        }

        private int[] ReadInts()
        {
            // The loop fills the array to its own length, so the pool must return exactly the
            // requested count; a longer array would swallow bytes of the next entry.
            var values = DataSerializerPool.GetIntArray(ReadCount(sizeof(int)));
            foreach (ref var value in values.AsSpan())
                value = ReadInt32();
            return values;
        }

        private float[] ReadFloats()
        {
            var values = DataSerializerPool.GetFloatArray(ReadCount(sizeof(float)));
            foreach (ref var value in values.AsSpan())
                value = ReadSingle();
            return values;
        }

        private string[] ReadTexts()
        {
            // An element is a two-byte index if there is a table, otherwise a text of at least one
            // length byte.
            var texts = DataSerializerPool.GetStringArray(ReadCount(HasStringTable ? sizeof(short) : 1));
            foreach (ref var text in texts.AsSpan())
                text = ReadText();
            return texts;
        }

        private DataObject[] ReadObjects()
        {
            // Even an empty object has a type number and an end tag.
            var nodes = DataSerializerPool.GetDataObjectArray(ReadCount(2 * TagSize));
            foreach (ref var node in nodes.AsSpan())
                node = ReadObject();
            return nodes;
        }

        private DataObject[][] ReadObjectRows()
        {
            // Even an empty row has its own four-byte count, which sets the least size.
            var rows = new DataObject[ReadCount(sizeof(int))][];
            foreach (ref var row in rows.AsSpan())
                row = ReadObjects();
            return rows;
        }

        private string ReadText()
        {
            if (!HasStringTable)
                return ReadTextInPlace();

            int index = ReadInt16();
            // The index is signed, so a negative one has to be refused as well as one past the
            // end.
            return index >= 0 && index < readStringTable.Length
                ? readStringTable[index]
                : throw new InvalidDataException("a text index lies outside the table");
        }

        /// <summary>A byte count in groups of seven bits, lowest first, then that much UTF-8.</summary>
        private string ReadTextInPlace()
        {
            long length = 0;
            for (var shift = 0; shift < MaxLengthPrefixBits; shift += 7)
            {
                var group = Take(1)[0];
                // The bytes AC 02 give 0x2C + (2 << 7) = 44 + 256 = 300. A byte below 0x80 has its
                // top bit clear and closes the number.
                length |= (long)(group & 0x7F) << shift;
                if (group < 0x80)
                    return Encoding.UTF8.GetString(Take(length));
            }

            throw new InvalidDataException("a text's length never ends");
        }

        /// <summary>Reads a count, provided that so many elements of that least size can follow.</summary>
        private int ReadCount(int elementSize)
        {
            var count = ReadInt32();
            // Dividing the rest avoids the overflow that multiplying the count could cause. With
            // 10 bytes left and elements of 4, a count of 2 passes and 3 is refused, before any
            // array is allocated.
            return count >= 0 && count <= rest.Length / elementSize
                ? count
                : throw new InvalidDataException("a count does not fit the bytes that are left");
        }

        private int ReadTag() => TagSize == sizeof(short) ? ReadInt16() : ReadInt32();

        private short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

        private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

        private float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

        private ReadOnlySpan<byte> Take(long count)
        {
            // The comparison is made in long, so the casts below cannot cut off a large length.
            // Callers pass fixed sizes or lengths built from seven-bit groups, so the count is
            // never negative.
            if (count > rest.Length)
                throw new InvalidDataException("the stream ends early");

            var taken = rest[..(int)count];
            rest = rest[(int)count..];
            return taken;
        }
    }
}
