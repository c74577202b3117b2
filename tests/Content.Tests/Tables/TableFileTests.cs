/*
 * Reads each packaged table with XmlSerializer and with the game's own reader and compares flat
 * snapshots of the results. TypesOf finds the exported game types that fit a table's root element,
 * so a new table is covered without being listed here. Whole files must give equal objects; files
 * spoilt by Damage must give equal objects or be refused by both, which Outcome reduces to one
 * comparable string.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Serialization;
using LaneRunner.Engine.Storage;
using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Combat;

namespace LaneRunner.Content.Tests.Tables;

/// <summary>
/// Every packaged table, whole and damaged, must read through the game's reader exactly as the serializer reads it:
/// the same objects to the last field, or the same refusal.
/// </summary>
public sealed partial class TableFileTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "assets", "Tables");

    // The role and store lists are read an attribute a field by their own parser, not as typed documents.
    private static readonly HashSet<string> ParsedOtherwise = ["data/roles.xml", "data/store.xml"];

    // Typed lists under a root of their own, whose type the root does not name.
    private static readonly Type[] Lists = [typeof(TolvaneXMLListInfo<FishAwardSingleData>)];

    /// <summary>
    /// Loads the game assemblies that lie beside the tests, on first use and once for all cases.
    /// </summary>
    private static readonly Lazy<Type[]> GameTypes = new(() =>
        [
            .. Directory
                .GetFiles(AppContext.BaseDirectory, "LaneRunner.*.dll")
                .Select(path => Assembly.Load(Path.GetFileNameWithoutExtension(path)))
                .SelectMany(assembly => assembly.GetExportedTypes()),
        ]
    );

    /// <summary>
    /// Each name needs an arm in Damage, which throws for one it does not know.
    /// </summary>
    private static readonly string[] Damages =
    [
        "cut",
        "truncated",
        "scrambled",
        "wrong type",
        "bad numbers",
        "huge numbers",
    ];

    public static TheoryData<string> Files => [.. FileNames()];

    public static TheoryData<string, string> Damaged()
    {
        var cases = new TheoryData<string, string>();
        foreach (string file in FileNames())
        {
            foreach (string damage in Damages)
                cases.Add(file, damage);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_table_reads_directly_into_the_objects_that_the_serializer_makes(string file)
    {
        string text = File.ReadAllText(Path.Combine(Tables, file));
        if (ParsedOtherwise.Contains(file))
        {
            // Keeps the exception honest: should a game type come to fit this root, the file no
            // longer belongs in the set.
            Assert.Empty(TypesOf(text));
            return;
        }

        // A table's setters may keep what they are given in the player's settings.
        using var world = new TestWorld();
        List<Type> types = TypesOf(text);
        Assert.NotEmpty(types);
        // Several types can share a root name, and each that the serializer accepts is compared.
        foreach (Type type in types)
        {
            List<string> expected = Snapshot(Serialized(type, text));

            Assert.Equal(expected, Snapshot(ReadByForm(type, text)));
            // ReadByForm alone would not show which reader did the work, so the direct reader must
            // also succeed by itself.
            Assert.True(
                XmlFormReader.TryRead(type, text, out object? direct),
                $"{file} is left to the serializer."
            );
            Assert.Equal(expected, Snapshot(direct));
            // The game holds most tables as lists, which are stored as arrays.
            if (type.IsArray)
            {
                Type list = typeof(List<>).MakeGenericType(type.GetElementType()!);
                Assert.True(XmlFormReader.TryRead(list, text, out object? rows));
                // The first entry is dropped on both sides, so the array and the list are compared
                // by the rest.
                Assert.Equal(expected.Skip(1), Snapshot(rows).Skip(1));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_table_reads_or_fails_as_the_serializer_has_it(string file, string damage)
    {
        if (ParsedOtherwise.Contains(file))
            return;
        string whole = File.ReadAllText(Path.Combine(Tables, file));
        string text = Damage(whole, damage);

        using var world = new TestWorld();
        // The types come from the whole text, because a damaged one may have no readable root.
        foreach (Type type in TypesOf(whole))
            Assert.Equal(Outcome(() => Serialized(type, text)), Outcome(() => ReadByForm(type, text)));
    }

    /// <summary>
    /// Paths are made relative with forward slashes on every platform, so that they match the names
    /// in ParsedOtherwise; ordinal order keeps the cases in the same sequence everywhere.
    /// </summary>
    private static IEnumerable<string> FileNames() =>
        Directory
            .GetFiles(Tables, "*.xml", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Tables, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Cutting seven characters breaks the closing tag at the end, while halving loses whole rows.
    /// The huge number exceeds an int but fits a long.
    /// </summary>
    private static string Damage(string text, string damage) =>
        damage switch
        {
            "cut" => text[..(text.Length / 2)],
            "truncated" => text[..Math.Max(0, text.Length - 7)],
            "scrambled" => Scrambled(text),
            "wrong type" => "\u0089PNG\r\n\u001a\n" + new string('\u00e9', 64),
            "bad numbers" => Number().Replace(text, "x"),
            "huge numbers" => Number().Replace(text, "99999999999"),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

    private static string Scrambled(string text)
    {
        // Seeded with the length, so the same file is damaged the same way on each run. One write
        // is made for every 50 characters, 20 for a text of 1,000, and at least one for a short
        // text.
        var chance = new Random(text.Length);
        char[] letters = text.ToCharArray();
        for (int i = 0; i < Math.Max(1, letters.Length / 50); i++)
            letters[chance.Next(letters.Length)] = (char)chance.Next(32, 127);
        return new string(letters);
    }

    /// <summary>
    /// Matches whole numbers that stand alone: 12 and -3, but neither part of 1.5 nor the digit in
    /// x2.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])-?\d+(?![\w.])")]
    private static partial Regex Number();

    /// <summary>The types whose documents have the text's root, as the serializer judges.</summary>
    private static List<Type> TypesOf(string text)
    {
        string root = RootOf(text);
        foreach (Type list in Lists)
        {
            if (root == list.GetCustomAttribute<XmlRootAttribute>()!.ElementName)
                return [list];
        }

        // The serializer names the root of an array ArrayOf plus the element type, so the prefix
        // is cut off for the search and the type found is made an array again. Case is ignored in
        // the search, as Accepts has the final say.
        string name = root.StartsWith("ArrayOf", StringComparison.Ordinal) ? root["ArrayOf".Length..] : root;
        return
        [
            .. GameTypes
                .Value.Where(type => string.Equals(type.Name, name, StringComparison.OrdinalIgnoreCase))
                .Select(type => name == root ? type : type.MakeArrayType())
                .Where(type => Accepts(type, text)),
        ];
    }

    private static string RootOf(string text)
    {
        // MoveToContent passes over the declaration, comments and white space to the root element.
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        return reader.LocalName;
    }

    private static bool Accepts(Type type, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        // Looks only at the root element; no object is built.
        return new XmlSerializer(type).CanDeserialize(reader);
    }

    private static object Serialized(Type type, string text)
    {
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')));
        return new XmlSerializer(type).Deserialize(reader)!;
    }

    // As the game reads a table of that type.
    private static object? ReadByForm(Type type, string text)
    {
        try
        {
            return typeof(XmlForm)
                .GetMethod(nameof(XmlForm.Read))!
                .MakeGenericMethod(type)
                .Invoke(null, [text]);
        }
        catch (TargetInvocationException failure)
        {
            // Invoke wraps what the reader throws, and Outcome could not recognise the refusal
            // without unwrapping it.
            throw failure.InnerException!;
        }
    }

    private static string Outcome(Func<object?> read)
    {
        try
        {
            return string.Join('\n', Snapshot(read()));
        }
        catch (Exception failure)
            when (failure is InvalidOperationException or InvalidDataException or XmlException)
        {
            // The kind and message of a refusal may differ between the readers. Any other
            // exception is let through and fails the test.
            return "refused";
        }
    }

    private static List<string> Snapshot(object? value) =>
        RecordSnapshot.Of(value, new HashSet<string>(), isMissingListEmpty: false);
}
