/*
 * Compares XmlFormReader with XmlSerializer on the same text. For plain types and documents
 * TryRead must succeed, and the snapshots of both results must match; for unusual ones it must
 * return false, and XmlForm.Read must then end as the serializer does. The classes at the end are
 * the shapes being read: their initial values, renamed members and members without setters each
 * bring out one rule of the serializer. A new rule needs a member there and a case with its
 * element.
 */
using System.Xml;
using System.Xml.Serialization;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Engine.Tests.Storage;

/// <summary>The direct reader must give what the serializer gives, to the last field, or leave the text to it.</summary>
public sealed class XmlFormReaderTests
{
    /// <summary>
    /// ArrayOfRow is the root name that the serializer gives to Row[]. The xsi prefix is declared
    /// so that cases can use xsi:nil and xsi:type and still be well-formed.
    /// </summary>
    private const string Open = "<ArrayOfRow xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"><Row>";
    private const string Close = "</Row></ArrayOfRow>";

    [Theory]
    [InlineData("")]
    [InlineData("<id>7</id><name>Fox</name><speed>2.5</speed><isOn>true</isOn><kind>Ship</kind>")]
    [InlineData("<name /><title></title><note>  two  spaces  </note><blank>   </blank>")]
    [InlineData("<name>a &amp; b <!-- aside --> c<![CDATA[ <d> ]]></name>")]
    [InlineData("<id> 7 </id><speed>INF</speed><ratio>-0</ratio><isOn>1</isOn><big>9007199254740993</big>")]
    [InlineData("<kept><int>4</int><int>5</int></kept><made><float>1.5</float></made>")]
    [InlineData("<kept /><made /><none /><nothing />")]
    [InlineData("<none><string>x</string><int>9</int><string /></none><nothing><int>1</int></nothing>")]
    [InlineData("<inner><level>3</level></inner><spot><x>1</x><y>2</y><z>3</z></spot>")]
    [InlineData("<inner /><spot />")]
    [InlineData("<rows><Inner><level>1</level></Inner><Inner /><Other /></rows>")]
    [InlineData("<unknown><id>99</id></unknown><id>1</id><?note?><later>x</later>")]
    [InlineData("<Level>5</Level><ID>5</ID>")]
    [InlineData("<size>4</size><total>8</total><pair><int>1</int></pair><secret>9</secret>")]
    public void A_plain_document_reads_as_the_serializer_reads_it(string members)
    {
        // The members go into the first of three rows. The empty second and the short third show
        // that nothing read for one row leaks into the next.
        string text = Open + members + "</Row><Row /><Row><id>2</id>" + Close;

        Assert.True(XmlFormReader.TryRead(typeof(Row[]), text, out object? direct));

        Assert.Equal(Snapshot(Serialized<Row[]>(text)), Snapshot(direct));
    }

    /// <summary>
    /// The items stand directly under the root, without an element around the list, so they can be
    /// mixed with other elements. The reader has to gather them across such gaps, as with "count"
    /// between two items or "level" between two "names".
    /// </summary>
    [Theory]
    [InlineData("<items><item><id>1</id></item><item /><other /><item><id>3</id></item></items>")]
    [InlineData(
        "<items><count>2</count><item><id>1</id></item><count>5</count><item><id>2</id></item></items>"
    )]
    [InlineData("<items><item><id>1</id><names>a</names><level>4</level><names>b</names></item></items>")]
    [InlineData("<items />")]
    [InlineData("<items><item /></items>")]
    public void A_list_under_a_root_of_its_own_reads_as_the_serializer_reads_it(string text)
    {
        Assert.True(XmlFormReader.TryRead(typeof(Wrapped<Entry>), text, out object? direct));

        Assert.Equal(Snapshot(Serialized<Wrapped<Entry>>(text)), Snapshot(direct));
    }

    [Fact]
    public void A_list_is_read_as_the_array_that_stores_it()
    {
        // A List<Row> has the same document form as Row[], so the expected list is built from the
        // array that the serializer reads.
        string text = Open + "<id>3</id><kept><int>1</int></kept>" + Close;

        Assert.True(XmlFormReader.TryRead(typeof(List<Row>), text, out object? direct));

        Assert.Equal(Snapshot(new List<Row>(Serialized<Row[]>(text))), Snapshot(direct));
    }

    [Theory]
    [InlineData("<id>x</id>")]
    [InlineData("<id></id>")]
    [InlineData("<id>99999999999</id>")]
    [InlineData("<kind>Plane</kind>")]
    [InlineData("<kind>1</kind>")]
    [InlineData("<id>1</id><id>2</id>")]
    [InlineData("<name xsi:nil=\"true\" />")]
    [InlineData("<inner xsi:type=\"Inner\"><level>1</level></inner>")]
    [InlineData("<inner>loose text</inner>")]
    [InlineData("<name><b>bold</b></name>")]
    public void A_document_that_is_damaged_or_unusual_is_left_to_the_serializer(string members)
    {
        string text = Open + members + Close;

        // Refusing is only half of the rule: the public Read must still give the serializer's
        // result, or fail where it fails.
        Assert.False(XmlFormReader.TryRead(typeof(Row[]), text, out _));
        Assert.Equal(Outcome(() => Serialized<Row[]>(text)), Outcome(() => XmlForm.Read<Row[]>(text)));
    }

    /// <summary>
    /// These fail as whole documents: an open root, a second root, a wrong name or namespace, a
    /// DOCTYPE, and text that is no XML. TryRead must answer false rather than throw.
    /// </summary>
    [Theory]
    [InlineData("<ArrayOfRow><Row><id>1</id></Row>")]
    [InlineData("<ArrayOfRow><Row><id>1</id></Row></ArrayOfRow><more />")]
    [InlineData("<ArrayOfRows><Row><id>1</id></Row></ArrayOfRows>")]
    [InlineData("<ArrayOfRow xmlns=\"urn:other\"><Row><id>1</id></Row></ArrayOfRow>")]
    [InlineData("<!DOCTYPE ArrayOfRow []><ArrayOfRow />")]
    [InlineData("\u0089PNG")]
    [InlineData("")]
    public void A_broken_document_is_refused(string text) =>
        Assert.False(XmlFormReader.TryRead(typeof(Row[]), text, out _));

    /// <summary>
    /// CanRead judges the type alone, before there is any text. The cases are an attribute, a list
    /// of such rows, a flags enum, a list of lists, a list without a setter and a type that holds
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(typeof(Marked))]
    [InlineData(typeof(List<Marked>))]
    [InlineData(typeof(Flags))]
    [InlineData(typeof(List<List<int>>))]
    [InlineData(typeof(Holder))]
    [InlineData(typeof(SelfHolder))]
    public void A_type_whose_form_is_not_plain_is_left_to_the_serializer(Type type) =>
        Assert.False(XmlFormReader.CanRead(type));

    private static T Serialized<T>(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }

    /// <summary>
    /// Turns a failure into the word "refused", so two readers agree when both fail, even with
    /// different exception types. Exceptions outside the three named kinds still fail the test.
    /// </summary>
    private static string Outcome(Func<object?> read)
    {
        try
        {
            return string.Join('\n', Snapshot(read()));
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or InvalidDataException or XmlException)
        {
            return "refused";
        }
    }

    private static List<string> Snapshot(object? value) =>
        RecordSnapshot.Of(value, new HashSet<string>(), isMissingListEmpty: false);

    public enum Kind
    {
        Boat,
        Ship,
    }

    [Flags]
    public enum Flags
    {
        None = 0,
        Red = 1,
    }

    public class Base
    {
        public int Level { get; set; } = 1;
    }

    /// <summary>
    /// Most initial values differ from the type's default, so a member left alone can be told from
    /// one that was read as empty or reset to zero.
    /// </summary>
    public sealed class Row : Base
    {
        public int id = -1;
        public string? name = "unnamed";
        public string? title;
        public string? note;
        public string? blank;
        public float speed = 1;
        public double ratio = 1;
        public bool isOn;
        /// <summary>
        /// One case stores 9007199254740993, which is 2^53 + 1 and has no exact double, so reading
        /// it by way of a double would change it.
        /// </summary>
        public long big;
        public Kind kind = Kind.Boat;
        /// <summary>
        /// The serializer adds to a list that is already there but replaces an array: 4 and 5 read
        /// into this one give 1, 4, 5, while 1.5 read into "made" gives just 1.5.
        /// </summary>
        public List<int>? kept = [1];
        public float[]? made = [9];
        public List<string>? none;
        public int[]? nothing;
        /// <summary>
        /// An element builds a new object instead of filling this one, so an empty "inner" gives
        /// level 0, not 2.
        /// </summary>
        public Inner? inner = new() { level = 2 };
        public Spot spot = new() { x = 5 };
        public List<Inner> rows = [];

        /// <summary>
        /// Differs from the field "id" only in case, so a reader that ignored case would put the
        /// value in the wrong member.
        /// </summary>
        [XmlElement("ID")]
        public int Key { get; set; }

        public int size;

        /// <summary>
        /// Computed members have no setter, and their elements must be skipped: with size 4 and no
        /// id, "pair" stays -1, 4 whatever the text says.
        /// </summary>
        public int total => size * 2;

        public int[] pair => [id, size];

        [XmlIgnore]
        public int secret = 1;
    }

    public sealed class Inner
    {
        public int level;
    }

    /// <summary>
    /// A struct is copied when it is boxed or passed on, so a reader that fills a copy must store
    /// it back into the row.
    /// </summary>
    public struct Spot
    {
        [XmlElement("x")]
        public float x;
        public float y;

        [XmlElement("z")]
        public float Z { get; set; }
    }

    public sealed class Marked
    {
        [XmlAttribute]
        public int id;
    }

    /// <summary>
    /// Without a wrapping element, an XmlElement name on a collection stands for one entry of it,
    /// not for the whole list.
    /// </summary>
    [XmlRoot("items")]
    public sealed class Wrapped<T>
    {
        [XmlElement("item")]
        public T[]? Items;

        [XmlElement("count")]
        public List<int> counts = [1];
    }

    [XmlRoot("entry")]
    public class EntryBase;

    public sealed class Entry : EntryBase
    {
        public int id;
        public int level = 7;

        [XmlElement]
        public List<string>? names;

        /// <summary>
        /// No case holds a "tag" element, so this shows what becomes of an initial array when its
        /// entries are missing.
        /// </summary>
        [XmlElement("tag")]
        public string[] tags = ["kept"];
    }

    public sealed class Holder
    {
        public List<int> items { get; } = [];
    }

    public sealed class SelfHolder
    {
        public SelfHolder? next;
    }
}
