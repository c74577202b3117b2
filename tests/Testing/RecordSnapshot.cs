using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace LaneRunner.Testing;

/// <summary>
/// Every field of an object graph of records, public or not, one line per value, so that two graphs that read
/// the same compare equal and a write anywhere in one shows as the line that differs.
/// </summary>
public static class RecordSnapshot
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <param name="root">The graph to read.</param>
    /// <param name="skip">Fields left out, as "Type.field" of the type that declares them.</param>
    /// <param name="isMissingListEmpty">Whether a missing array reads as an empty one.</param>
    public static List<string> Of(object? root, IReadOnlySet<string> skip, bool isMissingListEmpty = true)
    {
        List<string> lines = [];
        Dictionary<object, string> seen = new(ReferenceEqualityComparer.Instance);
        Write(root, "", lines, seen, new(skip, isMissingListEmpty));
        return lines;
    }

    private sealed record Rules(IReadOnlySet<string> Skip, bool IsMissingListEmpty);

    private static void Write(
        object? value,
        string path,
        List<string> lines,
        Dictionary<object, string> seen,
        Rules rules
    )
    {
        if (value is null || IsLeaf(value.GetType()))
        {
            lines.Add($"{path} = {Leaf(value)}");
            return;
        }

        Type type = value.GetType();
        // Empty arrays are one shared instance, which says nothing of the graph.
        if (!type.IsValueType && value is not IList { Count: 0 })
        {
            if (seen.TryGetValue(value, out string? first))
            {
                lines.Add($"{path} -> {first}");
                return;
            }
            seen[value] = path;
        }

        if (value is IList list)
        {
            lines.Add($"{path} : {type.Name}[{list.Count}]");
            for (int i = 0; i < list.Count; i++)
                Write(list[i], $"{path}[{i}]", lines, seen, rules);
            return;
        }

        lines.Add($"{path} : {type.Name}");
        for (
            Type? declaring = type;
            declaring is not null && declaring != typeof(object);
            declaring = declaring.BaseType
        )
        {
            foreach (FieldInfo field in declaring.GetFields(DeclaredFields))
            {
                if (rules.Skip.Contains($"{declaring.Name}.{field.Name}"))
                    continue;

                // A missing list and an empty one read the same, and a record's copy may put the one for the other.
                object? fieldValue = field.GetValue(value);
                if (fieldValue is null && field.FieldType.IsArray && rules.IsMissingListEmpty)
                    fieldValue = Array.CreateInstance(field.FieldType.GetElementType()!, 0);
                Write(fieldValue, $"{path}.{field.Name}", lines, seen, rules);
            }
        }
    }

    private static bool IsLeaf(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    private static string Leaf(object? value) =>
        value switch
        {
            null => "null",
            float number => number.ToString("R", CultureInfo.InvariantCulture),
            double number => number.ToString("R", CultureInfo.InvariantCulture),
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };

    /// <summary>The first line at which two snapshots part, for a readable failure.</summary>
    public static string FirstDifference(List<string> expected, List<string> actual)
    {
        int at = 0;
        while (at < expected.Count && at < actual.Count && expected[at] == actual[at])
            at++;
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"line {at}: expected '{expected.ElementAtOrDefault(at)}'");
        text.Append(CultureInfo.InvariantCulture, $", got '{actual.ElementAtOrDefault(at)}'");
        return text.ToString();
    }
}
