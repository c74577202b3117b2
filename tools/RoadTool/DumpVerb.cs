/*
 * Prints a segment's stored data as an indented tree. Run parses the bytes into a root object, and
 * Write walks down from it, calling itself for each entry of an object and each item of an object
 * array, while ValueOf fetches what an entry holds.
 */
using System.CommandLine;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadTool;

/// <summary>The verb "dump": road data as indented text, key by key as it is stored.</summary>
internal static class DumpVerb
{
    public static Command Create()
    {
        Argument<string> segment = SegmentSource.NewArgument();
        Command command = new("dump", "Prints a segment as text.") { segment };
        command.SetAction(line => Run(line.GetRequiredValue(segment), Console.Out));
        return command;
    }

    public static void Run(string name, TextWriter output)
    {
        DataObject root = DataObject.FromBytes(SegmentSource.BytesOf(name))
            ?? throw new RoadToolException($"'{name}' is damaged, or is no road data.");
        Write(output, "", Path.GetFileName(name), root);
    }

    private static void Write(TextWriter output, string indent, string key, object? value)
    {
        switch (value)
        {
            case DataObject node:
                output.WriteLine($"{indent}{key} (type {node.type})");
                foreach (DataObject.DataValue entry in node.data)
                    Write(output, indent + "  ", entry.key, ValueOf(entry));
                break;
            // Items print at the array's own indent as key[0], key[1] and so on, since the index
            // already tells them apart.
            case object?[] { Length: > 0 } items:
                foreach (var (index, item) in items.Index())
                    Write(output, indent, $"{key}[{index}]", item);
                break;
            // Arrays of plain numbers, such as int[], are no object arrays and land here on one
            // line. So does an empty object array, as "key: []".
            case Array numbers:
                output.WriteLine($"{indent}{key}: [{string.Join(", ", numbers.Cast<object>())}]");
                break;
            default:
                output.WriteLine($"{indent}{key}: {value}");
                break;
        }
    }

    /// <summary>
    /// Ints and floats lie in fields of their own; every other type is read from oValue.
    /// </summary>
    private static object? ValueOf(DataObject.DataValue entry) =>
        entry.type switch
        {
            DataObject.DataType.Int => entry.iValue,
            DataObject.DataType.Float => entry.fValue,
            _ => entry.oValue,
        };
}
