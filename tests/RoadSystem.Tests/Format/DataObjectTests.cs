/*
 * Pins the binary format of DataObject trees down to single bytes. Some tests compare ToBytes with
 * handwritten hex, others send trees through ToBytes and FromBytes, and the rest give FromBytes
 * old, newer, odd or damaged streams. A stream holds a version, a counted table of texts, and a
 * root whose entries refer to the table by index and close with the tag E703. TestWorld collects
 * the log, so tests can also check which messages a read or write leaves.
 */
using CsCheck;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Tests.Format;

public sealed class DataObjectTests : IDisposable
{
    /// <summary>Version 4097, a table that holds only "a", and the start of a root of type 0.</summary>
    private const string Head = "01100000 01000000 0161 0000";

    private readonly TestWorld world = new();

    private IEnumerable<string> Messages => world.Log.Select(entry => entry.Message);

    /// <summary>
    /// The pool is static and outlives the test instance, so its objects are handed back here.
    /// </summary>
    public void Dispose()
    {
        DataSerializerPool.ReturnAllAllocatedObjects();
        world.Dispose();
    }

    [Fact]
    public void A_small_tree_has_exactly_the_agreed_bytes()
    {
        var root = new DataObject { type = 5 };
        root.SetInt("a", 1);
        root.SetFloat("b", 2.5f);
        // Read in order: version, two texts, "a" and "b", and type 5. Then tag 0x65 with key 0 is
        // the int 1, and tag 1 with key 1 carries 2.5 as the little-endian bytes 00002040.
        var bytes = Hex("01100000 02000000 0161 0162 0500 6500 0000 0100 0100 00002040 E703");

        Assert.Equal(bytes, DataObject.ToBytes(root));
        var read = DataObject.FromBytes(bytes)!;
        Assert.Equal((5, 1, 2.5f), (read.type, read.GetInt("a", 0), read.GetFloat("b", 0f)));
    }

    /// <summary>
    /// Tags 0x64, 0x65 and 0x66 stand for 0, 1 and -1 by themselves; 2 needs tag 0 and four bytes
    /// of payload. The fallback 9 in the read shows that the entry was really found.
    /// </summary>
    [Theory]
    [InlineData(0, "6400 0000")]
    [InlineData(1, "6500 0000")]
    [InlineData(-1, "6600 0000")]
    [InlineData(2, "0000 0000 02000000")]
    public void The_commonest_numbers_have_no_payload(int value, string entry)
    {
        var root = new DataObject();
        root.SetInt("a", value);
        var bytes = Hex($"{Head} {entry} E703");

        Assert.Equal(bytes, DataObject.ToBytes(root));
        Assert.Equal(value, DataObject.FromBytes(bytes)!.GetInt("a", 9));
    }

    /// <summary>
    /// The child's key "b" enters the table before the root's later key "c", and its value "a"
    /// reuses index 0. The key "c" is tabled although its null value gets no entry.
    /// </summary>
    [Fact]
    public void Texts_are_tabled_once_and_depth_first_and_null_values_are_left_out()
    {
        var child = new DataObject { type = 7 };
        child.SetString("b", "a");
        var root = new DataObject();
        root.SetDataObject("a", child);
        root.SetString("c", null);

        Assert.Equal(
            Hex("01100000 03000000 0161 0162 0163  0000  0300 0000 0700 0200 0100 0000 E703  E703"),
            DataObject.ToBytes(root)
        );
    }

    /// <summary>
    /// Null does not survive as null: a missing text comes back empty, a missing node as an object
    /// of type 0, and a missing row as an empty row. What follows a gap keeps its index.
    /// </summary>
    [Fact]
    public void Gaps_in_arrays_keep_their_positions()
    {
        var root = new DataObject();
        root.SetStringArray("texts", [null, "x"]);
        root.SetDataObjectArray("nodes", [null, new DataObject { type = 3 }]);
        root.SetDataObjectArray2("rows", [null, [null, new DataObject { type = 4 }]]);

        var read = DataObject.FromBytes(DataObject.ToBytes(root))!;

        Assert.Equal(["", "x"], read.GetStringArray("texts", null)!);
        Assert.Equal([0, 3], read.GetDataObjectArray("nodes", null)!.Select(node => node!.type));
        Assert.Equal(
            [
                [],
                [0, 4],
            ],
            read.GetDataObjectArray2("rows", null)!.Select(row => row!.Select(node => node!.type))
        );
    }

    [Fact]
    public void Any_texts_and_numbers_come_back_unchanged()
    {
        // Stops below the surrogates, since a lone one is not valid text and cannot be expected to
        // survive encoding. Lengths up to 200 also pass 127, where the length prefix needs a
        // second byte.
        var text = Gen.Char['\0', '\uD7FF'].Array[0, 200].Select(letters => new string(letters));
        Gen.Select(text.Array[0, 5], Gen.Int.Array[0, 6], Gen.Float.Array[0, 6])
            .Sample(
                (texts, ints, floats) =>
                {
                    var root = new DataObject();
                    root.SetStringArray("texts", texts);
                    root.SetIntArray("ints", ints);
                    root.SetFloatArray("floats", floats);

                    var read = DataObject.FromBytes(DataObject.ToBytes(root))!;

                    Assert.Equal(texts, read.GetStringArray("texts", null));
                    Assert.Equal(ints, read.GetIntArray("ints", null));
                    Assert.Equal(floats, read.GetFloatArray("floats", null));
                },
                threads: 1
            );
    }

    [Fact]
    public void A_stream_holds_at_most_ten_thousand_texts()
    {
        var root = new DataObject();
        // The key "0" is also one of the values, so the table holds exactly 10,000 texts. The
        // extra key further down makes it 10,001, and the write then yields no bytes.
        root.SetStringArray("0", [.. Enumerable.Range(0, 10_000).Select(number => $"{number}")]);
        Assert.Equal("9999", DataObject.FromBytes(DataObject.ToBytes(root))!.GetStringArray("0", null)![^1]);

        root.SetInt("one more", 0);
        Assert.Empty(DataObject.ToBytes(root));
        Assert.Equal(["TOO MANY KEYS!!!! 10001"], Messages);
    }

    [Fact]
    public void An_older_stream_has_wide_tags_and_texts_in_place()
    {
        // In version 4096 the type and tags take four bytes and keys and texts stand inline: tag 2
        // is "a" with "x", and tag 6 is "b" with an array of one text, "y".
        var read = DataObject.FromBytes(
            Hex("00100000 05000000  02000000 0161 0178  06000000 0162 01000000 0179  E7030000")
        )!;

        Assert.Equal(
            (5, "x", "y"),
            (read.type, read.GetString("a", null), read.GetStringArray("b", null)![0])
        );
    }

    [Fact]
    public void A_newer_stream_is_refused_in_silence()
    {
        Assert.Null(DataObject.FromBytes(Hex("02100000 00000000 0000 E703")));
        Assert.Empty(Messages);
    }

    [Fact]
    public void Unknown_tags_are_skipped_and_of_a_repeated_key_the_first_counts()
    {
        // The tags 3200, E603 and FFFF are passed over as two bytes each, with no key or payload.
        // Both entries for "a" stay in the data, but a lookup finds the first.
        var read = DataObject.FromBytes(Hex($"{Head} 6500 0000  3200 E603 FFFF  6600 0000 E703"))!;

        Assert.Equal([1, -1], read.data.Select(entry => entry.iValue));
        Assert.Equal(1, read.GetInt("a", 0));
        Assert.Equal(["Duplicated key: a"], Messages);
    }

    [Theory]
    [InlineData("")]
    [InlineData("01100000 FFFFFF7F")] // a vast table
    [InlineData("01100000 01000000 FFFFFFFF7F")] // a vast text
    [InlineData("01100000 01000000 8080808080808080")] // a length that never ends
    [InlineData(Head)] // no end tag
    [InlineData(Head + "6400 0100 E703")] // a key past the table
    [InlineData(Head + "6400 FFFF E703")] // a key before it
    [InlineData(Head + "0400 0000 FFFFFFFF E703")] // a negative count
    [InlineData(Head + "0800 0000 01000000 FFFFFF7F E703")] // a vast inner count
    public void A_damaged_stream_gives_no_tree(string hex)
    {
        Assert.Null(DataObject.FromBytes(Hex(hex)));
        Assert.StartsWith("Damaged road data", Assert.Single(Messages), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each repeat opens one more child under key 0, giving 200,000 levels. A stack overflow cannot
    /// be caught in .NET and would end the whole test run.
    /// </summary>
    [Fact]
    public void Endless_nesting_does_not_overflow_the_stack() =>
        Assert.Null(
            DataObject.FromBytes(Hex(Head + string.Concat(Enumerable.Repeat("0300 0000 0000", 200_000))))
        );

    /// <summary>
    /// Spaces only group the digits for the reader; Convert.FromHexString would reject them.
    /// </summary>
    private static byte[] Hex(string digits) =>
        Convert.FromHexString(digits.Replace(" ", "", StringComparison.Ordinal));
}
